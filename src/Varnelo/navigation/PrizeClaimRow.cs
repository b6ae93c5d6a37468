using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Navigation;

/// <summary>One row of the key-reward popup: the stars it needs and its claim button, greyed below the requirement and live from it on.</summary>
public sealed class PrizeClaimRow : Behaviour
{
    public Text? TxtCount;
    public Node? Off;
    public Text? OffKeys;
    public Node? On;
    public Text? OnKeys;
}
