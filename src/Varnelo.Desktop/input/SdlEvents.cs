using System.Runtime.InteropServices;
using Varnelo.Desktop.Window;
using Vector2 = System.Numerics.Vector2;

namespace Varnelo.Desktop.Input;

/// <summary>One mouse event in window coordinates; a touch arrives as the left button.</summary>
readonly record struct MouseEvent(MouseEventKind Kind, Vector2 At, float Notches = 0);

enum MouseEventKind { Move, Down, Up, Wheel }

/// <summary>
/// The mouse as SDL reports it, event by event, and the window's being shown again. The window
/// toolkit only offers the mouse as one state read per frame, in which a click shorter than a
/// frame is never seen, and does not tell when the window's picture was lost; SDL's event watch
/// hands over every event as SDL takes it in, on the thread that pumps the window's events.
/// </summary>
sealed unsafe class SdlEvents : IDisposable
{
    const uint WindowEvent = 0x200, MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402, MouseWheel = 0x403;
    const byte LeftButton = 1;
    /// <summary>Window events after which the window may show nothing until it is drawn again.</summary>
    const byte Shown = 1, Exposed = 3, Maximized = 7, Restored = 9;

    readonly delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint, void> delWatch;
    readonly delegate* unmanaged<void> pump;
    readonly Action<MouseEvent> sink;
    readonly Action shownAgain;
    GCHandle self;

    SdlEvents(nint addWatch, nint delWatch, nint pump, Action<MouseEvent> sink, Action shownAgain)
    {
        this.pump = (delegate* unmanaged<void>)pump;
        this.sink = sink;
        this.shownAgain = shownAgain;
        this.delWatch = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint, void>)delWatch;
        self = GCHandle.Alloc(this);
        ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint, void>)addWatch)(&OnEvent, GCHandle.ToIntPtr(self));
    }

    /// <summary>Starts watching; null where SDL cannot be found (then nothing is reported).</summary>
    /// <param name="shownAgain">Called when the window was shown, uncovered or restored: its picture must be drawn again.</param>
    public static SdlEvents? Watch(Action<MouseEvent> sink, Action shownAgain)
    {
        nint add = SdlLibrary.Export("SDL_AddEventWatch"), del = SdlLibrary.Export("SDL_DelEventWatch"), pump = SdlLibrary.Export("SDL_PumpEvents");
        return add != 0 && del != 0 && pump != 0 ? new SdlEvents(add, del, pump, sink, shownAgain) : null;
    }

    /// <summary>Takes in what the system has sent the window since, so that the watch sees it now; the frame loop reads it as usual.</summary>
    public void Pump() => pump();

    [UnmanagedCallersOnly]
    static int OnEvent(nint userData, nint sdlEvent)
    {
        var watcher = (SdlEvents)GCHandle.FromIntPtr(userData).Target!;
        byte* e = (byte*)sdlEvent;
        switch (*(uint*)e)
        {
            case WindowEvent when e[12] is Shown or Exposed or Maximized or Restored:
                watcher.shownAgain();
                break;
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
