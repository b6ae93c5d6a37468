/*
 * Holds Entity.IsThemeClearPop true from Open until Close while the cleared museum is announced,
 * with CreditKeys choosing between Playing and the hall map.
 */
using Varnelo.Content;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;

namespace Varnelo.Play.Celebrations;

/// <summary>The celebration of a whole museum cleared.</summary>
public sealed class PopThemeClear : ClearCelebration
{
    public Text mtext = null!;
    /// <summary>The museum just cleared.</summary>
    public int ThemeNumber;

    protected override void Open()
    {
        Entity.IsThemeClearPop = true;
        EffectSound.GameSound(GameSoundId.MuseumClearedLayer);
        EffectSound.GameSound(GameSoundId.MuseumCleared);
        // ThemeNumber counts from zero, so 0 is shown as 1.
        mtext.Value = Content.UiTexts.Current.MuseumCleared(ThemeNumber + 1);
    }

    protected override void CreditKeys()
    {
        // Only the Playing branch passes the key total; the map gets the museum's index.
        if (restart_flag) Playing_obj?.Get<Playing>()?.Update_key(getkey_total);
        else Hall_obj?.Get<IHallMap>()?.Update_key(ThemeNumber);
    }

    protected override void Close() => Entity.IsThemeClearPop = false;
}
