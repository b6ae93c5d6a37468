using System.Collections.Concurrent;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Varnelo.Platform.Input;
using Vector2 = System.Numerics.Vector2;

namespace Varnelo.Desktop.Input;

/// <summary>
/// Queues the window's key events and SDL's mouse events as they arrive and hands them to the
/// world's input once a frame, in order, as pixel-space pointer events and game keys. Nothing is
/// read as a once-a-frame state, so a press and release between two frames still count.
/// </summary>
sealed class InputMapper : IDisposable
{
    static readonly Dictionary<Keys, Key> KeyMap = new()
    {
        [Keys.Escape] = Key.Escape, [Keys.Up] = Key.Up, [Keys.Down] = Key.Down, [Keys.Left] = Key.Left, [Keys.Right] = Key.Right,
        [Keys.W] = Key.W, [Keys.A] = Key.A, [Keys.S] = Key.S, [Keys.D] = Key.D, [Keys.Enter] = Key.Enter,
        [Keys.Space] = Key.Space, [Keys.F11] = Key.F11, [Keys.Back] = Key.Backspace,
    };

    readonly ConcurrentQueue<(Keys Key, bool Down)> keyEvents = new();
    readonly ConcurrentQueue<MouseEvent> mouseEvents = new();
    readonly SdlEvents? mouse;
    int shownAgain;
    readonly HashSet<Keys> held = new();
    /// <summary>Keys whose going down belonged to the window (Alt+Enter), so their release does too.</summary>
    readonly HashSet<Keys> windowKeys = new();
    Vector2 lastMouse;
    /// <summary>Where the pointer was when the window first heard of it: the window appearing under it is not the player moving it.</summary>
    Vector2? firstPointer;
    bool mouseDown;

    public InputMapper(GameWindow window)
    {
        window.KeyDown += (_, e) => keyEvents.Enqueue((e.Key, true));
        window.KeyUp += (_, e) => keyEvents.Enqueue((e.Key, false));
        mouse = SdlEvents.Watch(mouseEvents.Enqueue, () => Interlocked.Exchange(ref shownAgain, 1));
    }

    /// <summary>
    /// Takes in the window's events that came since the frame began and tells whether one is a press
    /// or release, which a frame should take at once.
    /// </summary>
    public bool PressOrReleaseArrived()
    {
        mouse?.Pump();
        foreach (var e in mouseEvents)
            if (e.Kind is MouseEventKind.Down or MouseEventKind.Up) return true;
        return false;
    }

    /// <summary>Whether the window was shown, uncovered or restored since the last call: what it showed may be gone.</summary>
    public bool TakeShownAgain() => Interlocked.Exchange(ref shownAgain, 0) == 1;

    /// <summary>True in the frame F11 or Alt+Enter went down.</summary>
    public bool FullscreenToggled { get; private set; }
    /// <summary>Whether the last <see cref="Drain"/> handed over a release of the pointer: a tap's end.</summary>
    public bool Released { get; private set; }

    /// <summary>True in a frame the player pressed a key or button, turned the wheel or moved the pointer.</summary>
    public bool PlayerActed { get; private set; }

    /// <summary>Hands the events since the last frame to the world.</summary>
    /// <param name="pixelScale">Drawing pixels per window coordinate (above 1 on high-density screens).</param>
    public void Drain(InputState input, bool windowActive, Vector2 pixelScale)
    {
        FullscreenToggled = false;
        Released = false;
        PlayerActed = !keyEvents.IsEmpty;
        while (keyEvents.TryDequeue(out var e))
        {
            if (e.Down) KeyWentDown(input, e.Key);
            else KeyWentUp(input, e.Key);
        }

        while (mouseEvents.TryDequeue(out var e))
        {
            if (e.Kind == MouseEventKind.Move) firstPointer ??= e.At;
            if (e.Kind != MouseEventKind.Move || e.At != firstPointer) PlayerActed = true;
            // Only the latest of a run of motions matters; presses and releases keep their own places.
            if (e.Kind == MouseEventKind.Move && mouseEvents.TryPeek(out var next) && next.Kind == MouseEventKind.Move) continue;
            if (e.Kind != MouseEventKind.Wheel) lastMouse = e.At;
            var at = lastMouse * pixelScale;
            switch (e.Kind)
            {
                case MouseEventKind.Move:
                    input.PointerMove(at);
                    break;
                case MouseEventKind.Down when windowActive && !mouseDown:
                    input.PointerDown(at);
                    mouseDown = true;
                    break;
                case MouseEventKind.Up when mouseDown:
                    input.PointerUp(at);
                    mouseDown = false;
                    Released = true;
                    break;
                case MouseEventKind.Wheel when windowActive:
                    input.Wheel(at, e.Notches);
                    break;
            }
        }
    }

    void KeyWentDown(InputState input, Keys key)
    {
        // Held keys repeat their down events; only the first counts.
        if (!held.Add(key)) return;
        bool alt = held.Contains(Keys.LeftAlt) || held.Contains(Keys.RightAlt);
        if (key == Keys.F11 || alt && key == Keys.Enter) FullscreenToggled = true;
        if (alt && key == Keys.Enter)
        {
            windowKeys.Add(key);
            return;
        }
        if (KeyMap.TryGetValue(key, out var game)) input.KeyDown(game);
    }

    void KeyWentUp(InputState input, Keys key)
    {
        // A release whose press went to another window is not ours.
        if (!held.Remove(key) || windowKeys.Remove(key)) return;
        if (KeyMap.TryGetValue(key, out var game)) input.KeyUp(game);
    }

    public void Dispose() => mouse?.Dispose();
}
