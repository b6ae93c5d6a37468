/*
 * Checks the easing curves as plain functions, then tweens running on nodes in a headless world. A
 * tween test starts its tweens, moves time on with Step or Frame, and reads the node's values and
 * the flags set by the callbacks. The step lengths, set against delay and duration, decide which
 * phase of the tween is seen, so they must change together.
 */
using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.EngineLayer;

public class TweenTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    public void Easing_curves_have_their_standard_values(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);
        // The ends need exact values: the bare InExpo formula gives 2^-10, about 0.001, at 0,
        // which fails at four places, and OutExpo misses 1 by as much.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
    }

    [Fact]
    public void Back_curves_overshoot_past_their_ends()
    {
        // The peak is about 1.1 near t = 0.58, and InBack mirrors it at about -0.1 near 0.42; the
        // midpoint, 1.0877, would not pass the 1.09 limit.
        var outBack = Enumerable.Range(1, 99).Select(i => Easing.Evaluate(Ease.OutBack, i / 100f));
        var inBack = Enumerable.Range(1, 99).Select(i => Easing.Evaluate(Ease.InBack, i / 100f));
        Assert.True(outBack.Max() > 1.09f);
        Assert.True(inBack.Min() < -0.09f);
    }

    [Fact]
    public void Scale_tween_with_delay_starts_from_the_value_at_its_start()
    {
        using var host = new HeadlessHost();
        var n = host.World.CreateRoot("n");
        bool started = false, completed = false;
        n.TweenScale(2f, 1f).SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => started = true).OnComplete(() => completed = true);
        host.Step(0.25f);
        n.LocalScale = new Vector2(0, 0); // changed during the delay: the tween starts from here
        // This brings the time to 0.5 s, the whole delay, so the tween starts here and takes the
        // scale of 0 as its beginning.
        host.Step(0.25f);
        Assert.True(started);
        host.Step(0.5f);
        // Halfway from 0 to 2 is 1; had the tween kept the scale of 1 from before the delay, this
        // would be 1.5.
        Assert.Equal(1f, n.LocalScale.X, 1);
        Assert.False(completed);
        // Delay and duration end at 1.5 s; this step reaches 1.55 s, just past it.
        host.Step(0.55f);
        Assert.True(completed);
        Assert.Equal(new Vector2(2, 2), n.LocalScale);
    }

    [Fact]
    public void Zero_duration_completes_on_the_next_update()
    {
        using var host = new HeadlessHost();
        var img = host.World.CreateRoot("i").Add<Image>();
        bool done = false;
        img.TweenAlpha(0f, 0f).OnComplete(() => done = true);
        // Even with no duration the callback must not run inside the call that makes the tween.
        Assert.False(done);
        host.Frame();
        Assert.True(done);
        Assert.Equal(0f, img.Color.A);
    }

    [Fact]
    public void Tween_dies_with_its_target_without_completing()
    {
        using var host = new HeadlessHost();
        var n = host.World.CreateRoot("n");
        var g = new Node("g", n).Add<Group>();
        bool completed = false;
        g.TweenAlpha(0f, 1f).OnComplete(() => completed = true);
        // Both callbacks set the same flag, so one check covers the destroyed node and its child.
        n.TweenLocalPosition(new Vector2(100, 0), 1f).OnComplete(() => completed = true);
        host.Step(0.3f);
        n.Destroy();
        // Long enough to take both tweens past their 1 s end, had they lived on.
        host.Step(1f);
        Assert.False(completed);
        Assert.Equal(0, host.World.Tweens.Count);
    }

    [Fact]
    public void Rotate_by_adds_about_the_world_axis_and_position_tweens_reach_world_targets()
    {
        using var host = new HeadlessHost();
        var parent = host.World.CreateRoot("p");
        parent.LocalRotation = 30;
        parent.LocalPosition = new Vector2(100, 50);
        var child = new Node("c", parent);
        child.TweenRotateBy(720f, 0.5f);
        child.TweenPosition(new Vector2(-40, 10), 0.5f);
        host.Step(0.6f);
        // The world rotation starts at the parent's 30, and 30 + 720 = 750 is not wrapped to a
        // single turn.
        Assert.Equal(750f, child.Rotation, 2);
        Assert.Equal(-40f, child.Position.X, 2);
        Assert.Equal(10f, child.Position.Y, 2);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end()
    {
        using var host = new HeadlessHost();
        var n = host.World.CreateRoot("n");
        // A counter instead of a flag, so that a second completion would show.
        int completed = 0;
        n.TweenLocalPosition(new Vector2(10, 0), 5f).OnComplete(() => completed++);
        host.Frame();
        n.KillTweens(complete: true);
        Assert.Equal(10f, n.LocalPosition.X, 3);
        Assert.Equal(1, completed);
    }
}
