using System.Collections;

namespace Varnelo.Play;

/// <summary>
/// The cross-fade of every change of screen: the old screen fades out and grows, the new one
/// starts a little later grown and at alpha 0 and settles to full size.
/// </summary>
public static class ScreenFade
{
    public const float Duration = 0.5f;
    public const float Overlap = 0.2f;
    public const float Growth = 1.3f;

    /// <summary>
    /// Waits, from the frame a leaving screen was made still, until the window has its picture: the
    /// window takes it while drawing that frame. The screen coming in is built after this, in the
    /// next frame, so that no one frame both takes a picture and builds a screen.
    /// </summary>
    public static IEnumerator UntilPictured()
    {
        yield return null;
    }
}
