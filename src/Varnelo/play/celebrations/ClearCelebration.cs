using System.Collections;
using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;

namespace Varnelo.Play.Celebrations;

/// <summary>
/// A clear celebration: the popup pops in with its message, holds, fades, then shows the keys the
/// hall pays and hands them to the hall map, or to the replayed play screen, to count up.
/// </summary>
public abstract class ClearCelebration : Behaviour
{
    /// <summary>The key panel, at alpha 0 and scale 0 when idle.</summary>
    public Node PopKey = null!;
    /// <summary>The key panel's line that tells the keys.</summary>
    public Text PopKeyText = null!;
    /// <summary>The sunburst behind the banner.</summary>
    public Node? Light;
    /// <summary>The banner with the message, where the star burst plays.</summary>
    public Node? Banner;
    public bool getkey_flag;
    public int getkey_total;
    /// <summary>The hall map that credits the keys on the ordinary path.</summary>
    public Node? Hall_obj;
    public bool restart_flag;
    /// <summary>The replayed play screen that counts the keys up instead.</summary>
    public Node? Playing_obj;

    const float PopFrom = 1.1f;
    const float Fade = 0.5f;
    const float Hold = 3.5f;
    const float KeyHold = 1.8f;

    /// <summary>The star burst over the banner, made afresh for every opening since a burst plays once.</summary>
    public Template? StarBurst;
    Node? burst;
    const float LightTurn = 40f;

    Group Screen => Node.Get<Group>() ?? Node.Add<Group>();

    protected internal override void OnEnable() => StartCoroutine(act());

    /// <summary>Raises this popup's flag, plays its fanfare and writes its message.</summary>
    protected abstract void Open();

    /// <summary>Hands the keys on once the key panel has gone.</summary>
    protected abstract void CreditKeys();

    /// <summary>Lowers this popup's flag and reports what was cleared.</summary>
    protected abstract void Close();

    public IEnumerator act()
    {
        Open();
        Node.LocalScale = new Vector2(PopFrom, PopFrom);
        Node.TweenScale(Vector2.One, Fade);
        Screen.TweenAlpha(1f, Fade);
        Burst();
        yield return Wait.Seconds(Hold);

        Node.TweenScale(PopFrom, Fade);
        Screen.TweenAlpha(0f, Fade);
        yield return Wait.Seconds(Fade);

        if (getkey_flag)
        {
            getkey_flag = false;
            PopKeyText.Value = Content.UiTexts.Current.KeysGiven(getkey_total);
            EffectSound.SystemSound(SystemSoundId.Open);
            EffectSound.GameSound(GameSoundId.KeysAwarded);
            PopKey.SetActive(true);
            var keyGroup = PopKey.Get<Group>() ?? PopKey.Add<Group>();
            keyGroup.TweenAlpha(1f, Fade);
            PopKey.TweenScale(Vector2.One, Fade).SetEase(Ease.OutBack);
            yield return Wait.Seconds(KeyHold);

            EffectSound.SystemSound(SystemSoundId.Close);
            keyGroup.TweenAlpha(0f, Fade);
            PopKey.TweenScale(Vector2.Zero, Fade).SetEase(Ease.InBack);
            yield return Wait.Seconds(Fade);

            PopKey.SetActive(false);
            CreditKeys();
        }

        restart_flag = false;
        burst?.Destroy();
        burst = null;
        Close();
        Node.SetActive(false);
    }

    /// <summary>The sunburst turns slowly while the stars burst out of the banner's star.</summary>
    void Burst()
    {
        Light?.TweenRotateBy(LightTurn, Hold + Fade);
        burst?.Destroy();
        burst = Banner != null ? StarBurst?.Instantiate(Banner) : null;
    }
}
