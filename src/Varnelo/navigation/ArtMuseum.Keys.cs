using System.Collections;
using Varnelo.Content;
using Varnelo.Online;
using Varnelo.Platform;

namespace Varnelo.Navigation;

// Paying out a cleared hall's keys with a count-up on the key display.
public partial class ArtMuseum
{
    /// <summary>Halls paying this many keys or more count up fast.</summary>
    public const int FastCountFrom = 11;
    public const float SlowStep = 0.1f, FastStep = 0.03f;

    /// <summary>Pays the keys of the hall just cleared in the museum shown.</summary>
    public void Update_key() => Update_key(ThemeNumber);

    /// <summary>Pays the keys of the hall just cleared in museum <paramref name="nThemeNum"/>.</summary>
    public void Update_key(int nThemeNum)
    {
        var info = GameInformation.instance;
        if (info == null) return;
        int hall = info.Game_Current_Hall[nThemeNum];
        if (hall < 1) return;
        int keys = info.Game_Hall_Key_Position[nThemeNum][hall - 1];
        if (keys <= 0) return;
        info.Save_Key_Total_No_Change(info.Game_Key_Total_No_Change + keys);
        StartCoroutine(Ani_Update_Key(keys));
    }

    public IEnumerator Ani_Update_Key(int count)
    {
        scene_change_flag = true;
        var info = GameInformation.instance!;
        float step = count < FastCountFrom ? SlowStep : FastStep;
        int shown = info.Game_Key_Total;
        for (int k = 0; k < count; k++)
        {
            shown++;
            if (UI_MyKey_Counter != null) UI_MyKey_Counter.Value = Number(shown);
            EffectSound.GameSound(19);
            yield return Wait.Seconds(step);
        }
        info.Save_Key_Total(info.Game_Key_Total + count);
        if (UI_MyKey_Counter != null) UI_MyKey_Counter.Value = Number(info.Game_Key_Total);
        Global.instance?.Achievement_Keys(info.Game_Key_Total_No_Change);
        scene_change_flag = false;
    }
}
