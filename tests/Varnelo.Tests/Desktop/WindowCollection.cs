namespace Varnelo.Tests.Desktop;

/// <summary>
/// The tests that open the game's real window take turns: each starts its own virtual X display, and
/// xvfb-run -a picks a free display number by looking for the lock files of running ones, so two
/// started at the same moment can choose the same number and one of them loses its display.
/// </summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "game window";
}
