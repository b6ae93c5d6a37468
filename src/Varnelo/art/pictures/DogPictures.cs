using SkiaSharp;

namespace Varnelo.Art.Pictures;

public static class DogPictures { public static void Paint(SKCanvas canvas, float size, int index) { } public static void PaintBackground(SKCanvas canvas, float size) { } }
