using System.Numerics;
using Varnelo.Platform.Input;

namespace Varnelo.Platform.Ui;

/// <summary>
/// A tappable element: runs its click handlers when a press is released over it without
/// dragging. While held it dims its image a little so the press is felt.
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float PressedShade = 0.85f;

    public Handlers OnClick { get; } = new();
    public bool Interactable { get; set; } = true;
    /// <summary>True between press and release; the window shades the image while it is.</summary>
    public bool IsPressed { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        if (Interactable) IsPressed = true;
    }

    public void OnPointerUp(PointerEvent e) => IsPressed = false;

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable) OnClick.Invoke();
    }

    protected internal override void OnDisable() => IsPressed = false;
}

/// <summary>Pointer events as handler lists, for elements that need more than a click.</summary>
public sealed class PointerHandlers : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Handlers<PointerEvent> Down { get; } = new();
    public Handlers<PointerEvent> Up { get; } = new();
    public Handlers<PointerEvent> Click { get; } = new();
    public Handlers<PointerEvent> BeginDrag { get; } = new();
    public Handlers<PointerEvent> Drag { get; } = new();
    public Handlers<PointerEvent> EndDrag { get; } = new();

    public void OnPointerDown(PointerEvent e) => Down.Invoke(e);
    public void OnPointerUp(PointerEvent e) => Up.Invoke(e);
    public void OnPointerClick(PointerEvent e) => Click.Invoke(e);
    public void OnBeginDrag(PointerEvent e) => BeginDrag.Invoke(e);
    public void OnDrag(PointerEvent e) => Drag.Invoke(e);
    public void OnEndDrag(PointerEvent e) => EndDrag.Invoke(e);
}

/// <summary>An on/off switch toggled by a tap; its check mark shows the state.</summary>
public sealed class Toggle : Behaviour, IPointerClickHandler
{
    bool isOn;

    public Handlers<bool> OnValueChanged { get; } = new();
    public Node? Checkmark { get; set; }
    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) { Checkmark?.SetActive(value); return; }
            isOn = value;
            Checkmark?.SetActive(value);
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without telling the handlers (for showing a stored value).</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        Checkmark?.SetActive(value);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable) IsOn = !IsOn;
    }
}

/// <summary>
/// A horizontal value 0..1 set by pressing or dragging along its rectangle; it fills its fill
/// image and moves its handle to match.
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IDragHandler, IBeginDragHandler
{
    float value;

    public Handlers<float> OnValueChanged { get; } = new();
    public Image? Fill { get; set; }
    public Node? Handle { get; set; }
    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => value;
        set
        {
            var v = Math.Clamp(value, 0f, 1f);
            if (v == this.value) { Show(); return; }
            this.value = v;
            Show();
            OnValueChanged.Invoke(v);
        }
    }

    public void SetValueWithoutNotify(float v)
    {
        value = Math.Clamp(v, 0f, 1f);
        Show();
    }

    protected internal override void Awake() => Show();

    void Show()
    {
        if (Fill != null) Fill.FillAmount = value;
        if (Handle != null)
        {
            var w = Node.Size.X;
            Handle.LocalPosition = new Vector2((value - 0.5f) * w, Handle.LocalPosition.Y);
        }
    }

    public void OnPointerDown(PointerEvent e) => SetFromPoint(e.Position);
    public void OnBeginDrag(PointerEvent e) => SetFromPoint(e.Position);
    public void OnDrag(PointerEvent e) => SetFromPoint(e.Position);

    void SetFromPoint(Vector2 world)
    {
        if (!Interactable || !System.Numerics.Matrix3x2.Invert(Node.WorldMatrix, out var inv)) return;
        var local = Vector2.Transform(world, inv);
        var (min, max) = Node.LocalRect;
        Value = (local.X - min.X) / Math.Max(1e-3f, max.X - min.X);
    }
}
