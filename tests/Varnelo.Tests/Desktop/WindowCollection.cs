namespace Varnelo.Tests.Desktop;

/// <summary>
/// The tests that open the game's real window take turns: each runs a software-rendered game on a
/// virtual display of its own, and several at once would leave their frames and scripted waits to
/// the machine's load rather than to the game.
/// </summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "game window";
}
