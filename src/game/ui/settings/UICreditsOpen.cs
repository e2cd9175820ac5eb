/*
 * Shows the credits and leads to their details, either on two screens in the game or on a web
 * page. Colours and the choice of buttons are set once in initialize, while updateUI and
 * updateFont can be repeated when the language changes.
 */
namespace Corvalle.Game;

public sealed class UICreditsOpen : UIBaseModule
{
    public required UiText info, infoBuild, credits11, credits12, credits21, credits22, attribution, details, details1, details2;
    public required SceneObject buttonDetails, buttonDetails1, buttonDetails2;

    public override void initialize()
    {
        UIManager ui = UIManager.pThis;
        info.lookOutline(ui.mColorText1);
        attribution.lookOutline(ui.mColorText1);
        credits11.lookOutline(ui.mColorText2);
        credits21.lookOutline(ui.mColorText2);
        credits12.lookOutline(ui.mColorText5);
        credits22.lookOutline(ui.mColorText5);
        // These three are button labels and get a plain look instead of an outline.
        foreach (UiText text in new[] { details, details1, details2 })
            text.lookPlain(ui.mColorText4);

        // The two ways exclude each other: either the single browser button is active or the pair
        // for the in-game screens.
        buttonDetails.Active = !DebugInfo.bCreditsDetailsInGame;
        buttonDetails1.Active = buttonDetails2.Active = DebugInfo.bCreditsDetailsInGame;
    }

    /// <summary>
    /// Leaves credits12 and credits22 alone; they keep the text they already have.
    /// </summary>
    public override void updateUI()
    {
        info.Text = Strings.sCreditsInfo;
        attribution.Text = Strings.sAttribution;
        details.Text = Strings.sDetails;
        details1.Text = $"{Strings.sDetails} 1";
        details2.Text = $"{Strings.sDetails} 2";
        infoBuild.Text = Defines.getCurrentBuildInfo();
        credits11.Text = Strings.sCredits11;
        credits21.Text = Strings.sCredits21;
    }

    public void updateFont() => UIFontChanger.changeAll(info, credits11, credits21, attribution, details, details1, details2);

    public void onClickDetails1() => UIClick.run(UIManager.pThis.showScreenCreditsDetails1);

    public void onClickDetails2() => UIClick.run(UIManager.pThis.showScreenCreditsDetails2);

    /// <summary>
    /// Leaving the game needs a confirmation, so the page opens only when the question calls
    /// onConfirmOpenDetails.
    /// </summary>
    public void onClickDetails() =>
        UIClick.run(() => UIManager.pThis.moduleConfirm.showQuestion(Strings.sOpenBrowser, onConfirmOpenDetails));

    public void onConfirmOpenDetails() => KitUtil.openURL(Defines.sURLCreditDetails);
}
