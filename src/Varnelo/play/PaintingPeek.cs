using Varnelo.Platform;
using Varnelo.Platform.Input;
using Varnelo.Platform.Ui;

namespace Varnelo.Play;

/// <summary>
/// The end popup's control for looking at the finished painting. Pressing it puts the popup aside
/// and shows the whole picture where the board hangs; letting go after a hold brings the popup back,
/// while a quick tap leaves the picture up until the control, or the picture, is tapped again.
/// The popup's exits stay as they are, only out of sight meanwhile.
/// </summary>
public sealed class PaintingPeek : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A press at least this long is a hold: the popup comes back when it ends.</summary>
    public const float HoldSeconds = 0.3f;

    public Playing Playing = null!;
    /// <summary>The popup's panel with its stars, counts and exits.</summary>
    public Node Card = null!;
    /// <summary>The dim over the screen behind the popup.</summary>
    public Image Dim = null!;
    /// <summary>The finished picture over the board, hidden while the popup shows; tapping it brings the popup back.</summary>
    public Node Painting = null!;
    public Image Picture = null!;

    public bool Showing { get; private set; }

    float pressedAt;
    bool pressShowed;

    public void OnPointerDown(PointerEvent e)
    {
        pressedAt = Time.Elapsed;
        pressShowed = !Showing;
        if (!Showing) Show();
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!pressShowed || Time.Elapsed - pressedAt >= HoldSeconds) Hide();
    }

    void Show()
    {
        Showing = true;
        Picture.Texture = Playing.image;
        Card.SetActive(false);
        Dim.Enabled = false;
        Painting.SetActive(true);
    }

    public void Hide()
    {
        Showing = false;
        Painting.SetActive(false);
        Dim.Enabled = true;
        Card.SetActive(true);
    }
}
