namespace Varnelo.Play;

/// <summary>A cell of the board: X the column from the left, Y the row from the top.</summary>
public readonly record struct Coord(int X, int Y)
{
    public static Coord operator +(Coord a, Coord b) => new(a.X + b.X, a.Y + b.Y);
    public static Coord operator -(Coord a) => new(-a.X, -a.Y);
    public override string ToString() => $"({X}, {Y})";
}
