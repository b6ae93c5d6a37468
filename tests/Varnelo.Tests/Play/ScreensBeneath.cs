using Varnelo.Platform;
using Varnelo.Play;

namespace Varnelo.Tests.Play;

/// <summary>A carousel beneath a play screen that records what the play screen asks of it.</summary>
sealed class RecordingCarousel : Behaviour, IPaintingCarousel
{
    public readonly List<int> Reloaded = [];
    public void ReLoad(int puzzle) => Reloaded.Add(puzzle);
    public void moveNext(int index) { }
}

/// <summary>A hall map beneath a play screen that counts how often its hall markers are refreshed.</summary>
sealed class RecordingHallMap : Behaviour, IHallMap
{
    public int MarkersRefreshed;
    public KeyCountUp mKeyCountUp { get; } = new();
    public void RefreshUI() { }
    public void NextHallAnkler() => MarkersRefreshed++;
    public void OnClickRightMuseum() { }
    public void Update_key() { }
    public void Update_key(int nThemeNum) { }
}
