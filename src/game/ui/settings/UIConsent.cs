/*
 * Asks for consent and shows the answer stored in Profile. A click on the check box goes through
 * toggleConsent, which changes and saves the profile, then redraws from it. Opening the dialog
 * blocks the game's input and closing it releases it again.
 */
namespace Corvalle.Game;

/// <summary>The consent dialog. It cannot be closed while consent is withheld.</summary>
public sealed class UIConsent : UIBaseModule
{
    public const float fAlphaBlack = 0.85f;

    public required UiText textInfo1, textButtonYes, textButtonOK, textUninstall;
    public required UiImage backgroundButtonOK, check, black;
    public required UiButton buttonOK;

    public bool bShowUninstall, bShowing;

    private Tween? pTweenBlack;

    public override void initialize() => bShowUninstall = bShowing = false;

    public override void show(bool show_)
    {
        bShowing = show_;
        if (show_)
            updateUIConsent(Profile.isConsentGiven());
        animateAlpha(show_ ? 0 : fAlphaBlack, show_ ? fAlphaBlack : 0, UIDimmer.fFadeSeconds);
        UserInput.pThis.setInputBlocked(show_);
        base.show(show_);
    }

    public bool isShowing() => bShowing;

    /// <summary>
    /// Only stores the flag; the text changes at the next updateUIConsent, which show(true) also
    /// calls.
    /// </summary>
    public void setShowUninstall(bool s_) => bShowUninstall = s_;

    public void animateAlpha(float from_, float to_, float duration_)
    {
        // A fade still running is cancelled first, or two would set the same image's alpha when
        // the dialog is quickly opened and closed.
        pTweenBlack?.Cancel();
        pTweenBlack = UIDimmer.fade(black, from_, to_, duration_);
    }

    public void updateUIConsent(bool given_)
    {
        UIManager ui = UIManager.pThis;
        // Disabling OK is what keeps the dialog open while consent is withheld.
        buttonOK.Enabled = given_;
        textButtonOK.Color = given_ ? ui.mColorText1 : ui.mColorDisabled;
        backgroundButtonOK.Color = given_ ? ui.imagesTint : ui.mColorDisabled;
        check.Enabled = given_;
        textUninstall.Enabled = !given_ && bShowUninstall;
    }

    public void onClickYes() => UIClick.run(toggleConsent);

    public void toggleConsent()
    {
        if (Profile.isConsentGiven())
            Profile.setDateTimeConsentClear();
        else
            Profile.setDateTimeConsentNow();
        // Saved at once, so the choice does not depend on OK being pressed.
        Profile.save(true);
        updateUIConsent(Profile.isConsentGiven());
    }

    public void onClickOk() => UIClick.run(() =>
    {
        // The settings screen's consent button is refreshed before this dialog uncovers it.
        UIManager.pThis.moduleSettingsOpen.updateUIbuttonConsent();
        show(false);
    });
}
