using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Play.Celebrations;

/// <summary>
/// A star burst: the big star springs up while two rings of small stars fly out from it, each a
/// little after the other, spin a full turn and fade away. It plays once, on its first frame.
/// </summary>
public sealed class PopStarEffect : Behaviour
{
    public Node BigStar = null!;
    public List<Node> EffStar1 = new();
    public List<Node> EffStar2 = new();
    public List<Vector2> EffStar1Position = new();
    public List<Vector2> EffStar2Position = new();

    public const float PopDuration = 0.5f;
    public const float FlyDuration = 0.4f, TurnDuration = 0.7f, TurnDelay = 0.3f, FadeDuration = 0.5f;
    public const float EarliestStart = 0.1f, LatestStart = 0.2f;

    protected internal override void Start() => EffectStart();

    public void EffectStart()
    {
        BigStar.TweenScale(Vector2.One, PopDuration).SetEase(Ease.OutBack);
        for (int k = 0; k < EffStar1.Count; k++)
        {
            Fly(EffStar1[k], EffStar1Position[k]);
            Fly(EffStar2[k], EffStar2Position[k]);
        }
    }

    static void Fly(Node star, Vector2 to)
    {
        float delay = Rng.Range(EarliestStart, LatestStart);
        star.TweenLocalPosition(to, FlyDuration).SetEase(Ease.OutExpo).SetDelay(delay);
        star.TweenRotateBy(360f, TurnDuration).SetDelay(TurnDelay);
        star.TweenScale(Vector2.Zero, FadeDuration).SetDelay(delay + 0.1f);
        star.Get<Image>()?.TweenAlpha(0f, FadeDuration).SetDelay(delay + 0.1f);
    }
}
