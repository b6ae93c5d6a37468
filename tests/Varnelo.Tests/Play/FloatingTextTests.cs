/*
 * Checks the floating messages that FloatingTextManager lends out from a pool of hidden nodes.
 * Showing a message takes a node from the pool, or makes one when it is empty; the text drifts,
 * fades and goes back to the pool, reset for reuse. Tests move time with host.Step and find the
 * message in use among the canvas children by ActiveSelf.
 */
using System.Numerics;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Play;

public class FloatingTextTests : IDisposable
{
    readonly HeadlessHost host = new(new MemoryPreferenceStore());
    readonly Node canvas;
    readonly FloatingTextManager manager;

    public FloatingTextTests()
    {
        canvas = host.World.CreateRoot("Canvas");
        canvas.Size = new Vector2(1080, 1920);
        manager = FloatingTextManager.Create(canvas);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_pool_starts_with_ten_hidden_texts_and_grows_by_one_for_an_eleventh_message()
    {
        Assert.Equal(FloatingTextManager.INITIAL_POOL_SIZE, manager.textPool.Count);
        Assert.All(manager.textPool, t => Assert.False(t.ActiveSelf));

        // Eleven messages 0.1 seconds apart overlap, as the first is still showing when the last
        // starts; ten empty the pool and the eleventh needs a new node, which joins the pool at
        // the end.
        for (int i = 0; i < 11; i++)
        {
            manager.ShowFloatingText("钥匙不足", new Vector2(0, 1));
            host.Step(0.1f);
        }
        Assert.Empty(manager.textPool);
        Assert.Equal(11, canvas.Children.Count(c => c.Get<FloatingText>() != null));

        host.Step(1.5f);
        Assert.Equal(11, manager.textPool.Count);
        Assert.All(manager.textPool, t => Assert.False(t.ActiveSelf));
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_keeps_serving()
    {
        var second = FloatingTextManager.Create(canvas);
        host.Frame();
        Assert.True(second.Node.IsDestroyed);
        Assert.Same(manager, FloatingTextManager.Instance);
    }

    /// <summary>
    /// The direction is scaled to length 1, so its size does not affect the speed: (3, -4) has
    /// length 5 and becomes (0.6, -0.8). A zero direction stays zero and the text keeps its place.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f, 1f)]
    [InlineData(0f, 1f, 0f, 1f)]
    [InlineData(3f, -4f, 0.6f, -0.8f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void A_message_starts_at_the_centre_and_drifts_along_its_direction_at_its_speed(float dx, float dy, float ux, float uy)
    {
        manager.ShowFloatingText("获得3个钥匙", new Vector2(dx, dy));
        var text = canvas.Children.Select(c => c.Get<FloatingText>()).First(f => f != null && f.Node.ActiveSelf)!;
        Assert.Equal(Vector2.Zero, text.Node.AnchoredPosition);
        Assert.Equal("获得3个钥匙", text.textComponent.Value);

        host.Step(1f);
        // The text's own timer is used rather than 1 second, so that whole-frame stepping does not
        // shift the expected place.
        var expected = new Vector2(ux, uy) * text.moveSpeed * text.timer;
        Assert.InRange((text.Node.LocalPosition - expected).Length(), 0f, 0.01f);
    }

    [Fact]
    public void The_same_message_twice_uses_two_objects_both_from_the_centre()
    {
        manager.ShowFloatingText("关卡未解锁", Vector2.UnitY);
        host.Step(0.5f);
        manager.ShowFloatingText("关卡未解锁", Vector2.UnitY);
        var showing = canvas.Children.Where(c => c.ActiveSelf && c.Get<FloatingText>() != null).ToList();
        Assert.Equal(2, showing.Count);
        Assert.True(showing[0].LocalPosition.Y > 0);
        Assert.Equal(Vector2.Zero, showing[1].LocalPosition);
    }

    [Fact]
    public void Between_the_fade_and_the_end_the_alpha_falls_linearly()
    {
        // Every pooled text gets the same times, so the result does not depend on which one is
        // lent out.
        foreach (var node in manager.textPool)
        {
            var f = node.Get<FloatingText>()!;
            f.fadeDuration = 1f;
            f.lifeTime = 2f;
        }
        manager.ShowFloatingText("fade", Vector2.UnitY);
        var text = canvas.Children.Select(c => c.Get<FloatingText>()).First(f => f != null && f.Node.ActiveSelf)!;
        host.Step(1.5f);
        // Fading runs from 1 to 2 seconds here, so at 1.5 the alpha is 1 - 0.5 = 0.5.
        Assert.Equal(0.5f, text.textComponent.Color.A, 1);
        Assert.InRange(text.textComponent.Color.A, 1f - (text.timer - 1f) - 0.001f, 1f - (text.timer - 1f) + 0.001f);

        host.Step(0.6f);
        Assert.False(text.Node.ActiveSelf);
        Assert.Equal(1f, text.textComponent.Color.A);
        Assert.Equal(Vector2.Zero, text.Node.AnchoredPosition);
        Assert.Contains(text.Node, manager.textPool);
    }
}
