using System.Collections;
using System.Globalization;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;

namespace Varnelo.Play;

/// <summary>
/// A key display that counts in a reward already saved: from the celebration's hand-off it shows
/// the balance without the reward, then ticks the keys in one by one until it shows the balance.
/// </summary>
public sealed class KeyCountUp
{
    /// <summary>Rewards of this many keys or more tick fast.</summary>
    public const int FastFrom = 11;
    public const float SlowStep = 0.1f, FastStep = 0.03f;

    /// <summary>Keys of the balance that the display has not counted in yet.</summary>
    int held;

    /// <summary>Keeps <paramref name="keys"/> of the balance off the display until they are counted in.</summary>
    public void Hold(int keys) => held += Math.Max(0, keys);

    /// <summary>What the display shows of the balance now.</summary>
    public int Shown => Math.Max(0, (GameInformation.instance?.Game_Key_Total ?? 0) - held);

    /// <summary>Ticks <paramref name="count"/> keys of the balance into <paramref name="display"/>, game sound 19 each.</summary>
    public IEnumerator Count(Text? display, int count)
    {
        held = Math.Max(held, count);
        float step = count < FastFrom ? SlowStep : FastStep;
        for (int k = 0; k < count; k++)
        {
            held--;
            Show(display);
            EffectSound.GameSound(GameSoundId.KeyCounted);
            yield return Wait.Seconds(step);
        }
        Show(display);
    }

    public void Show(Text? display)
    {
        if (display != null) display.Value = Shown.ToString(CultureInfo.InvariantCulture);
    }
}
