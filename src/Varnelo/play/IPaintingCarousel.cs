namespace Varnelo.Play;

/// <summary>The carousel a play screen was opened from.</summary>
public interface IPaintingCarousel
{
    /// <summary>Rebuilds the card of <paramref name="puzzle"/> after its stars rose.</summary>
    void ReLoad(int puzzle);
    /// <summary>Scrolls to the card of <paramref name="index"/>.</summary>
    void moveNext(int index);
}
