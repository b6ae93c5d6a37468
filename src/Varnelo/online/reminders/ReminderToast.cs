using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Online.Reminders;

/// <summary>
/// Shows a reminder that falls due while the game runs: a banner slides in at the top of the
/// canvas for a few seconds, and the desktop is told too when it can show notifications. The game's
/// own notices take the same banner, in turn with the reminders (<see cref="Show"/>).
/// </summary>
public sealed class ReminderToast : Behaviour
{
    public const float ShowSeconds = 4f;
    public const float CheckEverySeconds = 1f;

    /// <summary>The banner, a group holding the title and the message.</summary>
    public Node? Banner;
    public Text? Title;
    public Text? Message;
    /// <summary>Whether fired reminders also go to the desktop's notifications.</summary>
    public bool UseDesktop = true;

    readonly Queue<(string Title, string Message)> waiting = new();
    Vector2 restPosition;
    bool showing;

    protected internal override void Start()
    {
        if (Banner != null) restPosition = Banner.AnchoredPosition;
        InvokeRepeating(Check, CheckEverySeconds, CheckEverySeconds);
    }

    void Check()
    {
        foreach (var reminder in Notifications.Scheduler.TakeDue())
        {
            waiting.Enqueue((reminder.Title, reminder.Message));
            if (UseDesktop) Notifications.Desktop?.Show(reminder);
        }
        if (!showing) ShowNext();
    }

    /// <summary>Shows a notice of the game on the banner, after what is showing or waiting; only in the window.</summary>
    public void Show(string title, string message)
    {
        waiting.Enqueue((title, message));
        if (!showing) ShowNext();
    }

    void ShowNext()
    {
        if (Banner == null || !waiting.TryDequeue(out var next)) return;
        if (Title != null) Title.Value = next.Title;
        if (Message != null) Message.Value = next.Message;
        Banner.KillTweens();
        Banner.SetActive(true);
        var group = Banner.Get<Group>();
        if (group != null)
        {
            group.Alpha = 0;
            group.TweenAlpha(1, 0.3f);
        }
        Banner.AnchoredPosition = restPosition + new Vector2(0, 60);
        Banner.TweenAnchoredPosition(restPosition, 0.4f).SetEase(Ease.OutBack);
        showing = true;
        Invoke(Hide, ShowSeconds);
    }

    void Hide()
    {
        if (Banner == null) return;
        var group = Banner.Get<Group>();
        if (group == null) Finish();
        else group.TweenAlpha(0, 0.3f).OnComplete(Finish);
    }

    void Finish()
    {
        Banner?.SetActive(false);
        showing = false;
        ShowNext();
    }

    /// <summary>True while a reminder is on screen.</summary>
    public bool IsShowing => showing;
}
