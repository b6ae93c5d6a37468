using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Input;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Play;

/// <summary>
/// One tile of the board: where its piece of the picture belongs, where it is now, and its slide.
/// The board decides every move; a tile only reports taps, swipes and the end of its animation.
/// A press counts as a tap when it is let go where it began, or as a swipe once it has travelled
/// the drag distance, so that a swipe the wrong way is never taken for a tap.
/// </summary>
public sealed class Block : Behaviour, IPointerClickHandler, IBeginDragHandler
{
    /// <summary>The cell the tile occupies now; the board rewrites it on every move.</summary>
    public Coord coord;

    /// <summary>The tile's home cell.</summary>
    public Coord startingCoord { get; private set; }

    public event Action<Block>? OnBlockPressed;
    /// <summary>A swipe that began on the tile, with the cell step it points along (a row step is +1 downwards).</summary>
    public event Action<Block, Coord>? OnBlockSwiped;
    public event Action? OnFinishingMoving;

    public void Init(Coord startingCoord)
    {
        this.startingCoord = startingCoord;
        coord = startingCoord;
    }

    /// <summary>Slides the tile to a world position over <paramref name="duration"/> seconds.</summary>
    public void MoveToPosition(Vector2 target, float duration) => AnimateMove(target, duration);

    void AnimateMove(Vector2 target, float duration)
    {
        // A tile lifts off the board while it slides: its shadow shows only then.
        var lift = Get<Shadow>();
        if (lift != null) lift.Enabled = true;
        Node.TweenPosition(target, duration).SetEase(Ease.OutExpo).OnComplete(AnimateComplete);
    }

    void AnimateComplete()
    {
        var lift = Get<Shadow>();
        if (lift != null) lift.Enabled = false;
        OnFinishingMoving?.Invoke();
    }

    public void OnPointerClick(PointerEvent e) => OnBlockPressed?.Invoke(this);

    public void OnBeginDrag(PointerEvent e)
    {
        if (SwipeStep(e.Position - e.PressPosition) is Coord step) OnBlockSwiped?.Invoke(this, step);
    }

    /// <summary>The cell step along the swipe's stronger axis; none when both axes are equal.</summary>
    static Coord? SwipeStep(Vector2 swipe)
    {
        float across = MathF.Abs(swipe.X), up = MathF.Abs(swipe.Y);
        if (across == up) return null;
        // Canvas y grows upwards, rows grow downwards.
        return across > up ? new Coord(MathF.Sign(swipe.X), 0) : new Coord(0, -MathF.Sign(swipe.Y));
    }

    public bool IsAtStartingCoord() => coord == startingCoord;
}
