using Varnelo.Platform;

namespace Varnelo.Navigation;

/// <summary>
/// One step of a carousel's glide to its page: the smoothstep of the snap rate times the fixed
/// step, taken of the distance left. The approach only halves the distance every few frames, so
/// a glide lands on its page once it is closer than a pixel: for the seconds the rest would take,
/// nothing the player could see moves, yet the screen would never come to rest.
/// </summary>
public static class SnapGlide
{
    /// <summary>Closer to its page than this (canvas units), a glide lands on it.</summary>
    public const float LandsWithin = 0.5f;

    public static float Step(float position, float page, float snapSpeed)
    {
        float a = Math.Clamp(snapSpeed * Time.FixedDelta, 0f, 1f);
        float f = a * a * (3f - 2f * a);
        float next = page * f + position * (1f - f);
        return MathF.Abs(page - next) < LandsWithin ? page : next;
    }
}
