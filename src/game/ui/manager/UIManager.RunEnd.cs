namespace Corvalle.Game;

// From the end of a run to the garage: a delay, the interstitial slot, the result screen, the offers.
public sealed partial class UIManager
{
    /// <summary>The game seconds that the interstitial step may take at most.</summary>
    public const float fShowingInterstitialAdTimeSafeCheckMax = 40;

    private const int nRateClosedUnanswered = 4;

    public static bool bShowingInterstitialAd;

    /// <summary>When the interstitial step began; 0 while it is not watched.</summary>
    public static float fShowingInterstitialAdTimeSafeCheck;

    /// <summary>Above 0 only while a delay is pending.</summary>
    public float fTimeDeathDelayStarts;
    public float fTimeDeathDelayDuration;

    public static void finishedShowInterstitialAd()
    {
        if (pThis is null || !bShowingInterstitialAd)
            return;

        bShowingInterstitialAd = false;
        fShowingInterstitialAdTimeSafeCheck = 0;
        onShowingAdNotification(false);
        pThis.onDeathEnd();
    }

    public static void resetShowInterstitialAdSafeCheck()
    {
        if (bShowingInterstitialAd)
            fShowingInterstitialAdTimeSafeCheck = 0;
    }

    public void onDeathBegin()
    {
        Score.DeathMode mode = Score.getDeathMode();
        Minimap.show(false);
        moduleVignette.show(UIVignette.Mode.Menu, true);

        // The gauge that ended the run stays, to say why.
        moduleHUD.show(false, mode == Score.DeathMode.OutOfFuel, false, false, false, mode == Score.DeathMode.Explosion, false, false);
        moduleTutorials.cancelShowing();
        SoundManager.onDeathBegin();
        setLocation(UILocation.Result);
        startTimeDeathDelay(mode);
    }

    public void startTimeDeathDelay(Score.DeathMode mode_)
    {
        if (fTimeDeathDelayStarts > 0)
            return;

        fTimeDeathDelayStarts = Engine.Clock.Time;
        fTimeDeathDelayDuration = UIDefines.mDeathModeDelayDurations[(int)mode_];
    }

    public void stopTimeDeathDelay() => fTimeDeathDelayStarts = -1;

    /// <summary>The slot for an advertisement between run and result. No service fills it, so it ends at once.</summary>
    public void showInterstitialAd()
    {
        if (bShowingInterstitialAd)
            return;

        bShowingInterstitialAd = true;
        fShowingInterstitialAdTimeSafeCheck = Engine.Clock.Time;
        finishedShowInterstitialAd();
    }

    public void onDeathEnd()
    {
        bool quit = Score.getDeathMode() == Score.DeathMode.Quit;
        hideAll();
        PerformanceSettings.onDeathEnd();
        setLocation(UILocation.Result);
        GameCamera.setGarageRotateFactorNormal();
        UIParticles.clearParticleSystems();

        // A new player is taken straight to the first upgrades.
        if (Profile.nTutorialShownUpgrades <= 0)
        {
            moduleResult.bypass();
            showOffersBeforeGarage();
        }
        else
        {
            showResult(quit);
        }

        moduleVignette.show(UIVignette.Mode.Menu, true);
        moduleCurrency.show(true, true, false);
        PluginFlurry.logRunEnded();
    }

    /// <summary>
    /// The game is closing after the end of a run: what the result screen pays is paid now and saved, whether its
    /// delay is still running, it is counting, or it has finished. What it has already paid is not paid again.
    /// </summary>
    public void settleRunOnQuit()
    {
        stopTimeDeathDelay();
        if (moduleResult.bActive)
            moduleResult.endSequence();
        else if (!moduleResult.bSequenceStartedAfterLastRun)
            moduleResult.bypass();
    }

    public void showOffersBeforeGarage()
    {
        if (moduleOfferRate.decideIfShow())
            showScreenOfferRate();
        else
            finishedShowOffersBeforeGarage();
    }

    public void finishedShowOffersBeforeGarage_Rate()
    {
        if (!moduleOfferRate.bClickedAnyButton)
            PluginFlurry.logRateClosed(nRateClosedUnanswered);
        finishedShowOffersBeforeGarage();
    }

    public void finishedShowOffersBeforeGarage_NoAds() => finishedShowOffersBeforeGarage();

    public void finishedShowOffersBeforeGarage()
    {
        CarManager.onFinishedShowOffersBeforeGarage();
        GameManager.pThis.setGameStateGarage();
    }

    public void showOffersBeforeGameplay() => finishedShowOffersBeforeGameplay();

    public void finishedShowOffersBeforeGameplay()
    {
        ChallengeManager.onPlay(Profile.getLastValidSelectedLevel());
        moduleResult.onPlay();
        GameManager.pThis.setGameStatePlay();
    }

    private static void updateInterstitialAdSafeCheck()
    {
        if (!hasElapsed(fShowingInterstitialAdTimeSafeCheck, fShowingInterstitialAdTimeSafeCheckMax))
            return;

        fShowingInterstitialAdTimeSafeCheck = 0;
        finishedShowInterstitialAd();
    }

    /// <summary>Whether a timer is set (its start is above 0) and has run out.</summary>
    private static bool hasElapsed(float start_, float duration_) => start_ > 0 && Engine.Clock.Time - start_ > duration_;

    private void updateDeathDelay()
    {
        if (hasElapsed(fTimeDeathDelayStarts, fTimeDeathDelayDuration))
            showInterstitialAd();
    }

    private void showResult(bool quit_)
    {
        PluginFuse.preloadAdOnDemand();
        modulePlay.setDelegate(moduleResult.onClickForceEnd);
        GameCamera.setMode(GameCamera.Mode.Death, false, 1);
        SoundManager.onDeathEnd(quit_, true);
        modulePlay.show(true, true, quit_);
        UIProgress board = getModuleProgress();
        showBoard(board, anchorProgressResultPhone, anchorProgressResultTablet);
        moduleBackground.showTween(true, UIBackground.fAlpha3);
        PluginFlurry.Info.onResultShow();
        moduleResult.show(true);
        moduleGameTitleResult.Frame.LocalPosition = board.Frame.LocalPosition;
        moduleGameTitleResult.show(true);
    }
}
