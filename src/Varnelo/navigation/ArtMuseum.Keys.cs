using System.Collections;
using Varnelo.Content;
using Varnelo.Play;

namespace Varnelo.Navigation;

// Counting a cleared hall's keys, saved with the clear, into the key display.
public partial class ArtMuseum
{
    /// <summary>The key display, held back by a reward the celebration has yet to count in.</summary>
    public readonly KeyCountUp mKeyCountUp = new();

    KeyCountUp IHallMap.mKeyCountUp => mKeyCountUp;

    /// <summary>Counts in the keys of the hall just cleared in the museum shown.</summary>
    public void Update_key() => Update_key(ThemeNumber);

    /// <summary>Counts in the keys of the hall just cleared in museum <paramref name="nThemeNum"/>.</summary>
    public void Update_key(int nThemeNum)
    {
        var info = GameInformation.instance;
        if (info == null) return;
        int hall = info.Game_Current_Hall[nThemeNum];
        if (hall < 1) return;
        int keys = info.Game_Hall_Key_Position[nThemeNum][hall - 1];
        if (keys > 0) StartCoroutine(Ani_Update_Key(keys));
    }

    public IEnumerator Ani_Update_Key(int count)
    {
        scene_change_flag = true;
        yield return mKeyCountUp.Count(UI_MyKey_Counter, count);
        scene_change_flag = false;
    }
}
