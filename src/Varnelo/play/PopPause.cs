using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;

namespace Varnelo.Play;

/// <summary>The pause popup's music and effect volumes; every opening shows the stored ones.</summary>
public sealed class PopPause : Behaviour
{
    public Slider? BGMSound_Obj;
    public Slider? EffectSound_Obj;

    protected internal override void OnEnable()
    {
        BGMSound_Obj?.SetValueWithoutNotify(Entity.IsBGMSave);
        EffectSound_Obj?.SetValueWithoutNotify(Entity.IsSoundSave);
    }

    public void BGMSoundChanger(float power) => BGMSound.instance?.SoundPower(power);

    public void EffectSoundChanger(float power) => EffectSound.instance?.SoundPower(power);
}
