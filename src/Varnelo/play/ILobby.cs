namespace Varnelo.Play;

/// <summary>The lobby a play screen returns to.</summary>
public interface ILobby
{
    /// <summary>Per museum, whether its hall map is open beneath the current screen.</summary>
    IList<bool> Game_Room_Flag { get; }
}
