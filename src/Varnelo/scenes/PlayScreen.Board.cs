using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Play;
using Varnelo.Play.Effects;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

public static partial class PlayScreen
{
    const float BoardY = 20f;
    /// <summary>The gilt frame's opening starts this far in from its edges (left, top, right, bottom).</summary>
    static readonly Vector4 FrameInset = new(54, 56, 54, 72);
    const int BurstStars = 12;

    static void BuildBoard(Node screen, Playing playing)
    {
        float side = playing.puzzleBoxWidth;
        var area = Ui.Box(screen, "BoardArea", new Vector2(side, side), new Vector2(0, BoardY));
        var pulse = area.Add<AnimationPlayer>();
        pulse.Define("SlideBox", 0.6f, (node, t) =>
        {
            float s = 1f + 0.035f * MathF.Sin(MathF.PI * t / 0.6f);
            node.LocalScale = new Vector2(s, s);
        });

        // Behind the board, hidden until the finish: the light, tinted a deeper gold than its painting
        // so that it reads against the pale museum walls.
        var light = Ui.Image(area, "UI_CompleteLight", UiArt.CompletionLight, new Vector2(2100, 2100));
        light.Color = new Color(1f, 0.84f, 0.5f);
        light.Node.LocalScale = Vector2.Zero;
        light.Node.SetActive(false);
        playing.UI_CompleteLight = light.Node;

        var frameSize = new Vector2(side + FrameInset.X + FrameInset.Z, side + FrameInset.Y + FrameInset.W);
        var frameCentre = new Vector2((FrameInset.Z - FrameInset.X) / 2f, (FrameInset.W - FrameInset.Y) / -2f);
        var frame = Ui.Image(area, "BoardFrame", UiArt.PanelBoard, frameSize, frameCentre);
        Ui.SoftShadow(frame.Node, 22);

        var box = Ui.Box(area, "SlideBox", new Vector2(side, side));
        playing.slide_box = box;
        playing.slide = new Template("Block", BuildTile);
        playing.slideNum = new Template("Number", BuildNumber);

        // Over the finished picture: the burst stars, shown only when they fly out.
        var burst = Ui.Box(area, "CompleteStars", Vector2.Zero);
        for (int k = 0; k < BurstStars; k++)
        {
            float size = k % 2 == 0 ? 130 : 96;
            var star = Ui.Image(burst, "Star" + k, UiArt.BurstStar, new Vector2(size, size));
            // Out from the centre of the picture towards the frame and past it, fading on the way.
            float angle = (k * 360f / BurstStars + 15f) * MathF.PI / 180f;
            float reach = k % 2 == 0 ? 1f : 0.9f;
            star.Node.SetActive(false);
            playing.UI_CompleteStar.Add(star);
            playing.UI_CompleteStar_Position.Add(new Vector2(MathF.Cos(angle) * 520f, MathF.Sin(angle) * 680f) * reach);
        }

        playing.ParticleBox = Ui.Fill(screen, "ParticleBox");
        playing.ParticleBlock = new Template("BlockParticle", BuildParticle);
    }

    /// <summary>A tile: its piece of the picture with a thin bevel, and a shadow that shows while it slides.</summary>
    static Node BuildTile()
    {
        var tile = new Node("Block");
        tile.SetActive(false);
        var image = tile.Add<Image>();
        image.RaycastTarget = true;
        var lift = tile.Add<Shadow>();
        lift.Offset = new Vector2(0, -9);
        lift.Blur = 18;
        lift.Color = new Color(0.12f, 0.06f, 0.02f, 0.5f);
        lift.Enabled = false;

        var bevel = Ui.Fill(tile, "Bevel").Add<Image>();
        bevel.Sprite = TileBevel.Sprite;
        bevel.Type = ImageType.Sliced;
        bevel.RaycastTarget = false;
        return tile;
    }

    /// <summary>The tile number, in the tile's top-left corner, shown only by the number hint.</summary>
    static Node BuildNumber()
    {
        var label = new Node("Number") { Size = new Vector2(90, 64), Anchor = new Vector2(0, 1), Pivot = new Vector2(0, 1) };
        var text = label.Add<Text>();
        text.FontSize = 50;
        text.Bold = true;
        text.Align = TextAlign.Left;
        text.VerticalAlign = TextVerticalAlign.Top;
        text.Wrap = false;
        text.Color = Palette.Ivory;
        text.Outline = Palette.WalnutDark.WithAlpha(0.95f);
        text.OutlineWidth = 5;
        return label;
    }

    /// <summary>The burst of a tile that came home: a gilt chip thrown up and two rings of sparkles.</summary>
    static Node BuildParticle()
    {
        var node = new Node("BlockParticle");
        node.SetActive(false);
        var particle = node.Add<BlockParticle>();

        const int ring = 6;
        for (int k = 0; k < ring; k++)
        {
            float a1 = k * MathF.Tau / ring, a2 = a1 + MathF.Tau / (2 * ring);
            particle.EffStar1.Add(Ui.Image(node, "EffStar1_" + k, UiArt.Sparkle, new Vector2(44, 44)).Node);
            particle.EffStar1Position.Add(new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 120f);
            particle.EffStar2.Add(Ui.Image(node, "EffStar2_" + k, UiArt.BurstStar, new Vector2(34, 34)).Node);
            particle.EffStar2Position.Add(new Vector2(MathF.Cos(a2), MathF.Sin(a2)) * 180f);
        }

        var chip = Ui.Image(node, "text", UiArt.TileParticle, new Vector2(72, 72));
        chip.Node.Add<Body2D>();
        particle.text = chip.Node;
        return node;
    }

    /// <summary>The bevel drawn over every tile: a dark hairline between tiles, light on the top and left, shade on the bottom and right.</summary>
    static class TileBevel
    {
        const int Side = 16, Border = 4;

        public static readonly Sprite Sprite = Sprite.Whole(Draw(), new Vector4(Border, Border, Border, Border));

        static Texture Draw()
        {
            var texture = new Texture(Side, Side, "play/tile-bevel");
            var hairline = new Color(0.1f, 0.06f, 0.03f, 0.45f);
            var light = new Color(1f, 0.97f, 0.88f, 0.42f);
            var shade = new Color(0.1f, 0.05f, 0.02f, 0.22f);
            for (int y = 0; y < Side; y++)
            {
                for (int x = 0; x < Side; x++)
                {
                    int fromEdge = Math.Min(Math.Min(x, y), Math.Min(Side - 1 - x, Side - 1 - y));
                    bool topOrLeft = Math.Min(x, y) <= Math.Min(Side - 1 - x, Side - 1 - y);
                    var edge = topOrLeft ? light : shade;
                    var color = fromEdge == 0 ? hairline
                        : fromEdge < 3 ? edge.WithAlpha(edge.A * (fromEdge == 1 ? 1f : 0.5f))
                        : Color.Clear;
                    texture.SetPixel(x, y, color);
                }
            }
            texture.Apply();
            return texture;
        }
    }
}
