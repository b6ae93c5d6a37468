using Varnelo.Platform;
using Varnelo.Platform.Tweening;

namespace Varnelo.Toolkit;

public sealed partial class GameUIManager
{
    /// <summary>
    /// Shows the full-screen mask on top of every layer in <paramref name="color"/> (the default mask
    /// colour when none), catching taps; <paramref name="onClick"/> replaces any earlier click action.
    /// A positive <paramref name="duration"/> fades it in from clear.
    /// </summary>
    public void ShowMask(float duration = 0f, Color? color = null, Action? onClick = null)
    {
        if (UIMask == null || maskImage == null || maskButton == null) return;
        maskImage.KillTweens();
        UIMask.SetActive(true);
        UIMask.SetAsLastSibling();
        var target = color ?? DefaultMaskColor;
        maskImage.Color = target;
        maskImage.RaycastTarget = true;
        maskButton.OnClick.Clear();
        if (onClick != null) maskButton.OnClick.Add(onClick);
        if (duration > 0)
        {
            maskImage.Alpha = 0;
            maskImage.TweenAlpha(target.A, duration);
        }
    }

    /// <summary>Hides the mask at once, or fading its alpha to 0 over a positive <paramref name="duration"/>.</summary>
    public void HideMask(float duration = 0f)
    {
        if (UIMask == null || maskImage == null || !UIMask.ActiveSelf) return;
        maskImage.KillTweens();
        if (duration <= 0)
        {
            UIMask.SetActive(false);
            return;
        }
        maskImage.TweenAlpha(0, duration).OnComplete(() => UIMask.SetActive(false));
    }

    public void SetMaskColor(Color color)
    {
        if (maskImage != null) maskImage.Color = color;
    }

    /// <summary>Whether the mask catches taps (when it does not, they reach what lies beneath).</summary>
    public void SetMaskInteractable(bool interactable)
    {
        if (maskImage != null) maskImage.RaycastTarget = interactable;
    }
}
