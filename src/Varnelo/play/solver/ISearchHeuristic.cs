namespace Varnelo.Play.Solver;

/// <summary>
/// An admissible estimate of the slides left, kept up to date slide by slide. Tiles are named by
/// their goal cell; the blank is <see cref="SearchBoard.Blank"/>. Implementations are structs so
/// that the search loop calls them directly.
/// </summary>
internal interface ISearchHeuristic
{
    /// <summary>Takes the whole board and returns its estimate.</summary>
    int Reset(int[] cells);

    /// <summary>
    /// The tile has slid from one cell to the other (the cells already show it); returns the new
    /// estimate given the one before the slide.
    /// </summary>
    int AfterSlide(int tile, int from, int to, int estimate);

    /// <summary>Takes back the latest slide not yet taken back (the cells already show it undone).</summary>
    void UndoSlide(int tile, int from, int to);
}
