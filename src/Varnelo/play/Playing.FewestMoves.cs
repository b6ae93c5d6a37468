using System.Globalization;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play.Solver;

namespace Varnelo.Play;

/// <summary>
/// The fewest moves that could have solved the board, found in the background from the moment the
/// shuffle ends and shown on the end popup. The search never holds up a frame: it runs on a worker
/// thread and posts its answer back to the main thread.
/// </summary>
public partial class Playing
{
    public static string FewestMovesPrefix => UiTexts.Current.FewestMovesPrefix;

    // Set by the screen's template.
    public Text? UI_POP_FewestMoves;

    /// <summary>The answer once it is known: the fewest moves, or null when only the bound is known.</summary>
    public int? FewestMoves { get; private set; }
    public bool FewestMovesKnown { get; private set; }

    CancellationTokenSource? fewestMovesSearch;

    void StartFewestMovesSearch()
    {
        // The board is immutable, so the worker searches the very board the player now faces.
        var board = this.board;
        if (!SlidingSolver.Takes(board)) return;
        // The shuffle made this many slides, so a solution at least this short exists.
        int bound = Math.Max(1, shuffleLength);

        StopFewestMovesSearch();
        var search = new CancellationTokenSource();
        fewestMovesSearch = search;
        var world = Node.Engine!;
        var options = world.Services.Get<PlayOptions>();
        var timeLimit = new CancellationTokenSource(options.FewestMovesTimeLimit);
        var either = CancellationTokenSource.CreateLinkedTokenSource(search.Token, timeLimit.Token);
        var solver = options.FewestMovesSolver;
        Task.Run(() =>
        {
            try
            {
                var result = solver.Solve(board, bound, either.Token);
                world.Post(() => ShowFewestMoves(search, result.IsSolved ? result.Length : null, bound));
            }
            catch (Exception e)
            {
                world.Post(() => world.Log.Error("fewest moves search failed: " + e));
            }
            finally
            {
                either.Dispose();
                timeLimit.Dispose();
            }
        });
    }

    void ShowFewestMoves(CancellationTokenSource search, int? length, int bound)
    {
        // A later search, or the screen's end, makes this answer stale.
        if (search != fewestMovesSearch || search.IsCancellationRequested || IsDestroyed) return;
        FewestMoves = length;
        FewestMovesKnown = true;
        if (UI_POP_FewestMoves != null)
            UI_POP_FewestMoves.Value = FewestMovesPrefix + (length is int n
                ? n.ToString(CultureInfo.InvariantCulture)
                : "≤ " + bound.ToString(CultureInfo.InvariantCulture));
    }

    void StopFewestMovesSearch()
    {
        fewestMovesSearch?.Cancel();
        fewestMovesSearch = null;
    }
}
