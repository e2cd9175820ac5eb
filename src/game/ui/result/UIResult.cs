/*
 * Drives the screen that follows a run. Showing it calls startSequence, which collects rewards,
 * reads the run's figures from Score and starts a timed sequence that OnStep then advances.
 * endSequence is the single way out: it stops the sequence, the tweens and the rank polling,
 * credits the remaining coins and saves the profile. bActive makes a repeated start or end
 * harmless, while bSequenceStartedAfterLastRun separates the first showing after a run from later
 * ones, and onPlay must clear it for the next run.
 */
namespace Corvalle.Game;

/// <summary>
/// Reports a run step by step. Coins are credited as they are counted; leaving credits whatever is left, so that
/// each amount is paid exactly once.
/// </summary>
public sealed partial class UIResult : UIBaseModule
{
    private const string sNoValue = "---";
    private const float fCupMessageX = 0.5f, fCupMessageY = 4, fCupMessageYRussian = -1;

    public static readonly Vector3 mScale0 = KitAnimationTransitions.mScale0, mScale1 = KitAnimationTransitions.mScale1;

    public bool bActive;
    public bool bSequenceStartedAfterLastRun;
    /// <summary>
    /// Both stay at -1 until startSequence fills them in.
    /// </summary>
    public int nIndexLevel = -1, nIndexCar = -1;

    /// <summary>Metres in a rally, the place in a race.</summary>
    public int nDistanceOrPlaceNow;
    public int nEarnedInRun;

    /// <summary>The coins already counted into the earned box.</summary>
    public int nEarnedInRunAndAds;

    private static UIManager manager => UIManager.pThis;

    public override void initialize()
    {
        // The rank arrays and the polling time are static and outlive this object, so they are
        // reset here.
        Array.Clear(nRankMe);
        Array.Clear(nRankMeOld);
        giveTintToTextures();
        styleTexts();
        createSequences();
        scaleItemsByDevice();
        updateLeaderboardSection(true);
        requestLeaderboardDataLoopStopGameServices();
    }

    public override void show(bool show_)
    {
        if (!show_)
        {
            // Does nothing if the sequence has already ended, for example through onClickForceEnd;
            // the base call below hides the screen either way.
            endSequence();
            base.show(false);
            return;
        }

        showLeaderboard.Text = Strings.sShow;
        loading.Text = Strings.sLoading;
        Profile.incDisplayedResult();
        base.show(true);
        updateLeaderboardSection(true);
        // Calling show(true) on an open screen restarts the polling, but startSequence then
        // returns without replaying anything.
        requestLeaderboardDataLoopStartGameServices();
        startSequence();
    }

    /// <summary>Settles the run without the player seeing the screen.</summary>
    public void bypass()
    {
        // Starting collects the rewards and ending credits the coins. Both happen in one call,
        // before OnStep can advance the sequence.
        show(true);
        show(false);
    }

    /// <summary>
    /// Without this the next result would count as a repeat: no rewards collected, no sequence
    /// played, and the distance or place shown at its final value at once.
    /// </summary>
    public void onPlay() => bSequenceStartedAfterLastRun = false;

    public void onClickForceEnd()
    {
        if (KitAnimationTransitions.isAnimating())
            return;

        PluginFlurry.logResultClosed();
        // Ends before the offers open, so that they follow a profile already credited and saved.
        endSequence();
        manager.showOffersBeforeGarage();
    }

    public void updateFont()
    {
        UIFontChanger.change(reachedLabel);
        UIFontChanger.change(earnedLabel);
        UIFontChanger.change(cupMessage);
        // The offset depends on the language, so this has to run again after a language change.
        cupMessage.Frame.Offset = new Vector2(fCupMessageX, UILanguage.isRussian() ? fCupMessageYRussian : fCupMessageY);
    }

    public void startSequence()
    {
        if (bActive)
            return;

        bActive = true;
        mTimedStateActive = null;
        // The order matters: clear the old rewards, collect the new ones, and only then ask
        // hasRewards, which picks the starting scale of the other items.
        AfterRunRewardInfo.reset();
        bool firstShowing = !bSequenceStartedAfterLastRun;
        if (firstShowing)
            collectRewards();

        setOtherScale(AfterRunRewardInfo.hasRewards() ? mScale0 : mScale1);
        setRewardScale(mScale0);
        toScale.Active = true;
        champion.Enabled = false;
        (nIndexLevel, nIndexCar) = (Profile.getLastValidSelectedLevel(), Profile.getLastValidSelectedCar());
        updateVisibilityInEarnedContainer();
        // Sets nDistanceOrPlaceNow, which showReached needs below.
        readRun();
        bool cupWon = prepareCup();

        bSequenceStartedAfterLastRun = true;
        // The first showing starts from 0 and lets the sequence take over. A repeat shows the
        // final value and leaves mTimedStateActive null, which OnStep and endSequence both accept.
        showReached(firstShowing ? 0 : nDistanceOrPlaceNow);
        showEarned(nEarnedInRunAndAds);
        if (firstShowing)
        {
            mTimedStateActive = chooseSequence(cupWon);
            mTimedStateActive.start();
        }

        manager.moduleAdsNew.showButtonIfPossible();
    }

    public void endSequence()
    {
        if (!bActive)
            return;

        // Cleared before the rest, so that a nested call to endSequence returns at once and OnStep
        // stops polling.
        bActive = false;
        requestLeaderboardDataLoopStopGameServices();
        mTimedStateActive?.stop();
        mTimedStateActive = null;
        stopTweens();
        // Comes after the sequence and tweens are stopped, so they do not go on counting, and
        // before saveProfile, so that the saved profile includes these coins.
        makeSureWeAddedAllCoins();

        UIParticles.forceEndFireworks();
        UIParticles.setLayer(manager.psFireworks, true);
        manager.getModuleProgress().setCupBlocked(-1, -1);
        SoundManager.onResultEnd();
        base.show(false);
        KitUtil.cleanUpMemory();
        Storage.saveProfile();
        keepBestRank();
    }

    protected override void OnStep()
    {
        if (!bActive)
            return;

        mTimedStateActive?.update();
        updateLeaderboardPolling();
    }

    private static bool isRace() => Profile.getPlayMode() == PlayMode.Race;

    private static (string text, bool record) getBestLineRally(LevelItem level_, int reached_)
    {
        // A run that only equals the record, to the metre, sets none.
        int farthest = level_.getBestDistance();
        // Suppose the best distance is 500, the old best 450 and the run 500. If Score.getBest()
        // gives 450, this is a new best with a gain of 50; if it gives 500, the run only equals
        // the record and the plain best is shown. A best of 0 skips the second test, and the gain
        // is left out.
        if (farthest > reached_ || (farthest > 0 && reached_ <= Score.getBest()))
            return ($"{Strings.sBest} {Util.getDistanceFormatted(farthest)}", false);

        string gain = farthest == 0 ? "" : $" +{Util.getDistanceFormatted(farthest - level_.getBestDistanceOld())}";
        return (Strings.sNewBest + gain, true);
    }

    /// <summary>
    /// A time of 0 or less means there is none to show. A missing best, or one equal to the time,
    /// counts as a record: with a best of 62.5, a time of 62.5 gives a new best, while 64 shows
    /// both times.
    /// </summary>
    private static (string text, bool record) getBestLineRace(float best_time_, float time_)
    {
        if (time_ <= 0)
            return (sNoValue, false);

        string time = KitUtil.getTimeFormattedMinSecDec(time_, true);
        return best_time_ <= 0 || best_time_ >= time_
            ? ($"{Strings.sNewBest} {time}", true)
            : ($"{time} {Strings.sBest} {KitUtil.getTimeFormattedMinSecDec(best_time_, true)}", false);
    }

    private void readRun()
    {
        LevelItem record = Score.getLevelInfo();
        nEarnedInRun = Score.getEarnedInRun();
        // The play mode decides what this number means, so the best line and the label below have
        // to branch on the same test.
        nDistanceOrPlaceNow = isRace() ? Score.getCurrentPlace() : Score.getDistance();
        (best.Text, bool newBest) = isRace()
            ? getBestLineRace(record.getBestTime(), Score.getRaceTime())
            : getBestLineRally(record, nDistanceOrPlaceNow);
        best.Color = newBest ? manager.mColorText3 : manager.mColorText5;
        reachedLabel.Text = isRace() ? Strings.sYouPlaced : Strings.sYouReached;
        earnedLabel.Text = Strings.sYouEarned;
        watchToGet.Text = UILanguage.toUpper(Strings.sWatchToGet);
        watchNotAvailable.Text = Strings.sWatchNotAvailable;
    }

    private void giveTintToTextures() => cup.Color = cupToMove.Color = car.Color = level.Color = backgroundButtonWatch.Color = manager.imagesTint;

    private void styleTexts()
    {
        UiText[] plain = [reachedLabel, earnedLabel, reached, leaderboardInfo1, leaderboardInfo1Number, leaderboardInfo2, showLeaderboard, loading];
        foreach (UiText text in plain)
            text.lookShadow(manager.mColorText1);
        leaderboardInfo3.lookShadow(manager.mColorText1, factor_: 1.2f);
        watchNotAvailable.lookShadow(manager.mColorText6);
        // Only the starting look; readRun recolours this text at each start, depending on whether
        // the run set a record.
        best.lookShadow(manager.mColorText5);
        earned.lookShadow(manager.mColorText2);
        champion.lookOutline(manager.mColorText2);
        watchToGet.lookOutline(manager.mColorText1, factor_: 1.6f);
        watchAmount.lookOutline(manager.mColorText2, factor_: 1.6f);
        rewardTitle.lookOutline(manager.mColorText2, factor_: 1.3f);
        rewardAmount.lookOutline(manager.mColorText2, factor_: 1.3f);
    }

    private void scaleItemsByDevice()
    {
        toScale.LocalScale = new Vector3(new Vector2(UIDefines.fScaleResultInfoArea), 1);
        toScale.LocalPosition = new Vector3(0, UIDefines.fDeltaYResultInfoArea, 0);
        rewardContainerToScale.LocalScale = new Vector3(new Vector2(UIDefines.byRatio(1, 1, 0.78f, 0.75f)), 1);
    }
}
