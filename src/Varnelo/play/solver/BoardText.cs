using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Varnelo.Play.Solver;

/// <summary>
/// The plain board line: the side n, then the n² tiles row by row from the top-left (0 = blank),
/// all separated by blanks, optionally followed by the blank's goal cell when that is not the last
/// cell. "3 1 2 3 4 5 6 7 0 8" is a 3×3 board one slide from solved.
/// </summary>
public static class BoardText
{
    /// <exception cref="FormatException">The line is not a valid board.</exception>
    public static SlidingBoard Parse(string line) =>
        TryParse(line, out var board, out string error) ? board : throw new FormatException(error);

    public static bool TryParse(string line, [NotNullWhen(true)] out SlidingBoard? board, out string error)
    {
        ArgumentNullException.ThrowIfNull(line);
        board = null;
        string[] fields = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length == 0)
        {
            error = "the line is empty: expected the side and the tiles";
            return false;
        }
        var numbers = new int[fields.Length];
        for (int i = 0; i < fields.Length; i++)
        {
            if (!int.TryParse(fields[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
            {
                error = $"'{fields[i]}' is not a whole number";
                return false;
            }
        }
        int side = numbers[0];
        if (side < SlidingBoard.MinSide || side > SlidingBoard.MaxSide)
        {
            error = $"side {side} is outside {SlidingBoard.MinSide}..{SlidingBoard.MaxSide}";
            return false;
        }
        int cells = side * side, given = numbers.Length - 1;
        if (given != cells && given != cells + 1)
        {
            error = $"a {side}×{side} board needs {cells} tiles (and optionally the blank's goal cell), got {given} numbers";
            return false;
        }
        return SlidingBoard.TryCreate(side, numbers[1..(cells + 1)], given == cells ? null : numbers[^1], out board, out error);
    }

    public static string Format(SlidingBoard board)
    {
        ArgumentNullException.ThrowIfNull(board);
        var text = new StringBuilder();
        text.Append(board.Side.ToString(CultureInfo.InvariantCulture));
        foreach (int tile in board.Tiles) text.Append(' ').Append(tile.ToString(CultureInfo.InvariantCulture));
        if (board.BlankGoalCell != board.CellCount - 1)
            text.Append(' ').Append(board.BlankGoalCell.ToString(CultureInfo.InvariantCulture));
        return text.ToString();
    }
}
