using System.Collections.Concurrent;
using System.Numerics;

namespace Varnelo.Platform.Input;

/// <summary>
/// Devices turned into the game's events. The host feeds window pixels and keys; once per frame
/// they are hit-tested against the tree and sent to the handlers of the element under the pointer.
/// </summary>
public sealed class InputState
{
    /// <summary>Canvas units the pointer must travel before a press becomes a drag.</summary>
    public const float DragThreshold = 18f;

    readonly Engine world;
    readonly ConcurrentQueue<RawEvent> queue = new();
    readonly ConcurrentQueue<char> typed = new();
    readonly HashSet<Key> held = new();
    readonly HashSet<Key> downThisFrame = new();
    readonly HashSet<Key> upThisFrame = new();
    Press? press;

    internal InputState(Engine world) => this.world = world;

    public Vector2 PointerPosition { get; private set; }

    // ---------------------------------------------------------------- host side (window pixels)

    public void PointerDown(Vector2 pixel) => queue.Enqueue(new RawEvent(RawKind.Down, pixel, default, 0));
    public void PointerUp(Vector2 pixel) => queue.Enqueue(new RawEvent(RawKind.Up, pixel, default, 0));
    public void PointerMove(Vector2 pixel) => queue.Enqueue(new RawEvent(RawKind.Move, pixel, default, 0));
    public void Wheel(Vector2 pixel, float notches) => queue.Enqueue(new RawEvent(RawKind.Wheel, pixel, default, notches));
    public void KeyDown(Key key) => queue.Enqueue(new RawEvent(RawKind.KeyDown, default, key, 0));
    public void KeyUp(Key key) => queue.Enqueue(new RawEvent(RawKind.KeyUp, default, key, 0));
    /// <summary>A character the player typed, kept until a text field reads it.</summary>
    public void Type(char c) => typed.Enqueue(c);

    // ---------------------------------------------------------------- game side

    public bool TryReadTyped(out char c) => typed.TryDequeue(out c);
    public void ClearTyped() => typed.Clear();

    /// <summary>True in the frame the key went down.</summary>
    public bool GetKeyDown(Key key) => downThisFrame.Contains(key);
    /// <summary>True in the frame the key was released.</summary>
    public bool GetKeyUp(Key key) => upThisFrame.Contains(key);
    public bool GetKey(Key key) => held.Contains(key);

    /// <summary>The device's back key: the release of Escape, once per frame.</summary>
    public bool BackPressed => upThisFrame.Contains(Key.Escape);

    internal void BeginFrame()
    {
        downThisFrame.Clear();
        upThisFrame.Clear();
        // Several raw events of one kind in a frame still count once each: taps never merge.
        while (queue.TryDequeue(out var e))
        {
            switch (e.Kind)
            {
                case RawKind.KeyDown:
                    if (held.Add(e.Key)) downThisFrame.Add(e.Key);
                    break;
                case RawKind.KeyUp:
                    held.Remove(e.Key);
                    upThisFrame.Add(e.Key);
                    break;
                case RawKind.Down: Down(world.ScreenToCanvas(e.Pixel)); break;
                case RawKind.Move: Move(world.ScreenToCanvas(e.Pixel)); break;
                case RawKind.Up: Up(world.ScreenToCanvas(e.Pixel)); break;
                case RawKind.Wheel: WheelAt(world.ScreenToCanvas(e.Pixel), e.Notches); break;
            }
        }
    }

    void Down(Vector2 p)
    {
        PointerPosition = p;
        if (press != null) Up(p);
        var hit = HitTest.Topmost(world, p);
        var ev = new PointerEvent { Position = p, PressPosition = p, PressedNode = hit };
        press = new Press(hit, p, ev,
            HitTest.Handler<IPointerClickHandler>(hit),
            HitTest.Handler<IDragHandler>(hit) ?? (object?)HitTest.Handler<IBeginDragHandler>(hit));
        HitTest.Handler<IPointerDownHandler>(hit)?.OnPointerDown(ev);
    }

    void Move(Vector2 p)
    {
        var delta = p - PointerPosition;
        PointerPosition = p;
        if (press == null) return;
        var ev = press.Event;
        ev.Position = p;
        ev.Delta = delta;
        if (!ev.Dragging && Vector2.Distance(p, press.Start) >= DragThreshold && press.DragTarget != null && Alive(press.DragTarget))
        {
            ev.Dragging = true;
            (press.DragTarget as IBeginDragHandler)?.OnBeginDrag(ev);
        }
        if (ev.Dragging && Alive(press.DragTarget)) (press.DragTarget as IDragHandler)?.OnDrag(ev);
    }

    void Up(Vector2 p)
    {
        if (press == null) { PointerPosition = p; return; }
        if (p != PointerPosition) Move(p);
        var current = press;
        press = null;
        var ev = current.Event;
        ev.Position = p;
        ev.Delta = Vector2.Zero;
        if (current.Hit != null) HitTest.Handler<IPointerUpHandler>(current.Hit)?.OnPointerUp(ev);
        if (ev.Dragging)
        {
            if (Alive(current.DragTarget)) (current.DragTarget as IEndDragHandler)?.OnEndDrag(ev);
            return;
        }
        if (current.Click == null || !Alive(current.Click)) return;
        // A click lands only if the release is still over the element that was pressed.
        var releasedOn = HitTest.Topmost(world, p);
        if (releasedOn != null && HitTest.Handler<IPointerClickHandler>(releasedOn) == current.Click)
            current.Click.OnPointerClick(ev);
    }

    void WheelAt(Vector2 p, float notches)
    {
        PointerPosition = p;
        var hit = HitTest.Topmost(world, p);
        HitTest.Handler<IScrollHandler>(hit)?.OnScroll(new PointerEvent { Position = p, PressPosition = p, Wheel = notches, PressedNode = hit });
    }

    static bool Alive(object? handler) => handler is Behaviour b && !b.IsDestroyed && b.IsActiveAndEnabled;

    enum RawKind { Down, Up, Move, Wheel, KeyDown, KeyUp }

    readonly record struct RawEvent(RawKind Kind, Vector2 Pixel, Key Key, float Notches);

    sealed record Press(Node? Hit, Vector2 Start, PointerEvent Event, IPointerClickHandler? Click, object? DragTarget);
}
