namespace Varnelo.Play.Solver;

/// <summary>
/// The table of one tile group, possibly one made for a symmetric image of the group: look a
/// placement up by moving every cell through <see cref="FromBoard"/> first; slot i of the table
/// belongs to the tile <see cref="Tiles"/>[i] of that image.
/// </summary>
internal sealed record PatternTable(int[] Tiles, byte[] Distances, int[] FromBoard);
