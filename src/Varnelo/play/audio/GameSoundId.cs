namespace Varnelo.Play.Audio;

/// <summary>The play and reward sounds, each its clip's number in the game list (15 has no use).</summary>
public enum GameSoundId
{
    TileSlides = 0,
    /// <summary>A puzzle opens: one of the four chosen at random.</summary>
    PuzzleOpens1 = 1,
    PuzzleOpens2 = 2,
    PuzzleOpens3 = 3,
    PuzzleOpens4 = 4,
    BoardBuilds = 5,
    /// <summary>A tile reaches its home cell: one of the two chosen at random; the first also sounds with each star revealed.</summary>
    TileHome1 = 6,
    TileHome2 = 7,
    EmptyTileReturns = 8,
    Solved = 9,
    /// <summary>Played with <see cref="Solved"/>: one of the three chosen at random.</summary>
    SolvedVariant1 = 10,
    SolvedVariant2 = 11,
    SolvedVariant3 = 12,
    StarRevealed = 13,
    MuseumCleared = 14,
    HallCleared = 16,
    /// <summary>A museum bought with keys: both at once.</summary>
    MuseumBought1 = 17,
    MuseumBought2 = 18,
    KeyCounted = 19,
    KeysAwarded = 20,
    /// <summary>Played with <see cref="HallCleared"/>.</summary>
    HallClearedLayer = 21,
    PrizeClaimed = 22,
    /// <summary>Played with <see cref="MuseumCleared"/>.</summary>
    MuseumClearedLayer = 23,
}
