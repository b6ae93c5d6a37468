/*
 * Wires the end popup's four exit buttons, each looked up by name, to methods of Playing, and
 * throws while the screen is being built if a button is missing or lacks its Button component.
 */
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Scenes;

public static partial class PlayScreen
{
    static partial void AddExits(Node endPopup, Playing playing)
    {
        BindExit(endPopup, "Btn_Next", playing.MoveNextGame);
        BindExit(endPopup, "Btn_Hall", playing.OnClick_GO_Hall);
        BindExit(endPopup, "Btn_Restart", playing.OnClick_Restart);
        BindExit(endPopup, "Btn_Main", playing.OnClick_Main);
    }

    static void BindExit(Node popup, string name, Action onClick) =>
        (popup.FindDeep(name)?.Get<Button>() ?? throw new InvalidOperationException($"the end popup has no {name}")).OnClick.Add(onClick);
}
