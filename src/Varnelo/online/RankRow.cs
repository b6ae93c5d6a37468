using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Online;

/// <summary>One place on the leaderboard: the rank badge, the avatar, the player's name and the star count.</summary>
public sealed class RankRow : Behaviour
{
    public Image? Badge;
    /// <summary>The rank in figures, shown from the fourth place on.</summary>
    public Text? RankText;
    public Image? HeadImg;
    public Text? PlayerName;
    public Text? StarNum;
}
