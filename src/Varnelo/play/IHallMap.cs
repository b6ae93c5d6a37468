namespace Varnelo.Play;

/// <summary>The hall map beneath a play screen, as the play screen and the clear celebrations call it.</summary>
public interface IHallMap
{
    /// <summary>The hall map's key display, held back while a celebration's keys are still to be counted in.</summary>
    KeyCountUp mKeyCountUp { get; }
    void RefreshUI();
    void NextHallAnkler();
    void OnClickRightMuseum();
    /// <summary>Counts the keys of the hall just cleared into the key display.</summary>
    void Update_key();
    void Update_key(int nThemeNum);
}
