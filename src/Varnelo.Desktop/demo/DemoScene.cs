/*
 * Builds one tree of nodes under a single root, laid out in reference canvas units, and leaves
 * tweens and input handlers running on it. Build makes the canvas, background and headings, then
 * passes the canvas to one helper per section; Label makes the texts for all of them. Pulse and
 * Cycle keep going by starting a new tween when the last one completes. The static fields are
 * fixed values, and the public ones describe the test block exactly because TestBlock builds from
 * them.
 */
using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Input;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;
using UiText = Varnelo.Platform.Ui.Text;

namespace Varnelo.Desktop.Demo;

/// <summary>
/// The demonstration scene: every way of drawing the window has, in one screen — pictures made in
/// code, a turned see-through copy, a nine-sliced frame with a shadow, texts in three scripts, a
/// pulsing badge, fills, a masked list that scrolls, and a block of known colour that a tap or the
/// left arrow key turns.
/// </summary>
public static class DemoScene
{
    /// <summary>The test block's centre and side in canvas units, and its colours before and after a tap.</summary>
    public static readonly Vector2 TestBlockCentre = new(-400, -840);
    public const float TestBlockSide = 120;
    public static readonly Color TestBlockColor = Color.Hex("#10B090");
    public static readonly Color TestBlockTapped = Color.Hex("#F08020");
    /// <summary>
    /// Must stay in step with two node names: the root that Build creates and the block that
    /// TestBlock creates. Renaming either breaks this path.
    /// </summary>
    public const string TestBlockPath = "Canvas/TestBlock";
    /// <summary>The key that turns the test block as a tap does.</summary>
    public const Key TestBlockKey = Key.Left;

    /// <summary>
    /// The colour Label gives each text; callers that need another set it on the text they get
    /// back.
    /// </summary>
    static readonly Color Ink = Color.Hex("#3B2620");

    public static void Build(Engine world)
    {
        var canvas = world.CreateRoot("Canvas");
        canvas.Size = new Vector2(CanvasScaler.ReferenceWidth, CanvasScaler.ReferenceHeight);
        var background = new Node("Background", canvas) { Stretch = true };
        // The gradient varies only by row, so 8 columns are enough to stretch across the canvas.
        // Its height must be above 1, because Gradient divides by the height less one.
        background.Add<Image>().Texture = DemoArt.Gradient(8, 256, Color.Hex("#F7EBDD"), Color.Hex("#D9A79B"));

        var title = Label(canvas, "Title", "欢迎来到美术馆", new Vector2(0, 800), new Vector2(1000, 140), 96, bold: true);
        title.Node.Add(new Shadow { Color = new Color(0.3f, 0.15f, 0.1f, 0.35f), Offset = new Vector2(0, -6), Blur = 8 });
        Label(canvas, "Korean", "미술관에 오신 것을 환영합니다", new Vector2(0, 686), new Vector2(1000, 80), 50);
        var latin = Label(canvas, "Latin", "Welcome to the museum", new Vector2(0, 606), new Vector2(1000, 70), 46, bold: true);
        latin.Color = Color.White;
        latin.Outline = Color.Hex("#8C4A3C");
        latin.OutlineWidth = 4;

        Frame(canvas);
        Pictures(canvas);
        Fills(world, canvas);
        ScrollList(canvas);
        TestBlock(canvas);
    }

    static void Frame(Node canvas)
    {
        // The corners end 29 texels in (1 clear texel plus the radius of 28), so slicing at 32
        // keeps each curve and the 6-texel rim out of the stretched parts. That leaves an 8-texel
        // middle to stretch.
        var frameSprite = new Sprite(DemoArt.RoundedFrame(72, 28, 6, Color.Hex("#FFF9F0"), Color.Hex("#B5654F")),
            new RectI(0, 0, 72, 72), new Vector2(0.5f, 0.5f), new Vector4(32, 32, 32, 32));
        var frame = new Node("Frame", canvas) { Size = new Vector2(920, 300), LocalPosition = new Vector2(0, 370) };
        frame.Add(new Image { Sprite = frameSprite, Type = ImageType.Sliced });
        frame.Add(new Shadow { Offset = new Vector2(0, -14), Blur = 28, Color = new Color(0.25f, 0.1f, 0.05f, 0.4f) });
        // The text box leaves 50 units free at each side of the 920 × 300 frame and 35 above and
        // below.
        var body = Label(frame, "Body", "每幅画都被切成方块，滑动方块把画拼回原样。Slide the tiles until every painting is whole again.",
            Vector2.Zero, new Vector2(820, 230), 38);
        body.LineSpacing = 1.35f;
        body.Align = TextAlign.Left;
    }

    static void Pictures(Node canvas)
    {
        // One texture serves both nodes below, so GpuTextures, which keys its copies by texture,
        // needs a single copy for the two.
        var picture = DemoArt.Picture(256);
        var flat = new Node("Picture", canvas) { Size = new Vector2(300, 300), LocalPosition = new Vector2(-280, 20) };
        flat.Add<Image>().Texture = picture;
        flat.Add(new Shadow { Offset = new Vector2(8, -12), Blur = 20 });

        // Turned by 18 degrees, the square reaches about 189 units from its centre, to x = -229,
        // while the flat picture ends at -130. The overlap is what lets the transparency show.
        var turned = new Node("Turned", canvas) { Size = new Vector2(300, 300), LocalPosition = new Vector2(-40, 40), LocalRotation = -18 };
        var image = turned.Add<Image>();
        image.Texture = picture;
        image.Color = Color.White.WithAlpha(0.6f);

        var badge = new Node("Badge", canvas) { Size = new Vector2(220, 220), LocalPosition = new Vector2(300, 30) };
        badge.Add(new Image { Texture = DemoArt.Disc(128), Color = Color.Hex("#E0603F") });
        badge.Add(new Shadow { Offset = new Vector2(0, -10), Blur = 18 });
        var star = Label(badge, "Star", "★ 3", Vector2.Zero, new Vector2(200, 120), 72, bold: true);
        star.Color = Color.White;
        // Each leg lasts 0.7 seconds and its completion starts the opposite one, so a full beat
        // takes 1.4 seconds.
        Pulse(badge, up: true);
    }

    /// <summary>Grows with an overshoot and settles back, for ever.</summary>
    static void Pulse(Node node, bool up) =>
        node.TweenScale(up ? 1.15f : 1f, 0.7f).SetEase(up ? Ease.OutBack : Ease.InOutSine).OnComplete(() => Pulse(node, !up));

    static void Fills(Engine world, Node canvas)
    {
        // The corners end at 1 + 22 = 23 texels, exactly the slice border, leaving 2 texels to
        // stretch. Fill and rim are both white, so the image's colour alone decides the tint.
        var barSprite = new Sprite(DemoArt.RoundedFrame(48, 22, 0, Color.White, Color.White), new RectI(0, 0, 48, 48),
            new Vector2(0.5f, 0.5f), new Vector4(23, 23, 23, 23));
        var track = new Node("Track", canvas) { Size = new Vector2(600, 56), LocalPosition = new Vector2(-160, -230) };
        track.Add(new Image { Sprite = barSprite, Type = ImageType.Sliced, Color = Color.Hex("#7A4A3E").WithAlpha(0.35f) });
        // Stretched to the track but 12 units smaller each way, which leaves a 6-unit margin
        // around a 588 × 44 bar.
        var fill = new Node("Fill", track) { Stretch = true, SizeDelta = new Vector2(-12, -12) };
        // Both gradient ends are the same colour, so this is a plain fill. The starting 0.65
        // agrees with the label's 65% below; Cycle then drives both together.
        var fillImage = fill.Add(new Image { Texture = DemoArt.Gradient(64, 4, Color.Hex("#F2B25C"), Color.Hex("#F2B25C")), Type = ImageType.Filled, FillAmount = 0.65f });
        var progress = Label(canvas, "Progress", "加载中... 65%", new Vector2(-160, -168), new Vector2(600, 50), 32);
        Cycle(fill, fillImage, progress);

        var ring = new Node("Dial", canvas) { Size = new Vector2(150, 150), LocalPosition = new Vector2(370, -220) };
        ring.Add(new Image { Texture = DemoArt.Disc(128), Color = Color.Hex("#7A4A3E").WithAlpha(0.3f) });
        var dial = new Node("DialFill", ring) { Stretch = true };
        dial.Add(new Image { Texture = DemoArt.Disc(128), Color = Color.Hex("#3F8FB0"), Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillAmount = 0.7f });
    }

    /// <summary>Fills the bar over three seconds and starts again, telling the share in its label.</summary>
    static void Cycle(Node owner, Image fill, UiText label) =>
        owner.TweenValue(0f, 1f, 3f, v =>
        {
            fill.FillAmount = v;
            // The cast cuts the fraction off, so 0.999 still reads 99% and 100% appears only when
            // the bar is full.
            label.Value = $"加载中... {(int)(v * 100)}%";
        }).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => Cycle(owner, fill, label));

    static void ScrollList(Node canvas)
    {
        // Drawn in white so that the view and the rows can share it, each with its own tint. The
        // corners end at 19 texels, inside the border of 20.
        var panel = new Sprite(DemoArt.RoundedFrame(48, 18, 0, Color.White, Color.White), new RectI(0, 0, 48, 48),
            new Vector2(0.5f, 0.5f), new Vector4(20, 20, 20, 20));
        var view = new Node("Scroll", canvas) { Size = new Vector2(900, 400), LocalPosition = new Vector2(0, -540) };
        view.Add(new Image { Sprite = panel, Type = ImageType.Sliced, Color = Color.Hex("#5C3A31").WithAlpha(0.18f) });
        view.Add<Mask>();
        // Twelve rows of 110 make 1320 units of content in a view 400 high, so 920 units are left
        // to scroll and the mask has rows to hide.
        const int rows = 12;
        const float rowHeight = 110;
        // Children are placed from their parent's centre, so the list keeps a centred pivot and
        // starts with its top edge at the top of the view.
        var content = new Node("Content", view)
        {
            Size = new Vector2(900, rows * rowHeight),
            Anchor = new Vector2(0.5f, 1f),
            AnchoredPosition = new Vector2(0, -rows * rowHeight / 2),
        };
        var scroll = view.Add<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        for (int i = 0; i < rows; i++)
        {
            // Rows are placed by their centres, down from the content's top edge: row 0 at -55,
            // row 11 at -1265. Each is 14 units shorter than its slot, which makes the gap between
            // neighbours.
            var row = new Node($"Row{i}", content)
            {
                Size = new Vector2(860, rowHeight - 14),
                Anchor = new Vector2(0.5f, 1f),
                AnchoredPosition = new Vector2(0, -rowHeight / 2 - i * rowHeight),
            };
            row.Add(new Image { Sprite = panel, Type = ImageType.Sliced, Color = i % 2 == 0 ? Color.Hex("#FFF6EA") : Color.Hex("#F6E2D2") });
            // Shifting the 800-wide box 20 units right insets the left-aligned text 50 units from
            // the row's left edge and leaves 10 at the right.
            var text = Label(row, "Name", $"第 {i + 1} 展厅 · Hall {i + 1} · 제 {i + 1} 전시실", new Vector2(20, 0), new Vector2(800, 80), 36);
            text.Align = TextAlign.Left;
        }
    }

    static void TestBlock(Node canvas)
    {
        var block = new Node("TestBlock", canvas) { Size = new Vector2(TestBlockSide), LocalPosition = TestBlockCentre };
        var image = block.Add(new Image { Color = TestBlockColor });
        var button = block.Add<Button>();
        // Made once here and captured by Turn, so a tap replays the clip instead of computing its
        // samples again.
        var blip = DemoArt.Blip();
        var source = block.Add<AudioSource>();
        // Shared by the button and the key so that both do the same. It sets a fixed colour rather
        // than toggling: a second tap only plays the sound again.
        void Turn()
        {
            image.Color = TestBlockTapped;
            source.PlayOneShot(blip);
        }
        button.OnClick.Add(Turn);
        block.Add(new KeyWatch(TestBlockKey, Turn));
        // Centred 400 units right of the block and 600 wide, the hint starts 100 units from the
        // block's centre, 40 beyond its edge.
        var hint = Label(canvas, "Hint", "Tap the block · 点击方块", TestBlockCentre + new Vector2(400, 0), new Vector2(600, 60), 36);
        hint.Align = TextAlign.Left;
    }

    /// <summary>
    /// Returns the text component rather than the node, so callers can adjust colour, outline or
    /// alignment afterwards and still reach the node through it. The position counts from the
    /// parent's centre.
    /// </summary>
    static UiText Label(Node parent, string name, string value, Vector2 at, Vector2 size, float fontSize, bool bold = false)
    {
        var node = new Node(name, parent) { Size = size, LocalPosition = at };
        var text = node.Add<UiText>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Bold = bold;
        text.Color = Ink;
        return text;
    }
}
