/*
 * Holds Entity.IsHallClearPop true from Open until Close while the cleared hall is announced;
 * HallName must be set before Open, which reads it once.
 */
using Varnelo.Content;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;

namespace Varnelo.Play.Celebrations;

/// <summary>The celebration of a cleared hall.</summary>
public sealed class PopHallClear : ClearCelebration
{
    public Text textTips = null!;
    /// <summary>The hall cleared, as "Level2-3".</summary>
    public string HallName = "";

    protected override void Open()
    {
        Entity.IsHallClearPop = true;
        EffectSound.GameSound(GameSoundId.HallCleared);
        EffectSound.GameSound(GameSoundId.HallClearedLayer);
        textTips.Value = Content.UiTexts.Current.HallCleared(HallName);
    }

    protected override void CreditKeys()
    {
        // The coroutine is started on Playing, so its life is tied to that component, not this
        // popup; a null object or component skips the update.
        if (restart_flag) Playing_obj?.Get<Playing>()?.StartCoroutine(Playing_obj.Get<Playing>()!.Ani_Update_Key(getkey_total));
        else Hall_obj?.Get<IHallMap>()?.Update_key();
    }

    protected override void Close() => Entity.IsHallClearPop = false;
}
