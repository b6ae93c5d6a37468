using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Toolkit;

/// <remarks>Each animation takes a negative duration as <see cref="DefaultFadeDuration"/> and calls its completion when it ends.</remarks>
public sealed partial class GameUIManager
{
    /// <summary>From clear to opaque, keeping the colour.</summary>
    public Tween DoFadeIn(Graphic graphic, float duration = -1f, Action? onComplete = null)
    {
        graphic.Alpha = 0;
        return Finish(graphic.TweenAlpha(1, Duration(duration)), onComplete);
    }

    public Tween DoFadeOut(Graphic graphic, float duration = -1f, Action? onComplete = null) =>
        Finish(graphic.TweenAlpha(0, Duration(duration)), onComplete);

    /// <summary>Grows from nothing, overshooting a little.</summary>
    public Tween DoScaleIn(Node rect, float duration = -1f, Action? onComplete = null)
    {
        rect.LocalScale = Vector2.Zero;
        return Finish(rect.TweenScale(1, Duration(duration)).SetEase(Ease.OutBack), onComplete);
    }

    public Tween DoScaleOut(Node rect, float duration = -1f, Action? onComplete = null) =>
        Finish(rect.TweenScale(0, Duration(duration)).SetEase(Ease.InBack), onComplete);

    /// <summary>Slides in from one rectangle-size off <paramref name="direction"/> to the anchor.</summary>
    public Tween DoMoveIn(Node rect, Direction direction, float duration = -1f, Action? onComplete = null)
    {
        rect.AnchoredPosition = GetStartPosition(rect, direction);
        return Finish(rect.TweenAnchoredPosition(Vector2.Zero, Duration(duration)).SetEase(Ease.OutQuint), onComplete);
    }

    /// <summary>Slides out to one rectangle-size off <paramref name="direction"/>.</summary>
    public Tween DoMoveOut(Node rect, Direction direction, float duration = -1f, Action? onComplete = null) =>
        Finish(rect.TweenAnchoredPosition(GetStartPosition(rect, direction), Duration(duration)).SetEase(Ease.InQuint), onComplete);

    static Vector2 GetStartPosition(Node rect, Direction direction)
    {
        var size = rect.Size;
        return direction switch
        {
            Direction.Left => new Vector2(-size.X, 0),
            Direction.Right => new Vector2(size.X, 0),
            Direction.Up => new Vector2(0, size.Y),
            Direction.Down => new Vector2(0, -size.Y),
            _ => Vector2.Zero,
        };
    }

    float Duration(float duration) => duration < 0 ? DefaultFadeDuration : duration;

    static Tween Finish(Tween tween, Action? onComplete) => onComplete == null ? tween : tween.OnComplete(onComplete);
}
