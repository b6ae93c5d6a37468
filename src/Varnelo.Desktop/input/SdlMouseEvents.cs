using System.Runtime.InteropServices;
using Varnelo.Desktop.Window;
using Vector2 = System.Numerics.Vector2;

namespace Varnelo.Desktop.Input;

/// <summary>One mouse event in window coordinates; a touch arrives as the left button.</summary>
readonly record struct MouseEvent(MouseEventKind Kind, Vector2 At, float Notches = 0);

enum MouseEventKind { Move, Down, Up, Wheel }

/// <summary>
/// The mouse as SDL reports it, event by event. The window toolkit only offers the mouse as one
/// state read per frame, in which a click shorter than a frame is never seen; SDL's event watch
/// hands over every button, motion and wheel event as SDL takes it in, on the thread that pumps
/// the window's events.
/// </summary>
sealed unsafe class SdlMouseEvents : IDisposable
{
    const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402, MouseWheel = 0x403;
    const byte LeftButton = 1;

    readonly delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint, void> delWatch;
    readonly Action<MouseEvent> sink;
    GCHandle self;

    SdlMouseEvents(nint addWatch, nint delWatch, Action<MouseEvent> sink)
    {
        this.sink = sink;
        this.delWatch = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint, void>)delWatch;
        self = GCHandle.Alloc(this);
        ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint, void>)addWatch)(&OnEvent, GCHandle.ToIntPtr(self));
    }

    /// <summary>Starts watching the mouse; null where SDL cannot be found (then nothing is reported).</summary>
    public static SdlMouseEvents? Watch(Action<MouseEvent> sink)
    {
        nint add = SdlLibrary.Export("SDL_AddEventWatch"), del = SdlLibrary.Export("SDL_DelEventWatch");
        return add != 0 && del != 0 ? new SdlMouseEvents(add, del, sink) : null;
    }

    [UnmanagedCallersOnly]
    static int OnEvent(nint userData, nint sdlEvent)
    {
        var watcher = (SdlMouseEvents)GCHandle.FromIntPtr(userData).Target!;
        byte* e = (byte*)sdlEvent;
        switch (*(uint*)e)
        {
            case MouseMotion:
                watcher.sink(new MouseEvent(MouseEventKind.Move, At(e)));
                break;
            case MouseButtonDown or MouseButtonUp when e[16] == LeftButton:
                watcher.sink(new MouseEvent(*(uint*)e == MouseButtonDown ? MouseEventKind.Down : MouseEventKind.Up, At(e)));
                break;
            case MouseWheel:
                watcher.sink(new MouseEvent(MouseEventKind.Wheel, default, *(int*)(e + 20)));
                break;
        }
        return 1;
    }

    /// <summary>The position of a motion or button event: both keep x and y at the same place.</summary>
    static Vector2 At(byte* e) => new(*(int*)(e + 20), *(int*)(e + 24));

    public void Dispose()
    {
        if (!self.IsAllocated) return;
        delWatch(&OnEvent, GCHandle.ToIntPtr(self));
        self.Free();
    }
}
