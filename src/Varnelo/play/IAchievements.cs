namespace Varnelo.Play;

/// <summary>The achievement checks that solving, star reveals and key rewards feed.</summary>
public interface IAchievements
{
    /// <summary>Recomputes the overall star total from every stored star.</summary>
    void Total_Stars();
    void Achievement_Stars(int total);
    void Achievement_Move(int move);
    void Achievement_Keys(int total);
    void Achievement_Theme_Clear(int number);
    void Achievement_Maze();
}
