using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Scenes;

namespace Varnelo.Tests;

/// <summary>Puts a game together in a test's world, as the executable does at its start.</summary>
public static class TestWorlds
{
    // The 4×4 tables of the fewest-moves search take a second to build: one solver serves every test's world.
    public static readonly PlayOptions SharedPlay = new();

    /// <summary>Registers the game's services on the host's world, over the store it was made with.</summary>
    public static HeadlessHost Composed(this HeadlessHost host, PlayOptions? play = null)
    {
        host.World.Composed(play);
        return host;
    }

    /// <summary>Makes the world current with the game's services registered, over its store.</summary>
    public static Engine Composed(this Engine world, PlayOptions? play = null)
    {
        GameComposition.Install(world, play ?? SharedPlay);
        return world;
    }

    /// <summary>Play options over the shared solver, with another time limit for its search.</summary>
    public static PlayOptions WithTimeLimit(TimeSpan limit) => new() { FewestMovesTimeLimit = limit, FewestMovesSolver = SharedPlay.FewestMovesSolver };
}
