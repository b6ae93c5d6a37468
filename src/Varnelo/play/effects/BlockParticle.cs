using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Play.Effects;

/// <summary>
/// The little burst when a tile slides into its home cell: a chip thrown up and spun under
/// gravity while two rings of sparkles fly out and fade, then the effect removes itself.
/// </summary>
public sealed class BlockParticle : Behaviour
{
    public Node text = null!;
    public List<Node> EffStar1 = new();
    public List<Node> EffStar2 = new();
    public List<Vector2> EffStar1Position = new();
    public List<Vector2> EffStar2Position = new();

    protected internal override void Start() => EffectStart();

    public void EffectStart()
    {
        var body = text.Get<Body2D>()!;
        body.Dynamic = true;
        body.AddImpulse(new Vector2(Rng.Range(-1.5f, 1.5f), Rng.Range(0.1f, 4f)));
        body.AddTorque(60f);
        var chip = text.Get<Image>()!;
        chip.TweenColor(new Color(1, 1, 1, 0), 0.5f).SetEase(Ease.InExpo);
        text.TweenScale(new Vector2(0.2f, 0.2f), 0.5f).SetEase(Ease.InExpo);

        for (int k = 0; k < EffStar1.Count; k++)
        {
            Fly(EffStar1[k], EffStar1Position[k]);
            Fly(EffStar2[k], EffStar2Position[k]);
        }
        Invoke(EffectDestroy, 1.5f);
    }

    static void Fly(Node star, Vector2 to)
    {
        star.TweenLocalPosition(to, 1f).SetEase(Ease.OutExpo);
        star.TweenRotateBy(360f, 1f);
        star.TweenScale(Vector2.Zero, 1f);
        star.Get<Image>()?.TweenAlpha(0f, 1.5f);
    }

    public void EffectDestroy() => Node.Destroy();
}
