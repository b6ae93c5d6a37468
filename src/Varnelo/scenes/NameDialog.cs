using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Online.Store;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>The store's sign-in dialog: the player types a name; closing it cancels the sign-in.</summary>
public static class NameDialog
{
    /// <summary>Opens the dialog over the running scene's canvas; the answer is the typed name, or null when closed.</summary>
    public static Task<string?> Ask()
    {
        var answer = new TaskCompletionSource<string?>();
        var world = Engine.Current;
        var canvas = world.Find("Canvas") ?? world.CreateRoot("Canvas");
        var dialog = Ui.Fill(canvas, "LoginDialog");
        Ui.Rect(dialog, "BG", new Vector2(1080, 1920), Palette.Dim, taps: true);
        var inbox = Ui.Image(dialog, "Inbox", UiArt.PanelPopup, new Vector2(900, 780)).Node;
        Ui.SoftShadow(inbox, 24);
        Ui.Label(inbox, "Title", UiTexts.Current.SignInTitle, 72, Palette.Burgundy, new Vector2(800, 110), new Vector2(0, 270), bold: true);
        Ui.Label(inbox, "Hint", UiTexts.Current.NameHint, 48, Palette.Walnut, new Vector2(800, 80), new Vector2(0, 160));
        var well = Ui.Image(inbox, "Field", UiArt.PanelWell, new Vector2(700, 120), new Vector2(0, 30), taps: true).Node;
        var display = Ui.Label(well, "Value", "", 52, Palette.Ink, new Vector2(640, 90), align: TextAlign.Left);
        // A long name shrinks to stay on its one line inside the well.
        display.Wrap = false;
        display.ShrinkToFit = true;
        var field = well.Add<TextField>();
        field.Display = display;
        // An empty name is allowed: the game then makes one up for the player.
        field.Placeholder = UiTexts.Current.NamePlaceholder;

        void Finish(string? name)
        {
            if (answer.Task.IsCompleted) return;
            dialog.Destroy();
            answer.SetResult(name);
        }
        field.Submitted = () => Finish(field.Value);
        Ui.Button(inbox, "Ok", UiArt.ButtonYes, new Vector2(-190, -230), () => Finish(field.Value), UiTexts.Current.SignIn);
        Ui.Button(inbox, "Cancel", UiArt.ButtonNo, new Vector2(190, -230), () => Finish(null), UiTexts.Current.Cancel);
        return answer.Task;
    }
}
