/*
 * Checks which element a pointer reaches, by tapping and dragging on a headless canvas and reading
 * which buttons wrote their names into a log. Canvas makes the host and its root, ButtonAt puts
 * logging buttons on it, and the taps go through the host in canvas coordinates. The last test
 * asks HitTest.Tappable for the reachable nodes directly instead of tapping. The back key test
 * needs no canvas and only steps frames to see how long a key release is reported.
 */
using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Input;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.EngineLayer;

public class HitTestTests
{
    /// <summary>
    /// Positions count from the canvas centre, so the visible area runs from -540 to 540 across and
    /// from -960 to 960 up and down.
    /// </summary>
    static (HeadlessHost host, Node canvas) Canvas()
    {
        var host = new HeadlessHost();
        var canvas = host.World.CreateRoot("Canvas");
        canvas.Size = new Vector2(1080, 1920);
        return (host, canvas);
    }

    /// <summary>
    /// Later siblings lie on top of earlier ones, so the order of the calls in a test decides which
    /// button covers which.
    /// </summary>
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
        // "over" spans 0 to 200 across and "under" -200 to 200, so x = 150 lies in both and x =
        // -150 only in "under".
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
        // The offsets cancel out: -300 + 300 puts "over" at the canvas centre, right above
        // "under". The holder itself spans only -350 to -250, so as a mask it cuts the button off
        // entirely.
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
        // A move of 100 turns the press into a drag, while one of 5 still counts as a click.
        host.Drag(Vector2.Zero, new Vector2(100, 0));
        Assert.Empty(log);
        // Even if the first drag moved the content by 100, the button, 200 to each side of its
        // centre, still lies under the pointer at zero.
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
        // Fitting 1080 x 1920 whole into 1280 x 720 takes a scale of 720 / 1920 = 0.375, which
        // leaves wide bars left and right. A point near the canvas corner shows an error in scale
        // or offset best.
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
        // Holding the key down is not enough; the release sets BackPressed, for one frame only.
        host.Frame();
        Assert.False(host.World.Input.BackPressed);
        host.World.Input.KeyUp(Varnelo.Platform.Input.Key.Escape);
        host.Frame();
        Assert.True(host.World.Input.BackPressed);
        host.Frame();
        Assert.False(host.World.Input.BackPressed);
    }
    /// <summary>
    /// Handles a press but has no click, to show that Tappable counts such nodes too. The body is
    /// empty because nothing is pressed here.
    /// </summary>
    sealed class PressOnly : Behaviour, IPointerDownHandler
    {
        public void OnPointerDown(PointerEvent e) { }
    }

    [Fact]
    public void Tappable_names_what_a_tap_at_its_centre_would_reach_on_screen()
    {
        var (host, canvas) = Canvas();
        var log = new List<string>();
        ButtonAt(canvas, "plain", new Vector2(-300, 700), new Vector2(200, 200), log);
        // A button whose icon covers its centre is reached through the icon.
        var framed = ButtonAt(canvas, "framed", new Vector2(0, 700), new Vector2(200, 200), log);
        new Node("icon", framed.Node) { Size = new Vector2(100, 100) }.Add<Image>();
        var press = new Node("press", canvas) { LocalPosition = new Vector2(300, 700), Size = new Vector2(200, 200) };
        press.Add<Image>();
        press.Add<PressOnly>();

        // A plain image without any handler still blocks: "sheet" lies over the centre of
        // "covered" and keeps it off the list.
        ButtonAt(canvas, "covered", new Vector2(-300, 0), new Vector2(200, 200), log);
        new Node("sheet", canvas) { LocalPosition = new Vector2(-300, 0), Size = new Vector2(300, 300) }.Add<Image>();
        // The centre of "outer" belongs to its child "inner", a button itself, so only "inner" is
        // listed. The icon in "framed" has no handler and passes the tap up to its button.
        var outer = ButtonAt(canvas, "outer", new Vector2(300, 0), new Vector2(300, 300), log);
        ButtonAt(outer.Node, "inner", Vector2.Zero, new Vector2(100, 100), log);
        ButtonAt(canvas, "shrunk", new Vector2(0, -500), new Vector2(200, 200), log).Node.LocalScale = Vector2.Zero;
        var glass = new Node("glass", canvas) { Size = new Vector2(1080, 200), LocalPosition = new Vector2(0, -700) };
        glass.Add<Group>().Interactable = false;
        ButtonAt(glass, "behindGlass", Vector2.Zero, new Vector2(200, 200), log);
        // Its left edge is at 700 - 100 = 600, past the canvas edge at 540, so no part of it is on
        // screen.
        ButtonAt(canvas, "pastTheEdge", new Vector2(700, -300), new Vector2(200, 200), log);
        ButtonAt(canvas, "hidden", new Vector2(0, 300), new Vector2(200, 200), log).Node.SetActive(false);

        // The names come in the order the nodes were added to the canvas.
        Assert.Equal(["plain", "framed", "press", "inner"], HitTest.Tappable(host.World).Select(n => n.Name));
    }
}
