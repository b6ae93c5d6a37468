using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Online;

/// <summary>
/// The in-game achievement list: one row per achievement, in the catalogue's order, marked in
/// gold once reached. Every opening shows the records as they are now.
/// </summary>
public sealed class AchievementList : Behaviour
{
    /// <summary>One row per catalogue entry, in its order.</summary>
    public List<Node> Rows = new();
    public Text? UI_Text_Count;

    static readonly Color Unreached = new(0.88f, 0.86f, 0.82f);
    static readonly Color Faded = new(0.55f, 0.53f, 0.5f, 0.7f);

    protected internal override void OnEnable() => Refresh();

    public void Refresh()
    {
        int reached = 0;
        for (int i = 0; i < Rows.Count && i < AchievementCatalogue.All.Count; i++)
        {
            bool done = Achievements.IsReached(AchievementCatalogue.All[i].Key);
            if (done) reached++;
            if (Rows[i].Get<AchievementListRow>() is not { } row) continue;
            row.Reached?.SetActive(done);
            if (row.Plate is { } plate) plate.Color = done ? Palette.GoldLight : Unreached;
            if (row.Title is { } name) name.Color = done ? Palette.Burgundy : Palette.Walnut;
            if (row.Icon is { } icon) icon.Color = done ? Color.White : Faded;
        }
        if (UI_Text_Count != null)
            UI_Text_Count.Value = UiTexts.Current.AchievementCount(reached, AchievementCatalogue.All.Count);
    }
}
