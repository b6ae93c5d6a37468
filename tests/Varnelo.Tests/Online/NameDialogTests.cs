/*
 * Plays the name dialog through a headless host: each test starts NameDialog.Ask, steps a frame,
 * taps Ok or Cancel by node path and expects the task to be complete as soon as the tap returns,
 * carrying the typed name or null.
 */
using Varnelo.Online.Store;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes;

namespace Varnelo.Tests.Online;

public class NameDialogTests
{
    [Fact]
    public async Task The_sign_in_dialog_fades_its_placeholder_and_answers_the_typed_name()
    {
        using var host = new HeadlessHost();
        var answer = NameDialog.Ask();
        host.Frame();
        var value = host.World.Find("Canvas/LoginDialog/Inbox/Field/Value")!.Get<Text>()!;
        Assert.Equal("不输入就用新名字", value.Value);
        // Hint and typed name share this one Text, so alpha tells them apart: under 0.5 for the
        // hint, 1 once letters arrive.
        Assert.True(value.Color.A < 0.5f);

        TextInput.Type('L');
        TextInput.Type('i');
        host.Frame();
        Assert.StartsWith("Li", value.Value);
        Assert.Equal(1f, value.Color.A);

        host.Tap(host.World.Find("Canvas/LoginDialog/Inbox/Ok")!);
        Assert.True(answer.IsCompletedSuccessfully);
        Assert.Equal("Li", await answer);
        host.Frame();
        Assert.Null(host.World.Find("Canvas/LoginDialog"));
    }

    [Fact]
    public async Task Cancelling_the_sign_in_dialog_answers_no_name()
    {
        using var host = new HeadlessHost();
        var answer = NameDialog.Ask();
        host.Frame();
        host.Tap(host.World.Find("Canvas/LoginDialog/Inbox/Cancel")!);
        Assert.True(answer.IsCompletedSuccessfully);
        Assert.Null(await answer);
    }
}
