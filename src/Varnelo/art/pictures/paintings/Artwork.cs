using SkiaSharp;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>
/// One painting of the Art museum: the scene sketched in flat shapes, how the brush goes over it,
/// and optional crisp work laid on top once the strokes are dry (foam, stars, black lines).
/// </summary>
internal sealed record Artwork(Action<SKCanvas> Scene, Touch Touch, Func<float, float, float>? Flow = null, Action<SKCanvas>? Finish = null);
