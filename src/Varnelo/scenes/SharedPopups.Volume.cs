using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>The music and effect sliders, as the settings and pause popups both show them.</summary>
public sealed record VolumeSliders(Slider Music, Slider Effects)
{
    /// <summary>Puts both sliders at the stored volumes without applying them again.</summary>
    public void ShowStored()
    {
        Music.SetValueWithoutNotify(Entity.IsBGMSave);
        Effects.SetValueWithoutNotify(Entity.IsSoundSave);
    }
}

public static class VolumeControls
{
    public const float TrackWidth = 480f;
    const float TrackHeight = 40f;

    /// <summary>
    /// Two labelled rows, music above effects, centred on <paramref name="position"/>, showing the
    /// stored volumes. The popup binds each slider's OnValueChanged to its BGMSoundChanger and
    /// EffectSoundChanger, which apply and save the volume on every change.
    /// </summary>
    public static VolumeSliders Build(Node parent, Vector2 position = default)
    {
        var box = Ui.Box(parent, "Volume", new Vector2(760, 240), position);
        var music = Row(box, "BGMSound_Obj", UiTexts.Current.Music, new Vector2(0, 60));
        var effects = Row(box, "EffectSound_Obj", UiTexts.Current.Effects, new Vector2(0, -60));
        var sliders = new VolumeSliders(music, effects);
        sliders.ShowStored();
        return sliders;
    }

    static Slider Row(Node parent, string name, string caption, Vector2 position)
    {
        Ui.Label(parent, name + "Label", caption, 46, Palette.Ink, new Vector2(180, 80), position + new Vector2(-290, 0), TextAlign.Left, bold: true);
        var track = Ui.Image(parent, name, UiArt.SliderTrack, new Vector2(TrackWidth, TrackHeight), position + new Vector2(90, 0), taps: true);
        var slider = track.Node.Add<Slider>();

        var area = new Node("FillArea", track.Node) { Size = new Vector2(TrackWidth, TrackHeight), Pivot = new Vector2(0, 0.5f), LocalPosition = new Vector2(-TrackWidth / 2, 0) };
        area.Add<Mask>();
        var fill = Ui.Image(area, "Fill", UiArt.SliderFill, new Vector2(TrackWidth, TrackHeight));
        fill.Node.Pivot = new Vector2(0, 0.5f);
        fill.Node.Anchor = new Vector2(0, 0.5f); // pinned to the area's left edge while the area grows
        fill.Node.AnchoredPosition = Vector2.Zero;
        area.Add<FillFollowsValue>().Slider = slider;

        var knob = Ui.Image(track.Node, "Handle", UiArt.SliderKnob, new Vector2(72, 76));
        Ui.SoftShadow(knob.Node, 8);
        slider.Handle = knob.Node;
        return slider;
    }

    /// <summary>Keeps the clipped fill as wide as the slider's value, so the rounded bar never stretches.</summary>
    sealed class FillFollowsValue : Behaviour
    {
        public Slider? Slider;

        protected internal override void Update()
        {
            if (Slider != null) Node.Size = new Vector2(TrackWidth * Slider.Value, TrackHeight);
        }
    }
}
