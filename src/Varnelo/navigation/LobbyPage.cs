using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Navigation;

/// <summary>The parts of one museum's page in the lobby that the lobby fills in and the unlock celebration moves.</summary>
public sealed class LobbyPage : Behaviour
{
    public Text? Title;
    public Text? StarTotal;
    /// <summary>The façade, and in it the building of each stage of progress, first to third.</summary>
    public Node? BuildingBox;
    public readonly List<Node> Buildings = new();

    public Node? StartBox;
    public Button? Enter;
    public Node? UnlockBox;
    public Button? Unlock;
    public Text? Price;

    public Node? Lock;
    /// <summary>What the lock breaks into: its pieces and the sparks that fly from it.</summary>
    public Node? LockBreak;
    public readonly Dictionary<string, Node> Pieces = new();
    public readonly List<Node> Sparks = new();
    public Node? CardGlow;
    public Node? Shine;
}
