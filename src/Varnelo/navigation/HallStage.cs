using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Navigation;

/// <summary>One hall's plaque on the hall map and the parts that show whether it is locked, open, current or cleared.</summary>
public sealed class HallStage : Behaviour
{
    public Node? LockIcon;
    public Node? ActiveBG;
    public Node? ActiveCircle;
    public Node? ClearIcon;
    /// <summary>The velvet rope across a hall not yet open.</summary>
    public Node? Line;
    public Text? HallName;
    /// <summary>The row of stars and, in it, the first to the third full star.</summary>
    public Node? StarRow;
    public readonly List<Node> Stars = new();
    /// <summary>The badge of the keys the hall pays, when it pays any.</summary>
    public KeyBadge? KeyBox;
}
