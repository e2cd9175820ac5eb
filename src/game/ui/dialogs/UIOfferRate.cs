/*
 * Decides whether to ask for a rating, shows the question and handles its three answers.
 * decideIfShow reads counters in the profile that show advances, so showing the dialog is what
 * starts the wait for the next one. The click handlers all go through answer, which stores whether
 * to ask again, leaves through the shared Play button, logs the choice and, for Yes, opens the
 * store.
 */
namespace Corvalle.Game;

/// <summary>Asks the player, after a run that won a cup, to rate the game.</summary>
public sealed class UIOfferRate : UIBaseModule
{
    public required UiRect containerToScale;
    public required UiText textMessage, textButtonYes, textButtonNo, textButtonAgain;
    public required UiImage levelImage;

    public bool bClickedAnyButton;

    /// <summary>The numbers are those reported to analytics.</summary>
    private enum Answer
    {
        Yes = 1,
        No = 2,
        NeverAgain = 3,
    }

    public override void initialize()
    {
        UIManager ui = UIManager.pThis;
        textButtonYes.lookOutline(ui.mColorText2);
        textButtonNo.lookShadow(ui.mColorText1);
        textButtonAgain.lookShadow(ui.mColorText1);
        textMessage.lookOutline(ui.mColorText1);

        // The first matching shape wins, and a screen that matches none of the three gets 0.9.
        float scale = Device.isRatio1_iPhone5() ? 1 : Device.isRatio2_GS2() ? 0.97f : Device.isRatio3_iPhone4() ? 0.95f : 0.9f;
        containerToScale.LocalScale = new Vector3(scale, scale, 1);
    }

    public bool decideIfShow()
    {
        // The debug switches come before the profile is looked at; with both set, never showing
        // wins.
        if (DebugInfo.bNeverShowRate)
            return false;
        if (DebugInfo.bShowOfferRateAlways)
            return true;
        if (Profile.bRateDontShowAgain || !Score.hasWonCupThisRun())
            return false;

        // The first showing depends on the total, later ones on the cups won since the last. With
        // a spacing of 5 and a last showing at 7 cups, the next needs 12.
        int cups = Profile.getCupsWonTotal();
        return Profile.nRateNumberTimesShown == 0
            ? cups >= DefinesRemote.nRateCupsBeforeFirstShow
            : cups - Profile.nRateCupsWhenLastShown >= DefinesRemote.nRateCupsBetweenShowings;
    }

    public override void show(bool show_)
    {
        if (show_)
        {
            float scale = Profile.mLanguage is Strings.GameLanguage.Korean or Strings.GameLanguage.Japanese ? 0.7f : 0.8f;
            textMessage.Owner.LocalScale = new Vector3(scale, scale, 1);
            bClickedAnyButton = false;
            levelImage.Sprite = UIManager.pThis.getSpriteLevelPicture(Math.Max(0, Profile.getLastLevelLoaded()));

            // Counted and saved on showing rather than on answering, so a player who quits without
            // a click has still been asked.
            Profile.nRateNumberTimesShown++;
            Profile.nRateCupsWhenLastShown = Profile.getCupsWonTotal();
            Profile.save(true);

            textButtonYes.Text = Strings.sYes;
            textButtonNo.Text = Strings.sNo;
            textButtonAgain.Text = Strings.sRateAgain;
            textMessage.Text = Strings.sRateMessage;
        }

        base.show(show_);
    }

    public void onClickYes() => answer(Answer.Yes);

    public void onClickNo() => answer(Answer.No);

    public void onClickAgain() => answer(Answer.NeverAgain);

    /// <summary>The shared Play button is bound to carry on towards the garage.</summary>
    public void finish() => UIManager.pThis.modulePlay.onClick();

    private void answer(Answer answer_)
    {
        if (KitAnimationTransitions.isAnimating())
            return;

        SoundManager.onButton3();
        bClickedAnyButton = true;
        // Yes ends the asking as well as NeverAgain; only No leaves the question open for later.
        if (answer_ != Answer.No)
        {
            Profile.bRateDontShowAgain = true;
            Profile.save(true);
        }

        finish();
        PluginFlurry.logRateClosed((int)answer_);
        if (answer_ == Answer.Yes)
            KitUtil.openURL(Defines.sURLCorvalleStore);
    }
}
