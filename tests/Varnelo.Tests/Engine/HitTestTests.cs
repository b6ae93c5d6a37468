using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.EngineLayer;

public class HitTestTests
{
    static (HeadlessHost host, Node canvas) Canvas()
    {
        var host = new HeadlessHost();
        var canvas = host.World.CreateRoot("Canvas");
        canvas.Size = new Vector2(1080, 1920);
        return (host, canvas);
    }

    static Button ButtonAt(Node parent, string name, Vector2 pos, Vector2 size, List<string> log)
    {
        var n = new Node(name, parent) { LocalPosition = pos, Size = size };
        n.Add<Image>();
        var b = n.Add<Button>();
        b.OnClick.Add(() => log.Add(name));
        return b;
    }

    [Fact]
    public void Topmost_element_takes_the_tap_and_the_one_beneath_does_not()
    {
        var (host, canvas) = Canvas();
        var log = new List<string>();
        ButtonAt(canvas, "under", Vector2.Zero, new Vector2(400, 400), log);
        ButtonAt(canvas, "over", new Vector2(100, 0), new Vector2(200, 200), log);
        host.TapAt(new Vector2(150, 0));
        host.TapAt(new Vector2(-150, 0));
        Assert.Equal(new[] { "over", "under" }, log);
    }

    [Theory]
    [InlineData("scale0")]
    [InlineData("group")]
    [InlineData("inactive")]
    [InlineData("masked")]
    public void Hidden_or_pass_through_elements_let_the_tap_reach_what_lies_beneath(string how)
    {
        var (host, canvas) = Canvas();
        var log = new List<string>();
        ButtonAt(canvas, "under", Vector2.Zero, new Vector2(400, 400), log);
        var holder = new Node("holder", canvas) { Size = new Vector2(100, 100), LocalPosition = new Vector2(-300, 0) };
        var over = ButtonAt(holder, "over", new Vector2(300, 0), new Vector2(200, 200), log);
        switch (how)
        {
            case "scale0": over.Node.LocalScale = Vector2.Zero; break;
            case "group": holder.Add<Group>().Interactable = false; break;
            case "inactive": holder.SetActive(false); break;
            case "masked": holder.Add<Mask>(); break; // the button sticks out of its masked holder
        }
        host.TapAt(Vector2.Zero);
        Assert.Equal(new[] { "under" }, log);
    }

    [Fact]
    public void Press_that_becomes_a_drag_of_a_scroll_view_is_not_a_click()
    {
        var (host, canvas) = Canvas();
        var log = new List<string>();
        var view = new Node("view", canvas) { Size = new Vector2(1000, 1000) };
        var content = new Node("content", view) { Size = new Vector2(3000, 1000) };
        view.Add<ScrollView>().Content = content;
        ButtonAt(content, "b", Vector2.Zero, new Vector2(400, 400), log);
        host.Drag(Vector2.Zero, new Vector2(100, 0));
        Assert.Empty(log);
        host.Drag(Vector2.Zero, new Vector2(5, 0));
        Assert.Equal(new[] { "b" }, log);
    }

    [Fact]
    public void Taps_map_through_the_letterbox_at_any_window_size()
    {
        var (host, canvas) = Canvas();
        host.World.Device.ScreenWidth = 1280;
        host.World.Device.ScreenHeight = 720;
        var log = new List<string>();
        ButtonAt(canvas, "corner", new Vector2(500, 900), new Vector2(60, 60), log);
        var px = CanvasScaler.CanvasToScreen(new Vector2(500, 900), 1280, 720);
        Assert.Equal(new Vector2(500, 900), CanvasScaler.ScreenToCanvas(px, 1280, 720));
        host.TapAt(new Vector2(500, 900));
        Assert.Equal(new[] { "corner" }, log);
    }

    [Fact]
    public void Back_key_is_read_once_in_the_frame_it_is_released()
    {
        using var host = new HeadlessHost();
        host.World.Input.KeyDown(Varnelo.Platform.Input.Key.Escape);
        host.Frame();
        Assert.False(host.World.Input.BackPressed);
        host.World.Input.KeyUp(Varnelo.Platform.Input.Key.Escape);
        host.Frame();
        Assert.True(host.World.Input.BackPressed);
        host.Frame();
        Assert.False(host.World.Input.BackPressed);
    }
}
