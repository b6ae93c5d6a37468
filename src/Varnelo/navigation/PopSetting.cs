using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;
using Varnelo.Play;

namespace Varnelo.Navigation;

/// <summary>
/// The settings popup's contents: music and effect volumes, the player's card and the reminder
/// switch. Every opening shows the stored values.
/// </summary>
public sealed class PopSetting : Behaviour
{
    public Slider? BGMSound_Obj;
    public Slider? EffectSound_Obj;
    public Text? mPlayerNAME;
    public Image? mPLayerImg;
    /// <summary>Shows whether reminders are on; a tap on it runs <see cref="PushChanger"/>.</summary>
    public Toggle? PushSwitch;

    protected internal override void OnEnable()
    {
        BGMSound_Obj?.SetValueWithoutNotify(Entity.IsBGMSave);
        EffectSound_Obj?.SetValueWithoutNotify(Entity.IsSoundSave);
        ShowPlayer();
        ShowPushState();
    }

    void ShowPlayer()
    {
        if (GlobalObject.Get<IPlayerCard>(Node.Engine) is not { } global) return;
        // Until the backend has answered the card keeps its guest name and picture.
        if (mPlayerNAME != null && global.mPlayerName != "") mPlayerNAME.SetOneLine(global.mPlayerName);
        if (mPLayerImg != null && global.mPlayerHeadImg != "")
            mPLayerImg.Sprite = Res.Load<Sprite>("Head/" + global.mPlayerHeadImg);
    }

    void ShowPushState() => PushSwitch?.SetIsOnWithoutNotify(Entity.IsPushAlert == 0);

    public void BGMSoundChanger(float power) => BGMSound.instance?.SoundPower(power);

    public void EffectSoundChanger(float power) => EffectSound.instance?.SoundPower(power);

    /// <summary>The reminder switch: each tap turns reminders off (cancelling them) or back on (planning them).</summary>
    public void PushChanger()
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        if (Entity.IsPushAlert != 0)
        {
            Entity.IsPushAlert = 0;
            GamePlayDataBaseInterface.SetInt(StoredKeys.IsPushAlert, 0);
            GlobalObject.Get<IReminderPlanner>(Node.Engine)?.ScheduleCustom();
        }
        else
        {
            Entity.IsPushAlert = 10;
            GamePlayDataBaseInterface.SetInt(StoredKeys.IsPushAlert, 10);
            GlobalObject.Get<IReminderPlanner>(Node.Engine)?.CancelAll();
        }
        ShowPushState();
    }
}
