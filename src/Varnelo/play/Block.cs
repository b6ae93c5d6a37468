using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Input;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Play;

/// <summary>
/// One tile of the board: where its piece of the picture belongs, where it is now, and its slide.
/// The board decides every move; a tile only reports presses and the end of its animation.
/// </summary>
public sealed class Block : Behaviour, IPointerDownHandler
{
    /// <summary>The cell the tile occupies now; the board rewrites it on every move.</summary>
    public Coord coord;

    /// <summary>The tile's home cell.</summary>
    public Coord startingCoord { get; private set; }

    public event Action<Block>? OnBlockPressed;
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

    public void OnPointerDown(PointerEvent e) => OnBlockPressed?.Invoke(this);

    public bool IsAtStartingCoord() => coord == startingCoord;
}
