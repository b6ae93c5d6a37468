using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Play;

/// <summary>
/// The game's two popup motions. Each first stops whatever motion the popup still has, so a popup
/// opened again while it is closing stays open instead of being hidden by the close's end.
/// </summary>
public static class PopupMotion
{
    static readonly Color Dim = new(0, 0, 0, 0.7f);
    static readonly Color Clear = new(0, 0, 0, 0);
    const float DialogFrom = 1.1f;

    /// <summary>The panel popup: "BG" darkens to the dim over 0.3 s while "Inbox" springs open over 0.5 s.</summary>
    public static void OpenPanel(Node? popup)
    {
        if (popup == null) return;
        popup.SetActive(true);
        var parts = popup.Get<PanelParts>();
        if (parts?.BG is { } bg)
        {
            bg.Node.KillTweens();
            bg.TweenColor(Dim, 0.3f);
        }
        if (parts?.Inbox is { } inbox)
        {
            inbox.KillTweens();
            inbox.TweenScale(1f, 0.5f).SetEase(Ease.OutBack);
        }
    }

    /// <summary>"BG" clears over 0.5 s after 0.2 s, then <paramref name="closed"/> hides the popup; "Inbox" folds away over 0.3 s.</summary>
    public static void ClosePanel(Node? popup, Action closed)
    {
        if (popup == null) return;
        var parts = popup.Get<PanelParts>();
        if (parts?.BG is { } bg)
        {
            bg.Node.KillTweens();
            bg.TweenColor(Clear, 0.5f).SetDelay(0.2f).OnComplete(closed);
        }
        else closed();
        if (parts?.Inbox is { } inbox)
        {
            inbox.KillTweens();
            inbox.TweenScale(0f, 0.3f).SetEase(Ease.InBack);
        }
    }

    /// <summary>The dialog popup: from scale 1.1 to 1 and group alpha to 1 over 0.5 s.</summary>
    public static void OpenDialog(Node? popup)
    {
        if (popup == null) return;
        popup.KillTweens();
        popup.SetActive(true);
        popup.LocalScale = new System.Numerics.Vector2(DialogFrom, DialogFrom);
        popup.TweenScale(1f, 0.5f);
        (popup.Get<Group>() ?? popup.Add<Group>()).TweenAlpha(1f, 0.5f);
    }

    /// <summary>Back to scale 1.1 and alpha 0 over 0.3 s; <paramref name="closed"/> hides the popup when the fade ends.</summary>
    public static void CloseDialog(Node? popup, Action closed)
    {
        if (popup == null) return;
        popup.KillTweens();
        popup.TweenScale(DialogFrom, 0.3f);
        (popup.Get<Group>() ?? popup.Add<Group>()).TweenAlpha(0f, 0.3f).OnComplete(closed);
    }
}
