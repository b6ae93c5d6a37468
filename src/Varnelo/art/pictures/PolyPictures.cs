using SkiaSharp;

namespace Varnelo.Art.Pictures;

public static class PolyPictures { public static void Paint(SKCanvas canvas, float size, int index) { } public static void PaintBackground(SKCanvas canvas, float size) { } }
