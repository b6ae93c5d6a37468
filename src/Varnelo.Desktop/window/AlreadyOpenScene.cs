using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Desktop.Window;

/// <summary>
/// What a second start on a data folder in use shows instead of the game, in the player's language:
/// the game is already open for this folder. A tap, the back key or the close button ends the run.
/// It reads and writes nothing of the folder, so the game that holds it is left undisturbed.
/// </summary>
static class AlreadyOpenScene
{
    public const string Name = "AlreadyOpen";
    /// <summary>The line on standard error, in English like every other line there.</summary>
    public static string Line(string folder) => $"Varnelo is already open for the data folder {folder}";

    public static void Build(Engine world, string folder)
    {
        var canvas = world.CreateRoot("Canvas");
        canvas.Size = new Vector2(CanvasScaler.ReferenceWidth, CanvasScaler.ReferenceHeight);
        var screen = Ui.Rect(canvas, "AlreadyOpen", canvas.Size, Palette.WalnutDark, taps: true);
        screen.Node.Add<PointerHandlers>().Click.Add(_ => world.RequestQuit());
        screen.Node.Add<QuitOnBack>();
        var texts = world.Services.Get<UiTexts>();
        Ui.Label(screen.Node, "Headline", texts.AlreadyOpen, 84, Palette.GoldLight, new Vector2(960, 140), new Vector2(0, 160), bold: true);
        Ui.Label(screen.Node, "Folder", texts.AlreadyOpenFolder(folder), 40, Palette.Ivory, new Vector2(900, 260), new Vector2(0, -60));
    }

    sealed class QuitOnBack : Behaviour
    {
        protected internal override void Update()
        {
            if (World.Input.BackPressed) World.RequestQuit();
        }
    }
}
