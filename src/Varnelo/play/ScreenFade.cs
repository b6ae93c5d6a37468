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
}
