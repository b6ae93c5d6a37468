/*
 * Fills the world with one fixed, never-still picture under a single canvas root. Build runs once
 * and adds the background, then the tiles, then the labels; after that the Spin on each tile
 * changes its rotation at every update. Nothing is random, so two runs lay out the same content.
 */
using System.Numerics;
using Varnelo.Desktop.Demo;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Desktop.Bench;

/// <summary>A full board's worth of drawing: 49 turning picture tiles under 20 texts, for frame timing.</summary>
static class BenchScene
{
    public static void Build(Engine world)
    {
        var canvas = world.CreateRoot("Canvas");
        canvas.Size = new Vector2(CanvasScaler.ReferenceWidth, CanvasScaler.ReferenceHeight);
        var background = new Node("Background", canvas) { Stretch = true };
        background.Add<Image>().Texture = DemoArt.Gradient(8, 256, Color.Hex("#F4E6D4"), Color.Hex("#C98F86"));
        var picture = DemoArt.Picture(512);
        const int side = 7;
        const float cell = 140f;
        for (int i = 0; i < side * side; i++)
        {
            int row = i / side, col = i % side;
            var tile = new Node($"Tile{i}", canvas)
            {
                Size = new Vector2(cell - 8),
                LocalPosition = new Vector2((col - 3) * cell, (3 - row) * cell + 200),
            };
            // 512 / 7 gives 73, so the pieces cover 511 pixels and the last row and column of the
            // picture go unused.
            int px = 512 / side;
            tile.Add<Image>().Sprite = new Sprite(picture, new RectI(col * px, row * px, px, px), new Vector2(0.5f, 0.5f));
            // The product is taken before the remainder, so speeds run from 20 to 69: tile 8 gets
            // 20 + 56 % 50 = 26.
            tile.Add(new Spin { DegreesPerSecond = 20 + 7 * i % 50 });
        }
        for (int i = 0; i < 20; i++)
        {
            var label = new Node($"Label{i}", canvas) { Size = new Vector2(500, 60), LocalPosition = new Vector2(i % 2 == 0 ? -260 : 260, -420 - i / 2 * 52) };
            var text = label.Add<Varnelo.Platform.Ui.Text>();
            text.Value = i % 3 == 0 ? $"第 {i + 1} 展厅 · 步数 : {i * 7}" : i % 3 == 1 ? $"제 {i + 1} 전시실" : $"Hall {i + 1} · {i * 7} moves";
            text.FontSize = 36;
            text.Color = Color.Hex("#3B2620");
        }
    }

    /// <summary>Turns its node at a steady rate.</summary>
    sealed class Spin : Behaviour
    {
        public float DegreesPerSecond { get; init; }

        /// <summary>
        /// Scaling by the frame's time keeps the turning speed the same at any frame rate.
        /// </summary>
        protected internal override void Update() => Node.LocalRotation += DegreesPerSecond * Node.Engine!.Time.DeltaTime;
    }
}
