using System.Numerics;
using Varnelo.Platform.Input;

namespace Varnelo.Platform.Ui;

/// <summary>What happens when content is pulled past its edges.</summary>
public enum ScrollEdges { Unrestricted, Elastic, Clamped }

/// <summary>
/// A viewport (this node) over a larger content node moved by dragging, with inertia that
/// decays by <see cref="DecelerationRate"/> per second and edges that stop, spring back or let go.
/// </summary>
public sealed class ScrollView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vector2 dragStartPointer;
    Vector2 dragStartContent;
    Vector2 previousPosition;
    Vector2 springVelocity;

    public Node? Content { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollEdges Edges { get; set; } = ScrollEdges.Elastic;
    /// <summary>Seconds an elastic edge takes to settle back.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>Share of the velocity kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 120f;
    /// <summary>Content velocity in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }
    public bool Dragging { get; private set; }

    public Handlers<Vector2> OnValueChanged { get; } = new();
    public Handlers<PointerEvent> OnBeginDragHandlers { get; } = new();
    public Handlers<PointerEvent> OnEndDragHandlers { get; } = new();
    public Handlers<PointerEvent> OnWheelHandlers { get; } = new();

    /// <summary>Content position along each axis, 0 at the left/bottom end and 1 at the right/top end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (lo, hi) = Range();
            float Norm(float p, float l, float h, bool flip) => h - l < 1e-3f ? 0 : flip ? (p - l) / (h - l) : (h - p) / (h - l);
            var p = ContentPosition;
            return new Vector2(Norm(p.X, lo.X, hi.X, false), Norm(p.Y, lo.Y, hi.Y, true));
        }
        set
        {
            var (lo, hi) = Range();
            var p = ContentPosition;
            if (Horizontal) p.X = hi.X - value.X * (hi.X - lo.X);
            if (Vertical) p.Y = lo.Y + value.Y * (hi.Y - lo.Y);
            SetContent(p);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = new Vector2(value, NormalizedPosition.Y);
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = new Vector2(NormalizedPosition.X, value);
    }

    public Vector2 ContentPosition => Content?.AnchoredPosition ?? Vector2.Zero;

    /// <summary>Stops any coasting and puts the content exactly here.</summary>
    public void SetContent(Vector2 position)
    {
        if (Content == null) return;
        var old = Content.AnchoredPosition;
        Content.AnchoredPosition = position;
        if (old != position) OnValueChanged.Invoke(NormalizedPosition);
    }

    public void StopMovement()
    {
        Velocity = Vector2.Zero;
        springVelocity = Vector2.Zero;
    }

    /// <summary>The content positions that keep the viewport covered, per axis.</summary>
    public (Vector2 Lo, Vector2 Hi) Range()
    {
        if (Content == null) return (Vector2.Zero, Vector2.Zero);
        var (vmin, vmax) = Node.LocalRect;
        var (cmin, cmax) = Content.LocalRect;
        // The content's pivot in the viewport's own space (origin at the viewport's pivot), less its anchored offset.
        var anchorOffset = Content.LocalPosition + Content.ParentCentre - Content.AnchoredPosition;
        cmin += anchorOffset;
        cmax += anchorOffset;
        float loX = vmax.X - cmax.X, hiX = vmin.X - cmin.X;
        if (loX > hiX) loX = hiX; // narrower content rests at the left edge
        float loY = vmax.Y - cmax.Y, hiY = vmin.Y - cmin.Y;
        if (loY > hiY) hiY = loY; // shorter content rests at the top edge
        return (new Vector2(loX, loY), new Vector2(hiX, hiY));
    }

    Vector2 OutOfRange(Vector2 p)
    {
        var (lo, hi) = Range();
        float O(float v, float l, float h) => v < l ? v - l : v > h ? v - h : 0;
        return new Vector2(Horizontal ? O(p.X, lo.X, hi.X) : 0, Vertical ? O(p.Y, lo.Y, hi.Y) : 0);
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (Content == null) return;
        Dragging = true;
        Velocity = Vector2.Zero;
        // From the press point, so the content stays under the finger from the first frame.
        dragStartPointer = LocalPoint(e.PressPosition);
        dragStartContent = ContentPosition;
        previousPosition = ContentPosition;
        OnBeginDragHandlers.Invoke(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!Dragging || Content == null) return;
        var delta = LocalPoint(e.Position) - dragStartPointer;
        var target = dragStartContent + new Vector2(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);
        var offset = OutOfRange(target);
        target -= offset;
        if (Edges == ScrollEdges.Elastic)
        {
            var view = Node.Size;
            target += new Vector2(Rubber(offset.X, view.X), Rubber(offset.Y, view.Y));
        }
        else if (Edges == ScrollEdges.Unrestricted) target += offset;
        SetContent(target);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!Dragging) return;
        Dragging = false;
        OnEndDragHandlers.Invoke(e);
    }

    public void OnScroll(PointerEvent e)
    {
        if (Content == null) return;
        var step = e.Wheel * WheelStep;
        var p = ContentPosition + (Vertical ? new Vector2(0, -step) : new Vector2(step, 0));
        if (Edges != ScrollEdges.Unrestricted) p -= OutOfRange(p);
        StopMovement();
        SetContent(p);
        OnWheelHandlers.Invoke(e);
    }

    protected internal override void Update()
    {
        if (Content == null) return;
        float dt = Node.Engine!.Time.DeltaTime;
        if (dt <= 0) return;
        var p = ContentPosition;
        if (Dragging)
        {
            var newVelocity = (p - previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, newVelocity, Math.Min(1f, dt * 10f));
            previousPosition = p;
            return;
        }
        var offset = OutOfRange(p);
        var v = Velocity;
        for (int axis = 0; axis < 2; axis++)
        {
            float off = axis == 0 ? offset.X : offset.Y;
            float vel = axis == 0 ? v.X : v.Y;
            float pos = axis == 0 ? p.X : p.Y;
            float spring = axis == 0 ? springVelocity.X : springVelocity.Y;
            if (Edges == ScrollEdges.Elastic && MathF.Abs(off) > 0.01f)
            {
                pos = SmoothDamp(pos, pos - off, ref spring, Elasticity, dt);
                vel = 0;
            }
            else if (Inertia)
            {
                spring = 0;
                vel *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(vel) < 1f) vel = 0;
                pos += vel * dt;
            }
            else vel = 0;
            if (axis == 0) { p.X = pos; v.X = vel; springVelocity.X = spring; }
            else { p.Y = pos; v.Y = vel; springVelocity.Y = spring; }
        }
        if (Edges == ScrollEdges.Clamped)
        {
            var o = OutOfRange(p);
            p -= o;
            if (o.X != 0) v.X = 0;
            if (o.Y != 0) v.Y = 0;
        }
        Velocity = v;
        if (p != ContentPosition) SetContent(p);
        previousPosition = p;
    }

    Vector2 LocalPoint(Vector2 world) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var inv) ? Vector2.Transform(world, inv) : world;

    static float Rubber(float overStretch, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    /// <summary>A critically damped spring toward the target (Game Programming Gems 4 form).</summary>
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        if ((target - current > 0) == (result > target)) { result = target; velocity = 0; }
        return result;
    }
}
