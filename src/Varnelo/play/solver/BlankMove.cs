namespace Varnelo.Play.Solver;

/// <summary>A slide named by the way the blank travels; the tile slides the opposite way.</summary>
public enum BlankMove
{
    Up,
    Down,
    Left,
    Right,
}
