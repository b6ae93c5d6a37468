/*
 * Plays a star burst on nodes built by hand and checks its start, its end and the spread in
 * between. The constructor gives the effect a big star and two rings with their end positions, all
 * under an inactive root; activating that root starts the burst. After that the headless host's
 * steps drive the motion, and the tests read the nodes' position, scale, rotation and colour.
 */
using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play.Celebrations;
using Varnelo.Scenes.Kit;

namespace Varnelo.Tests.Navigation;

/// <summary>A star burst with two rings of three stars, played in a bare world.</summary>
public sealed class PopStarEffectTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly PopStarEffect effect;

    public PopStarEffectTests()
    {
        var root = host.World.AddRoot(new Node("Burst") { Size = new Vector2(200, 200) });
        // Switched off before the effect is added, so the burst cannot start while its lists are
        // still being filled.
        root.SetActive(false);
        effect = root.Add<PopStarEffect>();
        effect.BigStar = Ui.Rect(root, "BigStar", new Vector2(100, 100), Color.White).Node;
        effect.BigStar.LocalScale = Vector2.Zero;
        for (int k = 0; k < 3; k++)
        {
            effect.EffStar1.Add(Ui.Rect(root, "Inner" + k, new Vector2(20, 20), Color.White).Node);
            // Inner ends lie at x = 100, 200 and 300, outer ones at y = -150, -300 and -450. None
            // is at zero, so a moved star can be told from a waiting one and the division by the
            // end distance is valid.
            effect.EffStar1Position.Add(new Vector2(100 * (k + 1), 0));
            effect.EffStar2.Add(Ui.Rect(root, "Outer" + k, new Vector2(20, 20), Color.White).Node);
            effect.EffStar2Position.Add(new Vector2(0, -150 * (k + 1)));
        }
    }

    IEnumerable<(Node Star, Vector2 End)> Stars =>
        effect.EffStar1.Zip(effect.EffStar1Position).Concat(effect.EffStar2.Zip(effect.EffStar2Position));

    [Fact]
    public void Nothing_moves_until_the_burst_is_shown()
    {
        host.Step(1f);
        Assert.Equal(Vector2.Zero, effect.BigStar.LocalScale);
        Assert.All(Stars, s => Assert.Equal(Vector2.Zero, s.Star.LocalPosition));
    }

    [Fact]
    public void The_stars_wait_their_own_moment_then_fly_out_spin_a_full_turn_and_vanish_while_the_big_star_springs_up()
    {
        effect.Node.SetActive(true);
        // At 0.08 s every star must still be waiting, while the big star has begun to grow.
        host.Step(0.08f);
        Assert.All(Stars, s => Assert.Equal(Vector2.Zero, s.Star.LocalPosition));
        Assert.All(Stars, s => Assert.Equal(Vector2.One, s.Star.LocalScale));
        Assert.True(effect.BigStar.LocalScale.X > 0f);

        host.Step(1.2f);
        Assert.Equal(Vector2.One, effect.BigStar.LocalScale);
        Assert.Equal(1f, effect.BigStar.Get<Image>()!.Color.A);
        Assert.All(Stars, s =>
        {
            Assert.Equal(s.End.X, s.Star.LocalPosition.X, 0.01f);
            Assert.Equal(s.End.Y, s.Star.LocalPosition.Y, 0.01f);
            // The angle is read as 360 and not as 0, which tells a full turn from no turn.
            Assert.Equal(360f, s.Star.LocalRotation, 0.01f);
            Assert.Equal(Vector2.Zero, s.Star.LocalScale);
            Assert.Equal(0f, s.Star.Get<Image>()!.Color.A);
        });
    }

    [Fact]
    public void Each_star_draws_its_own_start_so_the_ring_does_not_move_in_step()
    {
        effect.Node.SetActive(true);
        host.Step(0.2f);
        // Divides by each star's own distance, because ends differ; stars starting together would
        // give equal shares.
        var travelled = Stars.Select(s => s.Star.LocalPosition.Length() / s.End.Length()).ToList();
        Assert.True(travelled.Distinct().Count() > 1, string.Join(", ", travelled));
        Assert.All(travelled, t => Assert.InRange(t, 0f, 1f));
    }

    public void Dispose() => host.Dispose();
}
