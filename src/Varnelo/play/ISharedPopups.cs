namespace Varnelo.Play;

/// <summary>The settings, key-reward and quit popups that every screen opens and closes.</summary>
public interface ISharedPopups
{
    void OnClick_OpenPopSetting();
    void OnClick_ClosePopSetting();
    void OnClick_OpenPopGetKey();
    void OnClick_ClosePopGetKey();
    void OnClick_OpenPopAppEnd();
    void OnClick_ClosePopAppEnd();
}
