namespace Varnelo.Server.Data;

/// <summary>How many places to show before and after a player in a window of a given size.</summary>
public static class AroundWindow
{
    /// <summary>
    /// Centres the player: half the other places before, half after (the odd one after), and
    /// when one side runs out the other side fills the window.
    /// </summary>
    public static (int Before, int After) Split(int available, int availableAfter, int size)
    {
        int others = size - 1;
        int before = Math.Min(available, others / 2);
        int after = Math.Min(availableAfter, others - before);
        before = Math.Min(available, others - after);
        return (before, after);
    }
}
