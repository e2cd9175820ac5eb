/*
 * Sets up the display, resets it for a run and decides which panels are visible. initialize styles
 * the texts and records the rest positions that the frame loop needs, so it comes first; onPlay
 * then clears what an earlier run left behind. show takes one flag per group of panels, adjusts
 * them to the play mode and animates the panels in or out, and hide is the same call with all
 * flags off. The cup's state and the captions are refreshed from the profile and the language on
 * the way.
 */
namespace Corvalle.Game;

/// <summary>The display over a run. Events are pushed into it; the gauges are read from the car and the score each frame.</summary>
public sealed partial class UIHUD : UIBaseModule
{
    private const float fFuelAmountOutlineFactor = 0.7f;
    private const float fUnitDimming = 0.96f;
    private const float fCupTextYRussian = -3;
    private const float fCupSpriteSize = 0.5f;

    private static UIManager manager => UIManager.pThis;

    /// <summary>
    /// The exclamation mark silences the compiler and checks nothing, so a player car has to exist
    /// before onPlay, the frame loop or a visible fuel bar reads it.
    /// </summary>
    private static Car playerCar => CarManager.pCarPlayer!;

    public override void initialize()
    {
        Color light = manager.mColorText1;
        Color gold = manager.mColorText2;
        pedalLeftTextVisible.lookOutline(light);
        pedalRightTextVisible.lookOutline(light);
        fuelAmount.lookOutline(light, fFuelAmountOutlineFactor);
        UiText[] readouts =
        [
            speedText, unitText, distance, healthText, best, bestLabel, progressCupDistanceText, challengeLabel, challengeAmount,
            lapsLabel, lapsAmount, placeLabel, placeAmount,
        ];
        foreach (UiText text in readouts)
            text.lookShadow(light);
        distanceUnit.lookShadow(light * fUnitDimming);
        bestUnit.lookShadow(light * fUnitDimming);
        earnedCoinsInRunTextRally.lookShadow(gold);
        earnedCoinsInRunTextRace.lookShadow(gold);
        UiText[] banners =
        [
            earnedCoinsCheckpointText, newBestOrPlaceTextRally, newBestOrPlaceTextRace, newBestOrPlaceCoins, cupDistanceText1,
            cupRewardAmount,
        ];
        foreach (UiText text in banners)
            text.lookOutline(gold);

        // Taken here, before the frame loop starts to shake the panels.
        recordRestPositions();
        nFrames = 0;
        fuelBar.Active = true;
        debug1.Enabled = DebugInfo.bDebugHUDTrackPercent;
        (animateChallengeOn, animateChallengeOff) = (gold, light);
    }

    public void updateFont()
    {
        UIFontChanger.change(newBestOrPlaceTextRally);
        UIFontChanger.change(newBestOrPlaceTextRace, FontStyle.Italic, manager.fontRakesly, FontStyle.Normal);
        UIFontChanger.change(progressCupDistanceText);
        UIFontChanger.change(cupDistanceText1);
        // The offset is also written for other languages, so switching away from Russian takes the
        // shift back.
        cupDistanceText1.Frame.Offset = new Vector2(0, UILanguage.isRussian() ? fCupTextYRussian : 0);
    }

    public void onPlay()
    {
        enableEmptyFuel(false);
        // A refuel or a hit flash may have been under way when the last run ended, so both images
        // are switched off here.
        fuelBarFuelFilling.Enabled = damageFlashImage.Enabled = false;
        // Set outright, because the frame loop merely eases towards this state and would show a
        // pedal from the last run springing back.
        pedalLeftImage.Frame.LocalScale = pedalRightImage.Frame.LocalScale = UIDefines.mHUDScalePedalOff;
        pedalLeftImage.Color = pedalRightImage.Color = manager.mHUDPedalColorOff;
        earnedCoinsInRunTextRally.Text = earnedCoinsInRunTextRace.Text = "0";
        // Both texts were reset above, but just the one for the current mode is visible.
        earnedCoinsInRunTextRally.Enabled = !isRace();
        earnedCoinsInRunTextRace.Enabled = isRace();
        updateHealthText();
        // The container is placed for the current mode while it is being hidden, ready for the
        // next checkpoint.
        checkpointContainer.LocalPosition = (isRace() ? earnedCoinsCheckpointAnchorRace : earnedCoinsCheckpointAnchorRally).LocalPosition;
        KitAnimationTransitions.animate(checkpointContainer, false);
        KitAnimationTransitions.animate(cupContainer, false);
        KitAnimationTransitions.animate(newBestOrPlaceContainer, false);
    }

    /// <summary>
    /// With all flags off, show also hides the module itself and stops its tweens.
    /// </summary>
    public void hide() => show(false, false, false, false, false, false, false, false);

    /// <param name="rest_">The speedometer, coins, pedal captions, and the distance or the laps and place.</param>
    public void show(bool pedals_, bool fuel_, bool pause_, bool rest_, bool minimap_, bool damage_, bool progress_cup_, bool challenge_)
    {
        bool race = isRace();
        // A race has no fuel bar, whatever the caller asks for.
        bool fuel = fuel_ && !race;
        // In a race the minimap comes and goes with the pedals and ignores minimap_ and the
        // profile's setting. In a rally the caller, the profile and the debug switch must all
        // allow it.
        bool minimap = race ? pedals_ : minimap_ && Profile.bMinimapRally && !DebugInfo.bUINoMinimap;
        // Uses the adjusted values: a call in a race with just fuel_ set leaves this false, and
        // the whole module is hidden.
        bool any = pedals_ || fuel || pause_ || rest_ || minimap || damage_ || progress_cup_ || challenge_;
        // This is the inherited overload with one flag, which switches the module as a whole, not
        // a recursive call.
        show(any);

        KitAnimationTransitions.animate(progressCupContainer, progress_cup_);
        KitAnimationTransitions.animate(challengeContainer, challenge_);
        KitAnimationTransitions.animate(tachometerContainer, rest_);
        KitAnimationTransitions.animate(pauseImagesContainer, pause_);
        KitAnimationTransitions.animate(fuelBarContainer, fuel);
        KitAnimationTransitions.animate(progressContainer, rest_ && !race);
        KitAnimationTransitions.animate(backgroundCoinsImage.Owner, rest_);
        KitAnimationTransitions.animate(damageContainer, damage_);
        KitAnimationTransitions.animate(lapsContainer, rest_ && race);
        KitAnimationTransitions.animate(placeContainer, rest_ && race);
        Minimap.show(minimap);
        showPedals(pedals_);
        pauseButton.Enabled = pauseButton.Owner.Active = pause_;

        updateProgressCup();
        // The bar's width depends on the selected car's tank, so it is set again whenever the bar
        // is shown.
        if (fuel)
            sizeFuelBar();
        if (any)
        {
            // Puts the panel at the place for the current mode, which may have changed since it
            // was last shown.
            progressCupContainer.LocalPosition = new Vector3(getProgressCupRestPosition(), 0);
            updateCaptions();
            KitAnimationTransitions.animate(pedalLeftTextContainer, rest_);
            KitAnimationTransitions.animate(pedalRightTextContainer, rest_);
        }
        else
        {
            // With nothing left on screen the running animations are stopped, and the pedal
            // captions are switched off at once instead of being animated out.
            stopTweens(true, true);
            pedalLeftTextContainer.Active = pedalRightTextContainer.Active = false;
        }

        // showPauseBars can hide the bars on their own, so showing the pause button brings them
        // back.
        if (pause_)
            showPauseBars(true);
    }

    public void showPedals(bool show_)
    {
        KitAnimationTransitions.animate(pedalLeftContainer, show_);
        KitAnimationTransitions.animate(pedalRightContainer, show_);
    }

    public void showPauseBars(bool show_) => pauseBarsImage.Owner.Active = show_;

    /// <summary>
    /// The container may be shown while its bars are hidden, so both are checked.
    /// </summary>
    public bool isPauseButtonVisible() => KitAnimationTransitions.isShown(pauseImagesContainer) && pauseBarsImage.Owner.Active;

    public void onClickPause()
    {
        // A click during a transition or behind a confirmation is dropped, not kept for later.
        if (!KitAnimationTransitions.isAnimating() && !UIManager.isConfirmShowing())
            GameManager.pThis.setGameStatePause(true);
    }

    /// <param name="on_">The player holds the cup of this level and car.</param>
    public void enableProgressCup(bool on_)
    {
        KitUtil.setImageSpriteWithSize(progressCup, on_ ? manager.spriteCupMediumOnLevels : manager.spriteCupMediumOff, fCupSpriteSize);
        // A held cup has one place for both modes; one still to be won is placed by mode.
        progressCup.Frame.LocalPosition = (on_ ? anchorCupOn : isRace() ? anchorCupOffRace : anchorCupOffRally).LocalPosition;
        checkCup.Enabled = on_;
        // The distance still required makes sense just for a rally without the cup.
        // updateProgressCup fills the text under the same condition, so the two must change
        // together.
        progressCupDistanceText.Enabled = !on_ && !isRace();
    }

    /// <summary>
    /// Read from the profile on each call and not stored, so a change of mode counts from the next
    /// call on.
    /// </summary>
    private static bool isRace() => Profile.getPlayMode() == PlayMode.Race;

    private void updateProgressCup()
    {
        (int level, int car) = (Profile.getLastValidSelectedLevel(), Profile.getLastValidSelectedCar());
        bool held = Profile.hasCup(level, car, Profile.getPlayMode());
        if (!held && !isRace())
            progressCupDistanceText.Text = Util.getDistanceFormattedKM(DefinesRemote.getDistanceRequiredForCup(level, car), false);
        enableProgressCup(held);
    }

    /// <summary>
    /// Runs on each show that leaves something visible, so a change of language appears then. The
    /// left pedal is the brake and the right one the gas.
    /// </summary>
    private void updateCaptions()
    {
        bestLabel.Text = UILanguage.toLower(Strings.sBest);
        lapsLabel.Text = UILanguage.toLower(Strings.sLap);
        placeLabel.Text = UILanguage.toLower(Strings.sPlace);
        pedalLeftText.Text = pedalLeftTextVisible.Text = Strings.sTutorialBrake;
        pedalRightText.Text = pedalRightTextVisible.Text = Strings.sTutorialGas;
    }
}
