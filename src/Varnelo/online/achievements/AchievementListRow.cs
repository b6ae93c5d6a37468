using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Online;

/// <summary>One row of the achievement list: its plate, icon and name, tinted by whether it is reached, and the reached mark.</summary>
public sealed class AchievementListRow : Behaviour
{
    public Image? Plate;
    public Image? Icon;
    public Text? Title;
    public Node? Reached;
}
