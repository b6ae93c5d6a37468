/*
 * Opens and closes the leaderboard by tweening its backdrop's colour and its box's scale. The
 * panel stays active until the closing fade completes, and the lobby's back key handling reads
 * that state to pick what closes first.
 */
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;
using Varnelo.Play;

namespace Varnelo.Navigation;

// The leaderboard panel: a dim "BG" and an "Inbox" that springs open.
public partial class Main
{
    public void OpenmRankObj()
    {
        if (mRankObj == null) return;
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Open);
        mRankObj.SetActive(true);
        var parts = mRankObj.Get<PanelParts>();
        var bg = parts?.BG;
        // Stops the fade of a close still under way, whose completion would deactivate the panel
        // just reopened.
        bg?.Node.KillTweens();
        bg?.TweenColor(new Color(0, 0, 0, 0.7f), 0.3f);
        var inbox = parts?.Inbox;
        inbox?.KillTweens();
        inbox?.TweenScale(1f, FadeDuration).SetEase(Ease.OutBack);
    }

    public void cLOSERankObj()
    {
        if (mRankObj == null) return;
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Close);
        var parts = mRankObj.Get<PanelParts>();
        var bg = parts?.BG;
        bg?.Node.KillTweens();
        // The delayed fade hides the panel when it completes; without a backdrop nothing would, so
        // it is hidden at once.
        if (bg != null) bg.TweenColor(new Color(0, 0, 0, 0), FadeDuration).SetDelay(FadeOverlap).OnComplete(Complete_ClosePopSetting);
        else Complete_ClosePopSetting();
        var inbox = parts?.Inbox;
        inbox?.KillTweens();
        // Leaves the box at scale 0, from where the next opening grows it.
        inbox?.TweenScale(0f, 0.3f).SetEase(Ease.InBack);
    }

    public void Complete_ClosePopSetting() => mRankObj?.SetActive(false);
}
