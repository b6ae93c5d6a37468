/*
 * Checks the settled game for broken rules and yields one message for each. Check compares the
 * host's error log and the puzzle stars with what the previous call saw, so one instance must
 * serve a whole run. It also looks at the active screens, the board, the key balance and the popup
 * flags supplied by PopupFlags.
 */
using Varnelo.Content;
using Varnelo.Online;
using Varnelo.Platform;
using Varnelo.Play.Celebrations;
using Varnelo.Play;
using Varnelo.Scenes;

namespace Varnelo.Exercises;

/// <summary>What must hold whenever the screens have settled.</summary>
sealed class Invariants(HeadlessHost host)
{
    /// <summary>
    /// How many logged errors earlier checks have reported, so each is reported once.
    /// </summary>
    int errorsSeen;
    /// <summary>
    /// The stars at the last check; null until the first, which has nothing to compare with.
    /// </summary>
    List<int[]>? stars;

    /// <summary>
    /// Runs lazily: the caller must enumerate to the end, or the remembered state is not brought up
    /// to date.
    /// </summary>
    public IEnumerable<string> Check()
    {
        var errors = host.Errors.ToList();
        for (int i = errorsSeen; i < errors.Count; i++) yield return "error logged: " + errors[i];
        errorsSeen = errors.Count;

        // Without a GameRoom the list is empty and is reported as 0 screens.
        var room = host.World.FindFirst<GameRoom>()?.Node;
        var screens = room?.Children.Where(c => c.ActiveInHierarchy && !c.IsDestroyed).Select(c => c.Name).ToList() ?? [];
        if (screens.Count != 1) yield return $"{screens.Count} screens active in GameRoom: {string.Join(", ", screens)}";
        foreach (var problem in BoardAgreement.Check(room)) yield return problem;

        if (GameInformation.instance is not { } info)
        {
            yield return "no catalogue";
            yield break;
        }
        if (info.Game_Key_Total < 0) yield return "key balance below zero: " + info.Game_Key_Total;

        // Copies the rows, so later changes in the game cannot alter the remembered values.
        var now = info.mGamePuzzleGetStarList.Select(t => t.ToArray()).ToList();
        if (stars != null)
            for (int t = 0; t < now.Count; t++)
                for (int p = 0; p < now[t].Length; p++)
                    if (now[t][p] < stars[t][p]) yield return $"stars of museum {t} puzzle {p} fell from {stars[t][p]} to {now[t][p]}";
        stars = now;

        // Checked one way only: a set flag needs a visible popup, and a missing popup counts as
        // hidden.
        foreach (var (flag, popup, popupName) in PopupFlags())
            if (flag.Open && popup?.ActiveInHierarchy != true)
                yield return $"{flag.Name} is set while {popupName} is hidden";
    }

    IEnumerable<((string Name, bool Open) Flag, Node? Popup, string PopupName)> PopupFlags()
    {
        var global = Global.instance;
        yield return ((nameof(Entity.IsSettingPop), Entity.IsSettingPop), global?.mUISetting_obj, SharedPopups.SettingName);
        yield return ((nameof(Entity.IsMoreGetKeyPop), Entity.IsMoreGetKeyPop), global?.mUIGetKeyObj, SharedPopups.GetKeyName);
        yield return ((nameof(Entity.IsQuitPop), Entity.IsQuitPop), global?.mUIAppEndobj, SharedPopups.AppEndName);
        // A celebration is found only while it shows.
        yield return ((nameof(Entity.IsHallClearPop), Entity.IsHallClearPop), host.World.FindFirst<PopHallClear>()?.Node, "PopHallClear");
        yield return ((nameof(Entity.IsThemeClearPop), Entity.IsThemeClearPop), host.World.FindFirst<PopThemeClear>()?.Node, "PopThemeClear");
        yield return ((nameof(Global.mbIsAchievementPop), global?.mbIsAchievementPop == true), global?.mUIAchievementObj, SharedPopups.AchievementName);
    }
}
