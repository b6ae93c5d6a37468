/*
 * Follows the music and effect players from a fresh install through the settings sliders, a
 * restart and duplicate players. Most tests load the game scene first, since the players are
 * reached through static instances that it supplies. Volumes are read from the audio sources and
 * the saved preferences, and sounds from the host's list of played clips, where a count taken
 * beforehand marks off the new ones.
 */
using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Play.Audio;
using Varnelo.Tests.Online;

namespace Varnelo.Tests.Navigation;

public sealed class AudioTests : GlobalFixture
{
    /// <summary>
    /// Looked up anew at each use, so after a restart the checks read the current player and not
    /// the one from before.
    /// </summary>
    static AudioSource Music => BGMSound.instance!.audioSound!;
    static AudioSource Effects => EffectSound.instance!.audioSound!;

    PopSetting Settings => Host.World.Find("Canvas")!.Find("PopSetting")!.Get<PopSetting>()!;

    [Fact]
    public void A_fresh_install_plays_music_and_effects_at_half_volume()
    {
        LoadGameScene();
        Assert.Equal(0.5f, Music.Volume);
        Assert.Equal(0.5f, Effects.Volume);
        Assert.True(Music.IsPlaying);
        Assert.Contains(Host.Audio.Played, p => p.Clip.StartsWith("music/") && p.Volume == 0.5f);
    }

    [Fact]
    public void Volumes_set_on_the_sliders_are_applied_saved_and_shown_after_a_restart()
    {
        LoadGameScene();
        Global.OnClick_OpenPopSetting();
        // Zero is a real setting: after the restart it must come back as silence, not as the 0.5
        // of a fresh install.
        Settings.BGMSound_Obj!.Value = 0f;
        Settings.EffectSound_Obj!.Value = 0.8f;
        Assert.Equal(0f, Music.Volume);
        // The fallback of 1 differs from the expected value, so a key that was not saved cannot
        // pass.
        Assert.Equal(0f, Store.GetFloat("IsBGMSave", 1f));
        Assert.Equal(0.8f, Store.GetFloat("IsSoundSave", 1f));

        Restart();
        LoadGameScene();
        Assert.Equal(0f, Music.Volume);
        Assert.Equal(0.8f, Effects.Volume);
        Global.OnClick_OpenPopSetting();
        Assert.Equal(0f, Settings.BGMSound_Obj!.Value);
        Assert.Equal(0.8f, Settings.EffectSound_Obj!.Value);
    }

    [Fact]
    public void Stopped_music_is_followed_by_a_random_track_on_the_next_frame()
    {
        LoadGameScene();
        BGMSound.instance!.SoundStop();
        Assert.False(Music.IsPlaying);
        int played = Host.Audio.Played.Count;
        Host.Frame();
        Assert.True(Music.IsPlaying);
        // The track is random, so only its folder is checked, on the first entry added since the
        // count.
        Assert.StartsWith("music/", Host.Audio.Played[played].Clip);
    }

    [Fact]
    public void Two_effects_in_one_frame_both_play_at_the_effect_volume()
    {
        LoadGameScene();
        EffectSound.instance!.SoundPower(0.3f);
        int played = Host.Audio.Played.Count;
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.GameSound(GameSoundId.PrizeClaimed);
        // Comparing the whole remainder also fixes the order and rules out any third sound.
        Assert.Equal([("sound/system/0", 0.3f, false), ("sound/game/22", 0.3f, false)], Host.Audio.Played.Skip(played));
    }

    [Fact]
    public void A_second_player_of_either_kind_removes_itself()
    {
        LoadGameScene();
        var first = BGMSound.instance;
        var copy = Host.World.CreateRoot("BGMSound").Add<BGMSound>();
        var effectCopy = Host.World.CreateRoot("EffectSound").Add<EffectSound>();
        // The copies are checked only after a frame, which gives them the chance to remove
        // themselves.
        Host.Frame();
        Assert.True(copy.Node.IsDestroyed);
        Assert.True(effectCopy.Node.IsDestroyed);
        Assert.Same(first, BGMSound.instance);
    }

    [Fact]
    public void Without_a_player_sounds_are_silently_skipped()
    {
        // No scene is loaded here, so these static calls must cope with having no player to go to.
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.GameSound(GameSoundId.BoardBuilds);
        Assert.Empty(Host.Audio.Played);
    }
}
