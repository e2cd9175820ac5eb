/*
 * Ends tutorials and hints, either by the timers in OnStep or by what the player does. Timers,
 * upgrades and the closing clicks for upgrades and play mode lead to flagShownAndHide, which runs
 * the matching end method, raises the counters, clears the flags and hides the overlay.
 * cancelShowing hides without counting, so the same step can come due again. OnStep also performs
 * the delayed scroll of the level list, requested through fTimeRequestSelectLevel when a level is
 * to be pointed out.
 */
namespace Corvalle.Game;

public sealed partial class UITutorials
{
    private const float fSelectLevelDelaySeconds = 0.4f;

    private bool isAnyShowing =>
        bShowingUpgrade || bShowingUnlockCar || bShowingUnlockLevel || bShowingPlayMode || bShowingPedals || bShowingCup
        || bShowingTipCup || bShowingTipChallenge || bShowingAutoSelectCar || bShowingAutoSelectLevel;

    /// <summary>Ends whatever is showing and counts it as shown.</summary>
    public void flagShownAndHide(bool save_)
    {
        // One menu tutorial is ended per call, since each of these methods rebuilds a menu screen.
        if (bShowingUpgrade)
            endUpgrade(save_);
        else if (bShowingUnlockCar)
            endUnlockCar(save_);
        else if (bShowingUnlockLevel)
            endUnlockLevel(save_);
        else if (bShowingPlayMode)
            endPlayMode(save_);

        // Noted before the flags are dropped, so that the cup and pedal counters are both raised
        // before a single save.
        bool endsRunHint = bShowingCup || bShowingPedals;
        if (bShowingCup)
            Profile.nTutorialShownCup++;
        if (bShowingPedals)
            endPedals();
        if (bShowingAutoSelectCar)
            nCarToSelect = nLevelToSelect = -1;
        if (endsRunHint)
            saveProfile(save_);

        // The flags go down before hideAll, because show decides from bShowingCup whether the cup
        // message stays visible.
        dropHints();
        hideAll();
    }

    /// <summary>Drops whatever is showing without counting it.</summary>
    public void cancelShowing()
    {
        // With nothing showing, the overlay is left alone and no hiding animation starts.
        if (!isAnyShowing)
            return;

        dropMenuTutorials();
        dropHints();
        hideAll();
    }

    public void onUpgradeLeft() => onUpgradeAt(upgradeArrowLeft, ref bAlreadyShownUpgradeArrowLeft);

    public void onUpgradeRight() => onUpgradeAt(upgradeArrowRight, ref bAlreadyShownUpgradeArrowRight);

    public void onUpgradeMade()
    {
        // The first upgrade raises the count to 1 and the tutorial goes on; the second makes it 2
        // and ends it.
        if (++nUpgradesMade >= nUpgradesTaught)
            flagShownAndHide(true);
    }

    public void onNavigateToLastValid()
    {
        // No save is needed for a suggestion, as ending it changes no counter in the profile.
        if (bShowingAutoSelectCar || bShowingAutoSelectLevel)
            flagShownAndHide(false);
    }

    public void onClickForceCloseUpgrades()
    {
        if (bShowingUpgrade && !KitAnimationTransitions.isAnimating())
            flagShownAndHide(true);
    }

    public void onClickForceCloseUnlock()
    {
        // Acts as a press of the unlock screen's own button instead of ending the tutorial here.
        if ((bShowingUnlockCar || bShowingUnlockLevel) && !KitAnimationTransitions.isAnimating())
            UIManager.pThis.moduleUnlock.onButtonClicked();
    }

    public void onClickForceClosePlayMode()
    {
        if (!bShowingPlayMode || KitAnimationTransitions.isAnimating())
            return;

        // The tutorial ends first, because that rebuilds the level screen; the mode is switched on
        // the finished screen. The new mode is the opposite of mShowPlayMode: a list held in Rally
        // moves to Race.
        flagShownAndHide(true);
        UIManager.pThis.moduleLevels.setPlayMode(mShowPlayMode == PlayMode.Race ? PlayMode.Rally : PlayMode.Race);
    }

    /// <summary>
    /// The object is switched off when the animation completes; doing it sooner would hide the
    /// shrinking.
    /// </summary>
    public void animateScaleDown(SceneObject obj_) =>
        KitAnimation.animateScale(obj_, Vector3.Zero, KitAnimationTransitions.fAnimDuration1).OnComplete(() => obj_.Active = false);

    protected override void OnStep()
    {
        if (bShowingCup)
        {
            // The timer applies to the first showing. While the cup message is up, the pedal timer
            // below is not checked.
            if (Profile.nTutorialShownCup == 0 && hasEngineRunFor(UIDefines.getDurationShowCup()))
                flagShownAndHide(true);
        }
        else if (bShowingPedals && hasEngineRunFor(UIDefines.getDurationShowPedals(Profile.nTutorialShownPedals)))
        {
            // The argument is worked out before endPedals raises the counter, so the first showing
            // is saved at once and later ones are just counted in memory.
            flagShownAndHide(Profile.nTutorialShownPedals == 0);
        }

        // A time of 0 means no request. One made at 12.0 seconds scrolls on the first step after
        // 12.4.
        if (fTimeRequestSelectLevel > 0 && Engine.Clock.Time - fTimeRequestSelectLevel > fSelectLevelDelaySeconds)
        {
            UIManager.pThis.moduleLevels.list.scrollToItem(nLevelToSelect, Ease.InOutExponential, true, KitScrollList.fSnapDuration);
            // Clearing the request makes the scroll happen once and not on every later step.
            fTimeRequestSelectLevel = 0;
        }
    }

    /// <summary>
    /// Before the run starts the start time is not above 0, and without that test the whole clock
    /// time would count as running time.
    /// </summary>
    private static bool hasEngineRunFor(float seconds_) => Score.fTimePlayStart > 0 && Engine.Clock.Time - Score.fTimePlayStart > seconds_;

    private void onUpgradeAt(UiRect arrow_, ref bool used_up_)
    {
        // Clicks during an animation are dropped, so they cannot count as a second upgrade.
        if (!bShowingUpgrade || KitAnimationTransitions.isAnimating())
            return;

        animateScaleDown(arrow_);
        // Set before onUpgradeMade, so that beginUpgrade leaves this arrow still if the tutorial
        // is shown again.
        used_up_ = true;
        onUpgradeMade();
    }

    private void endUpgrade(bool save_)
    {
        hoverUpgradeArrowLeft.stopHover();
        hoverUpgradeArrowRight.stopHover();
        bShowingUpgrade = false;
        // Raised before the garage is shown, so that shouldShowUpgrades already answers no when
        // the screen asks.
        Profile.nTutorialShownUpgrades++;
        UIManager.pThis.showScreenGarage();
        // The step is recorded without saving, because saveProfile writes it together with the
        // counter.
        Profile.tutorialStepCompleted(PluginFuse.TutorialStep.Step_0002UpgradeFirstCar, save_: false);
        saveProfile(save_);
        UIManager.requestLoginGameServices();
    }

    // The next three clear their flag only after the screen is rebuilt, so that no other tutorial follows at once.
    private void endUnlockCar(bool save_)
    {
        hoverUnlock.stopHover();
        Profile.nTutorialShownUnlockCar++;
        UIManager.pThis.showScreenGarage();
        bShowingUnlockCar = false;
        Profile.tutorialStepCompleted(PluginFuse.TutorialStep.Step_0004UnlockedSecondCar, save_: false);
        saveProfile(save_);
    }

    private void endUnlockLevel(bool save_)
    {
        hoverUnlock.stopHover();
        Profile.nTutorialShownUnlockLevel++;
        UIManager.pThis.showScreenLevels();
        bShowingUnlockLevel = false;
        Profile.tutorialStepCompleted(PluginFuse.TutorialStep.Step_0006UnlockedSecondLevel, save_: false);
        saveProfile(save_);
    }

    private void endPlayMode(bool save_)
    {
        hoverPlayMode.stopHover();
        // This tutorial has no counter. Clearing both streaks is what keeps it from coming due
        // again until a new streak builds up.
        Profile.resetTutorialStreakRally();
        Profile.resetTutorialStreakRace();
        UIManager.pThis.showScreenLevels();
        bShowingPlayMode = false;
        saveProfile(save_);
    }

    private void endPedals()
    {
        Profile.nTutorialShownPedals++;
        // The HUD gets its cup and challenge tips once the pedal hint is done. The false lets the
        // cup tip appear in a race as well.
        UIManager.pThis.moduleHUD.show(true, true, true, true, true, true, shouldShowTipCup(true, false), shouldShowTipChallenge());
        hoverPedalLeft.stopHover();
        hoverPedalRight.stopHover();
    }

    /// <summary>A tutorial that is done must stay done, so its end goes to disk at once.</summary>
    private static void saveProfile(bool save_)
    {
        if (save_)
            Storage.saveProfile();
    }

    private void dropMenuTutorials() => bShowingUpgrade = bShowingUnlockCar = bShowingUnlockLevel = bShowingPlayMode = false;

    private void dropHints() =>
        bShowingPedals = bShowingCup = bShowingTipCup = bShowingTipChallenge = bShowingAutoSelectCar = bShowingAutoSelectLevel = false;
}
