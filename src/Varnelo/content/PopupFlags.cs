namespace Varnelo.Content;

/// <summary>One open flag per popup, so the back key closes the popup on top; all closed at every start.</summary>
public sealed class PopupFlags
{
    public bool IsSettingPop;
    public bool IsMoreGetKeyPop;
    public bool IsQuitPop;
    public bool IsPausePop;
    public bool IsGameEndPop;
    public bool IsHallClearPop;
    public bool IsThemeClearPop;
    public bool IsGameHintAskPop_Picture;
    public bool IsGameHintAskPop_Number;
    public bool IsGameHintPop_Picture;
    public bool IsCreditPop;
}
