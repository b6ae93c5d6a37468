using Varnelo.Content;
using Varnelo.Online.Reminders;
using Varnelo.Platform;

namespace Varnelo.Scenes;

/// <summary>
/// Tells the player, once a run, that the store takes no writes (a read-only data folder): a moment
/// after the game scene appears, the banner says that nothing will be saved. Play goes on meanwhile.
/// </summary>
public sealed class NothingSavedNotice : Behaviour
{
    /// <summary>How long after the scene appears the banner comes, once the lobby has settled.</summary>
    public const float DelaySeconds = 1f;

    public ReminderToast Toast { get; set; } = null!;

    protected internal override void Start()
    {
        if (!World.Preferences.CanSave && World.Services.Find<Told>() == null) Invoke(Tell, DelaySeconds);
    }

    void Tell()
    {
        World.Services.Add(new Told());
        Toast.Show(UiTexts.Current.NothingSaved, UiTexts.Current.NothingSavedReason);
    }

    /// <summary>Marks a run whose player has been told; a later game scene says nothing again.</summary>
    sealed class Told;
}
