using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Scenes.Kit;

/// <summary>
/// Builders for the interface pieces every screen is made of, so that all screens share one look:
/// painted images from the skin, texts in the palette, buttons that dim when pressed.
/// </summary>
public static class Ui
{
    /// <summary>A node with a rectangle, placed relative to the parent's centre.</summary>
    public static Node Box(Node parent, string name, Vector2 size, Vector2 position = default)
    {
        return new Node(name, parent) { Size = size, LocalPosition = position };
    }

    /// <summary>A node that covers its parent's rectangle.</summary>
    public static Node Fill(Node parent, string name)
    {
        return new Node(name, parent) { Stretch = true };
    }

    /// <summary>An image of a skin picture (or any resource path); its size defaults to the picture's.</summary>
    public static Image Image(Node parent, string name, string spritePath, Vector2? size = null, Vector2 position = default, bool taps = false)
    {
        var sprite = Res.Load<Sprite>(spritePath);
        var n = Box(parent, name, size ?? (UiArt.Find(spritePath) is { } art ? new Vector2(art.Width, art.Height) : sprite.Size), position);
        var image = n.Add<Image>();
        image.Sprite = sprite;
        image.Type = sprite.Border != default ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = taps;
        return image;
    }

    /// <summary>A flat colour rectangle (dims, bars, hit areas).</summary>
    public static Image Rect(Node parent, string name, Vector2 size, Color color, Vector2 position = default, bool taps = false)
    {
        var image = Box(parent, name, size, position).Add<Image>();
        image.Color = color;
        image.RaycastTarget = taps;
        return image;
    }

    /// <summary>A text in its own rectangle.</summary>
    public static Text Label(Node parent, string name, string value, float fontSize, Color color, Vector2 size, Vector2 position = default,
        TextAlign align = TextAlign.Center, bool bold = false)
    {
        var text = Box(parent, name, size, position).Add<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Align = align;
        text.Bold = bold;
        return text;
    }

    /// <summary>A painted button (its own shadow is in the painting) with an optional caption; <paramref name="onClick"/> runs on tap.</summary>
    public static Button Button(Node parent, string name, string spritePath, Vector2 position, Action? onClick = null,
        string? caption = null, Vector2? size = null, float captionSize = 54f)
    {
        var image = Image(parent, name, spritePath, size, position, taps: true);
        var button = image.Node.Add<Button>();
        if (onClick != null) button.OnClick.Add(onClick);
        if (caption != null)
        {
            var label = Label(image.Node, "Text", caption, captionSize, Palette.Ivory, image.Node.Size - new Vector2(40, 20), bold: true);
            label.Outline = Palette.BurgundyDark.WithAlpha(0.6f);
        }
        return button;
    }

    /// <summary>The caption that <see cref="Button"/> gave a button.</summary>
    public static Text Caption(Button button) => button.Node.GetInChildren<Text>(includeInactive: true).First();

    /// <summary>A soft shadow under a panel or picture.</summary>
    public static Shadow SoftShadow(Node node, float depth = 14f)
    {
        var shadow = node.Add<Shadow>();
        shadow.Offset = new Vector2(0, -depth * 0.6f);
        shadow.Blur = depth * 1.6f;
        shadow.Color = new Color(0.16f, 0.08f, 0.04f, 0.4f);
        return shadow;
    }

    /// <summary>Adds a group (alpha for the subtree) and returns it.</summary>
    public static Group Group(Node node, float alpha = 1f)
    {
        var g = node.Get<Group>() ?? node.Add<Group>();
        g.Alpha = alpha;
        return g;
    }
}
