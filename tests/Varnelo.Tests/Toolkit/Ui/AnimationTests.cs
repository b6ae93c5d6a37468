/*
 * Covers the move, scale and fade animations of GameUIManager on one node with an image, in a
 * world that PanelWorld starts. Each test starts an animation, advances the host's frames by a
 * chosen time and reads the node's position, scale or colour. Time moves only through these steps,
 * so a value read straight after the call is the animation's starting state. Steps run slightly
 * longer than the duration, so that the end is reached whatever the frame rounding.
 */
using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;
using Varnelo.Toolkit;
using static Varnelo.Toolkit.GameUIManager;

namespace Varnelo.Tests.Toolkit.Ui;

public sealed class AnimationTests : IDisposable
{
    readonly PanelWorld world = new();
    readonly GameUIManager manager;
    readonly Node rect;
    readonly Image image;

    public AnimationTests()
    {
        manager = world.Start();
        // Width and height differ, so a mix-up of the axes shows. The anchored position is not
        // zero, so the tests can see that moving in ignores it and ends at zero.
        rect = new Node("Card", manager.UIRoot!) { Size = new Vector2(200, 100), AnchoredPosition = new Vector2(30, 40) };
        image = rect.Add<Image>();
        image.Color = new Color(0.2f, 0.4f, 0.6f, 0.5f);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Offsets are one width (200) sideways or one height (100) up or down, with up positive. The
    /// value 9 matches none of the four sides and gives no offset.
    /// </summary>
    public static TheoryData<Direction, float, float> StartPositions => new()
    {
        { Direction.Left, -200, 0 },
        { Direction.Right, 200, 0 },
        { Direction.Up, 0, 100 },
        { Direction.Down, 0, -100 },
        { (Direction)9, 0, 0 },
    };

    [Theory, MemberData(nameof(StartPositions))]
    public void Moving_in_starts_one_size_off_the_side_and_ends_at_the_anchor(Direction direction, float x, float y)
    {
        int done = 0;
        manager.DoMoveIn(rect, direction, 0.5f, () => done++);
        Assert.Equal(new Vector2(x, y), rect.AnchoredPosition);
        world.Host.Step(0.55f);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// The move starts from the node's current position (30, 40), but its end depends only on the
    /// direction and the size.
    /// </summary>
    [Theory, MemberData(nameof(StartPositions))]
    public void Moving_out_ends_where_moving_in_starts(Direction direction, float x, float y)
    {
        manager.DoMoveOut(rect, direction, 0.5f);
        world.Host.Step(0.55f);
        Assert.Equal(new Vector2(x, y), rect.AnchoredPosition);
    }

    [Fact]
    public void Moving_in_arrives_fast_and_moving_out_leaves_slowly()
    {
        manager.DoMoveIn(rect, Direction.Left, 1f);
        world.Host.Step(0.5f);
        // Five percent of the width is 10 units: halfway through the time, the node must already
        // be within 10 units of its anchor.
        Assert.InRange(rect.AnchoredPosition.X, -200 * 0.05f, 0);
        // Finishes the first move, so that moving out starts from zero; halfway through, it may
        // have gone at most 10 units.
        world.Host.Step(0.55f);

        manager.DoMoveOut(rect, Direction.Left, 1f);
        world.Host.Step(0.5f);
        Assert.InRange(rect.AnchoredPosition.X, -200 * 0.05f, 0);
    }

    [Fact]
    public void Scaling_in_overshoots_then_settles_and_scaling_out_backs_up_first()
    {
        manager.DoScaleIn(rect, 0.6f);
        Assert.Equal(Vector2.Zero, rect.LocalScale);
        // The overshoot lies between the two ends, so the scale is recorded on each frame; its
        // peak must pass 1.05 while the last sample is exactly 1.
        var seen = Sample(() => rect.LocalScale.X, 0.65f);
        Assert.True(seen.Max() > 1.05f);
        Assert.Equal(1, seen[^1]);

        manager.DoScaleOut(rect, 0.6f);
        seen = Sample(() => rect.LocalScale.X, 0.65f);
        // Scaling out first grows past 1 before it shrinks to 0.
        Assert.True(seen.Max() > 1.01f);
        Assert.Equal(0, seen[^1]);
    }

    [Fact]
    public void Fading_keeps_the_colour_and_drives_only_alpha()
    {
        manager.DoFadeIn(image, 0.3f);
        // Fading in sets alpha to 0 at once, whatever it was (0.5 here), and leaves red, green and
        // blue alone.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0), image.Color);
        world.Host.Step(0.35f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1), image.Color);

        manager.DoFadeOut(image, 0.3f);
        world.Host.Step(0.35f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0), image.Color);
    }

    public static TheoryData<string> Animations => new() { "fade in", "fade out", "scale in", "scale out", "move in", "move out" };

    [Theory, MemberData(nameof(Animations))]
    public void A_negative_duration_means_the_default_fade_duration(string which)
    {
        // With the default set to 0.5 seconds, the callback must not have run after 0.45 and must
        // have run once after 0.55.
        manager.DefaultFadeDuration = 0.5f;
        int done = 0;
        Tween tween = which switch
        {
            "fade in" => manager.DoFadeIn(image, -1, () => done++),
            "fade out" => manager.DoFadeOut(image, -1, () => done++),
            "scale in" => manager.DoScaleIn(rect, -1, () => done++),
            "scale out" => manager.DoScaleOut(rect, -1, () => done++),
            "move in" => manager.DoMoveIn(rect, Direction.Up, -1, () => done++),
            _ => manager.DoMoveOut(rect, Direction.Up, -1, () => done++),
        };
        Assert.Equal(0.5f, tween.Duration);
        world.Host.Step(0.45f);
        Assert.Equal(0, done);
        world.Host.Step(0.1f);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// Advances whole frames and reads after each, so the last entry is the state at the end.
    /// Rounding keeps a float quotient just below a whole number from losing a frame.
    /// </summary>
    List<float> Sample(Func<float> read, float seconds)
    {
        var seen = new List<float>();
        for (int i = 0; i < MathF.Round(seconds / HeadlessHost.FrameTime); i++)
        {
            world.Host.Frame();
            seen.Add(read());
        }
        return seen;
    }
}
