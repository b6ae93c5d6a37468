using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Navigation;

/// <summary>
/// A bought museum's moment on its lobby page: the lock shakes, breaks into its shackle and two
/// halves that fly apart among sparks, and the card lights up while its building comes out of the
/// shade. The whole of it is one tween over its pieces, so it plays out even if the player leaves
/// the lobby meanwhile, and it holds no flag: it never stands between the player and a tap or the
/// back key, and nothing is left to reset when it is cut short.
/// </summary>
public static class UnlockCelebration
{
    public const int Sparks = 10;
    public const float Duration = 1.5f;
    /// <summary>The lock shakes until the second click of its opening sound, then breaks.</summary>
    public const float BreakAt = 0.16f;
    /// <summary>A locked museum's building stands in the shade, its lights not yet on.</summary>
    public static readonly Color LockedTint = new(0.66f, 0.64f, 0.72f);

    const float Gravity = -1500f;
    static readonly (string Name, Vector2 Velocity, float Spin)[] Pieces =
    {
        ("Shackle", new(70, 560), 90), ("LeftHalf", new(-240, 280), -80), ("RightHalf", new(250, 220), 95),
    };

    /// <summary>Starts the celebration on a museum page; a page without the pieces is left as it is.</summary>
    public static void Play(LobbyPage? page)
    {
        if (page == null) return;
        var broken = page.LockBreak;
        if (page.Lock == null || broken == null) return;
        broken.TweenValue(0f, Duration, Duration, t => Pose(page, t)).SetEase(Ease.Linear).OnComplete(() => Finish(page));
    }

    /// <summary>Shows a page's buildings in the light, or in the shade of a museum still locked.</summary>
    public static void Tint(LobbyPage? page, bool open)
    {
        if (page != null) Tint(page, open ? Color.White : LockedTint);
    }

    static void Tint(LobbyPage page, Color tint)
    {
        if (page.BuildingBox is not { } box) return;
        foreach (var building in box.Children)
            if (building.Get<Image>() is { } image) image.Color = tint;
    }

    /// <summary>Everything on the page as it stands <paramref name="t"/> seconds into the celebration.</summary>
    static void Pose(LobbyPage page, float t)
    {
        var padlock = page.Lock!;
        var broken = page.LockBreak!;
        float u = t - BreakAt;
        padlock.SetActive(u < 0);
        broken.SetActive(u >= 0);
        if (u < 0)
        {
            padlock.LocalRotation = 9f * MathF.Sin(t / BreakAt * MathF.Tau * 2);
            return;
        }
        foreach (var (name, velocity, spin) in Pieces)
            if (page.Pieces.TryGetValue(name, out var piece))
            {
                piece.LocalPosition = velocity * u + new Vector2(0, Gravity * u * u / 2);
                piece.LocalRotation = spin * u;
                Fade(piece, 1 - Ramp(u, 0.3f, 0.8f));
            }
        for (int i = 0; i < Sparks && i < page.Sparks.Count; i++)
            {
                var spark = page.Sparks[i];
                float angle = MathF.Tau * i / Sparks + 0.3f, reach = (230 + 60 * (i % 3)) * Easing.Evaluate(Ease.OutExpo, Ramp(u, 0, 0.7f));
                spark.LocalPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.8f) * reach;
                spark.LocalScale = Vector2.One * (Ramp(u, 0, 0.1f) * (1 - Ramp(u, 0.1f, 0.9f)));
                spark.LocalRotation = 240 * u;
            }
        if (page.CardGlow is { } glow)
        {
            glow.SetActive(true);
            Fade(glow, Ramp(u, 0, 0.15f) * (1 - Ramp(u, 0.4f, 1.25f)));
        }
        if (page.Shine is { } shine)
        {
            shine.SetActive(true);
            Fade(shine, Ramp(u, 0, 0.25f) * (1 - Ramp(u, 0.4f, 1.3f)));
            shine.LocalScale = Vector2.One * (0.5f + 0.7f * Easing.Evaluate(Ease.OutQuad, Ramp(u, 0, 1.2f)));
            shine.LocalRotation = 20 * u;
        }
        Tint(page, Color.Lerp(LockedTint, Color.White, Ramp(u, 0, 0.6f)));
    }

    /// <summary>Puts away what only the celebration showed and leaves the page in the light.</summary>
    static void Finish(LobbyPage page)
    {
        foreach (var part in new[] { page.Lock, page.LockBreak, page.CardGlow, page.Shine }) part?.SetActive(false);
        Tint(page, Color.White);
    }

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, straight between.</summary>
    static float Ramp(float x, float from, float to) => Math.Clamp((x - from) / (to - from), 0f, 1f);

    static void Fade(Node node, float alpha)
    {
        if (node.Get<Image>() is { } image) image.Color = image.Color.WithAlpha(alpha);
    }
}
