namespace Corvalle.Game;

/// <summary>
/// The overlay that teaches the game in small steps. The screen manager asks which steps are due and shows them; each
/// ends by its timer or by the player's action, and only then counts as shown.
/// </summary>
public sealed partial class UITutorials : UIBaseModule
{
    private const int nCoinsSpentForSettingsHint = 250;

    /// <summary>Game time at which the level list was asked to move; 0 when it was not.</summary>
    public static float fTimeRequestSelectLevel;
    public static int nLevelToSelect = -1, nCarToSelect = -1;
    public static string sAutoSelectMessage = "";

    public required UiRect tipChallenge, tipCup;
    public required UiText tipChallengeText, tipChallengeTextSizer, tipCupText, tipCupTextSizer;
    public required UiRect pedalLeft, pedalRight;
    public required UiText pedalLeftText, pedalRightText, pedalLeftTextVisible, pedalRightTextVisible;
    public required UIBackground backgroundUnlock, backgroundUpgrade;
    public required UiRect upgrade, upgradeArrowLeft, upgradeArrowRight;
    public required UiImage upgradeArrowLeftImage, upgradeArrowRightImage;
    public required UiRect autoSelectCarOrLevelContainer, autoSelectCarOrLevelContainerToScale;
    public required UiText autoSelectCarOrLevelText, autoSelectCarOrLevelTextSizer;
    public required UiRect cup, unlock, playMode;
    public required UiText upgradeText, cupMessage, unlockMessage;
    public required KitHover hoverUpgradeArrowLeft, hoverUpgradeArrowRight, hoverUnlock, hoverPlayMode;
    public required KitHover hoverPedalLeft, hoverPedalRight, arrowSettings;

    public int nUpgradesMade;
    public bool bShownCarTutorialAfterLastRun, bAutoSelectedCarAfterLastRun, bAutoSelectedLevelAfterLastRun;
    public bool bShowingUpgrade, bShowingUnlockCar, bShowingUnlockLevel, bShowingPlayMode;
    public bool bShowingPedals, bShowingCup, bShowingTipCup, bShowingTipChallenge;
    public bool bShowingAutoSelectCar, bShowingAutoSelectLevel;
    public bool bAlreadyShownUpgradeArrowLeft, bAlreadyShownUpgradeArrowRight;
    public PlayMode mShowPlayMode;

    public override void initialize()
    {
        UIManager ui = UIManager.pThis;
        foreach (UiText text in new[] { pedalLeftTextVisible, pedalRightTextVisible, upgradeText, cupMessage, unlockMessage })
            text.lookOutline(ui.mColorText1);
        tipChallengeText.lookPlain(ui.mColorText4);
        tipCupText.lookPlain(ui.mColorText4);
        autoSelectCarOrLevelText.lookOutline(ui.mColorText1, 1.2f);
    }

    public void updateFont()
    {
        UIFontChanger.changeAll(pedalLeftTextVisible, pedalRightTextVisible, upgradeText, cupMessage, unlockMessage);
        UIFontChanger.changeAll(tipChallengeText, tipCupText, autoSelectCarOrLevelText, autoSelectCarOrLevelTextSizer);
        cupMessage.Frame.Offset = new Vector2(-79, UIFontChanger.isRussian ? 4 : 9);
    }

    public void onPlay()
    {
        bShownCarTutorialAfterLastRun = bAutoSelectedCarAfterLastRun = bAutoSelectedLevelAfterLastRun = false;
        nCarToSelect = nLevelToSelect = -1;

        // A menu tutorial left by the back key would otherwise end with the pedal hint and open its menu in mid-run.
        dropMenuTutorials();
    }

    public bool blockGarageDrag() => bShowingUpgrade || bShowingUnlockCar;

    public void checkTutorialSettings()
    {
        bool due = !Profile.bTutorialShownSettings && Profile.getTotalCoinsSpent() > nCoinsSpentForSettingsHint;
        if (due)
            UIManager.pThis.moduleConfirm.showNotice($"{Strings.sGraphicsOptions}.");
        showArrowSettings(due);
        Profile.bTutorialShownSettings = true;
    }

    public void showArrowSettings(bool show_)
    {
        if (show_)
            arrowSettings.startHover();
        else
            arrowSettings.stopHover();
        arrowSettings.Owner.Active = show_;
    }
}
