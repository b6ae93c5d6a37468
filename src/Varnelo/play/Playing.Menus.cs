/*
 * Opening a popup raises its static flag on Entity and passes its node to PopupMotion; closing
 * lowers the flag at once, while the node stays active until the motion's callback deactivates it.
 * UpdateMenus reads those flags each time back is pressed to pick the one popup to close. A hint
 * runs from its asking dialog through Buy, which takes the keys, to a closing callback that
 * reveals the hint. Once the puzzle is solved the openers do nothing, but the closers still work,
 * so a popup already up can be dismissed.
 */
using System.Numerics;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;

namespace Varnelo.Play;

// The pause popup, the leave confirmation, the two hints bought with keys, the tutorial popup
// and the back key, which closes the top popup or pauses.
public partial class Playing
{
    /// <summary>
    /// The four popups here are used without null checks, so they must be assigned before an opener
    /// or closer runs; the nullable nodes below may be absent.
    /// </summary>
    public Node PopPause = null!;
    public Node PopGameEnd = null!;
    public Node PopHintPictureAsking = null!;
    public Node PopHintNumberAsking = null!;
    public Node? Balloon1, Balloon2;
    public Node? PopTutorial;
    /// <summary>
    /// Raised after a successful Buy and held by this screen alone: OpenPlayRoom does not copy the
    /// hint flags, so a replay has to buy its hints again.
    /// </summary>
    public bool hint_picture_flag;
    public bool hint_number_flag;

    /// <summary>Keys needed in hand for the picture hint, and what it costs.</summary>
    public const int PictureHintNeeds = 5, PictureHintPrice = 1;
    /// <summary>Keys needed in hand for the number hint, and what it costs.</summary>
    public const int NumberHintNeeds = 10, NumberHintPrice = 2;
    public static string TooFewKeys => UiTexts.Current.TooFewKeys;

    bool Refused => state == PuzzleState.Solved;

    /// <summary>One of the popups over the board is open.</summary>
    static bool PopupOpen => Entity.IsMoreGetKeyPop || Entity.IsPausePop || Entity.IsGameEndPop
        || Entity.IsGameHintAskPop_Picture || Entity.IsGameHintAskPop_Number || Entity.IsGameHintPop_Picture;

    partial void AwakeMenus() => PopTutorial?.SetActive(false);

    /// <summary>
    /// Alpha is below 1 while the screen fades in or out, so a back press during a transition is
    /// dropped.
    /// </summary>
    public bool TakesBack => ScreenGroup.Alpha >= 1f && state == PuzzleState.InPlay;

    partial void UpdateMenus()
    {
        if (!Node.Engine!.Input.BackPressed || !TakesBack) return;
        // The first raised flag wins and one press closes one popup: with the key popup and the
        // pause popup both flagged, this press goes to the key popup and the next to pause.
        if (Entity.IsMoreGetKeyPop) Popups?.OnClick_ClosePopGetKey();
        else if (Entity.IsPausePop) OnClick_ClosePopPause();
        else if (Entity.IsGameEndPop) OnClick_Back_No();
        else if (Entity.IsGameHintAskPop_Picture) HintPictureAsking_No();
        else if (Entity.IsGameHintAskPop_Number) HintNumberAsking_No();
        else if (Entity.IsGameHintPop_Picture) OnClick_CloseHintPicture();
        else OnClick_OpenPause();
    }

    public void OnClick_OpenPause()
    {
        if (Refused) return;
        Entity.IsPausePop = true;
        OpenPanel(PopPause);
    }

    public void OnClick_ClosePopPause()
    {
        Entity.IsPausePop = false;
        ClosePanel(PopPause, Complete_ClosePopPause);
    }

    public void Complete_ClosePopPause() => PopPause.SetActive(false);

    public void OnClickBack()
    {
        if (Refused) return;
        Entity.IsGameEndPop = true;
        OpenDialog(PopGameEnd);
    }

    public void OnClick_Back_No()
    {
        Entity.IsGameEndPop = false;
        CloseDialog(PopGameEnd, Complete_Back_No);
    }

    public void Complete_Back_No() => PopGameEnd.SetActive(false);

    public void OnClick_Back_Yes()
    {
        // Claiming the exit first makes a second tap return before it can start another fade.
        if (!Leave()) return;
        // The dialog is not closed here but goes with the screen; the static flag would outlive it
        // and count as an open popup on the next screen.
        Entity.IsGameEndPop = false;
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Back);
        StartCoroutine(CloseThisPage(PrevPage));
    }

    public void OpenHintPictureAsking()
    {
        if (Refused) return;
        // A picture already paid for reopens without a key check or a new charge.
        if (hint_picture_flag)
        {
            OnClick_OpenHintPicture();
            return;
        }
        // The threshold is higher than the price: with 4 keys the hint is refused although it
        // costs 1.
        if (Keys < PictureHintNeeds)
        {
            FloatingTextManager.Instance?.ShowFloatingText(TooFewKeys, new Vector2(0, 1));
            return;
        }
        Entity.IsGameHintAskPop_Picture = true;
        OpenDialog(PopHintPictureAsking);
    }

    public void HintPictureAsking_No()
    {
        Entity.IsGameHintAskPop_Picture = false;
        CloseDialog(PopHintPictureAsking, Complete_Hint_Picture_No);
    }

    public void Complete_Hint_Picture_No() => PopHintPictureAsking.SetActive(false);

    public void HintPictureAsking_Yes()
    {
        Entity.IsGameHintAskPop_Picture = false;
        bool bought = Buy(PictureHintNeeds, PictureHintPrice, Balloon1);
        if (bought) hint_picture_flag = true;
        // The picture opens from the callback, after the dialog has closed; a failed purchase only
        // hides the dialog.
        CloseDialog(PopHintPictureAsking, bought ? Complete_Hint_Picture_Yes : Complete_Hint_Picture_No);
    }

    public void Complete_Hint_Picture_Yes()
    {
        PopHintPictureAsking.SetActive(false);
        OnClick_OpenHintPicture();
    }

    public void OnClick_OpenHintPicture()
    {
        // Returning before the flag is raised keeps back from being spent on a picture popup that
        // is not there.
        if (Refused || PopHintPicture == null) return;
        Entity.IsGameHintPop_Picture = true;
        OpenPanel(PopHintPicture);
    }

    public void OnClick_CloseHintPicture()
    {
        Entity.IsGameHintPop_Picture = false;
        if (PopHintPicture != null) ClosePanel(PopHintPicture, Complete_ClosePopHintPicture);
    }

    public void Complete_ClosePopHintPicture() => PopHintPicture?.SetActive(false);

    public void OpenHintNumberAsking()
    {
        // A bought number hint has no popup to reopen, so further taps end here.
        if (Refused || hint_number_flag) return;
        if (Keys < NumberHintNeeds)
        {
            FloatingTextManager.Instance?.ShowFloatingText(TooFewKeys, new Vector2(0, 1));
            return;
        }
        Entity.IsGameHintAskPop_Number = true;
        OpenDialog(PopHintNumberAsking);
    }

    public void HintNumberAsking_No()
    {
        Entity.IsGameHintAskPop_Number = false;
        CloseDialog(PopHintNumberAsking, Complete_Hint_Number_No);
    }

    public void Complete_Hint_Number_No() => PopHintNumberAsking.SetActive(false);

    public void HintNumberAsking_Yes()
    {
        Entity.IsGameHintAskPop_Number = false;
        bool bought = Buy(NumberHintNeeds, NumberHintPrice, Balloon2);
        if (bought) hint_number_flag = true;
        CloseDialog(PopHintNumberAsking, bought ? Complete_Hint_Number_Yes : Complete_Hint_Number_No);
    }

    public void Complete_Hint_Number_Yes()
    {
        PopHintNumberAsking.SetActive(false);
        OnClick_OpenHintNumber();
    }

    public void OnClick_OpenHintNumber()
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        if (Refused) return;
        // The labels grow to full size on the board itself, so no Entity flag is raised;
        // CompletePuzzle shrinks the same labels away.
        foreach (var label in number_list) label.TweenScale(Vector2.One, 0.7f).SetEase(Ease.OutBack);
    }

    public void OnClick_GetKey()
    {
        if (!Refused) Popups?.OnClick_OpenPopGetKey();
    }

    /// <summary>
    /// The tutorial has no Entity flag, so back does not close it; it fades out and is then
    /// deactivated.
    /// </summary>
    public void OnClick_CloseTutorial()
    {
        if (PopTutorial == null) return;
        (PopTutorial.Get<Group>() ?? PopTutorial.Add<Group>()).TweenAlpha(0f, 0.5f).OnComplete(CompleteTurorialPop);
    }

    public void CompleteTurorialPop() => PopTutorial?.SetActive(false);

    /// <summary>
    /// Without a GameInformation the count is 0, which refuses both hints.
    /// </summary>
    static int Keys => GameInformation.instance?.Game_Key_Total ?? 0;

    /// <summary>Charges <paramref name="price"/> keys when at least <paramref name="needs"/> are in hand, and takes the price mark down.</summary>
    bool Buy(int needs, int price, Node? balloon)
    {
        var info = GameInformation.instance;
        // Checked again at purchase, since the asking dialog tested the count earlier.
        if (info == null || info.Game_Key_Total < needs) return false;
        // The thresholds keep the total above zero: 5 keys leave 4 after the picture, 10 leave 8
        // after the numbers. Save_Key_Total_No_Change is not called, as its count feeds the key
        // achievement.
        info.Save_Key_Total(info.Game_Key_Total - price);
        Update_Information();
        balloon?.SetActive(false);
        return true;
    }

    static void OpenPanel(Node popup)
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Open);
        PopupMotion.OpenPanel(popup);
    }

    /// <summary>
    /// The hidden callback must deactivate the popup, as each caller's does.
    /// </summary>
    static void ClosePanel(Node popup, Action hidden)
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Close);
        PopupMotion.ClosePanel(popup, hidden);
    }

    static void OpenDialog(Node popup)
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Open);
        PopupMotion.OpenDialog(popup);
    }

    static void CloseDialog(Node popup, Action hidden)
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Close);
        PopupMotion.CloseDialog(popup, hidden);
    }
}
