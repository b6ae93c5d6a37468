using Varnelo.Play.Solver;

namespace Varnelo.Play;

/// <summary>How the running game's play screens behave: the launch's switches and the fewest-moves search.</summary>
public sealed class PlayOptions
{
    /// <summary>Show the developer controls on the play screen (clear the puzzle at once, reset the moves).</summary>
    public bool DeveloperMode { get; init; }

    /// <summary>Longest the search may run before the popup settles for the shuffle length as a bound.</summary>
    public TimeSpan FewestMovesTimeLimit { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>Shared by every board of the game; the desktop gives it a folder to keep the 4×4 tables in.</summary>
    public SlidingSolver FewestMovesSolver { get; init; } = new();
}
