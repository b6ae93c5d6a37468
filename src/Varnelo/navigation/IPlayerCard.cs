namespace Varnelo.Navigation;

/// <summary>The player as the backend knows them, shown on the settings popup's card; empty until it answers.</summary>
public interface IPlayerCard
{
    string mPlayerName { get; }
    /// <summary>The avatar name; its picture is the sprite at "Head/" + name.</summary>
    string mPlayerHeadImg { get; }
}
