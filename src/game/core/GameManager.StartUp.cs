/*
 * Starts the game and hands over from the splash to the first screen. OnCreate publishes the
 * instance and sets the frame rates; OnStart then runs three stages of initialization in a fixed
 * order, the last of which picks the first screen and asks for consent if none was given. The
 * hand-over runs apart from this: updateInitializations has to be called repeatedly, waits on the
 * static flags, releases the camera, and removes the splash once the camera has run for some
 * frames.
 */
namespace Corvalle.Game;

public sealed partial class GameManager
{
    private const int nFramesBeforeCameraRelease = 4;
    /// <summary>
    /// Measured on GameCamera.nFrames, not on the nFrames here, which counts the wait before the
    /// camera's release.
    /// </summary>
    private const int nCameraFramesBeforeBooterEnds = 12;

    public static bool bInitialized;
    public static bool bPlayServicesWasSignedOutOpeningAchievements;

    // The hand-over from the splash.
    public static int nFrames;
    public static bool bDoneSetupAll;
    public static bool bDoneSetupBooter;
    public static bool bDoneSetupScene;
    public static bool bDoneSetupCamera;

    public float fTimeStartApplication;

    public static void onBooterFinished() => bDoneSetupBooter = true;

    /// <summary>There is no saved profile: the player begins with the first car and the first level.</summary>
    public static void onFirstRun()
    {
        Profile.mItemCar[0].unlock();
        Profile.mItemLevel[0].unlock();
    }

    public float getTimeSinceStartApplication() => Engine.Clock.Time - fTimeStartApplication;

    protected override void OnCreate()
    {
        pThis = this;
        Engine.Screen.TargetFrameRate = Defines.getTargetFPS();
        setFixedFPS(Defines.nFixedFPSRally);
    }

    protected override void OnStart()
    {
        DebugInfo.disableDEBUGObjects();
        initializeBeforeAgeGate();
        initializeDuringAgeGate();
        initializeAfterAgeGate(true);
    }

    // The order matters: each manager may rely on those before it.
    private void initializeBeforeAgeGate()
    {
        fTimeStartApplication = Engine.Clock.Time;
        DebugInfo.initialize();
        Engine.Clock.TimeScale = DebugInfo.fTimeScale;
        DefinesRemote.assureInitializedFromDefaults();
        AfterRunRewardInfo.initialize();
        ChallengeManager.initialize();
        GameCamera.initialize();
        PluginColorGrading.initialize();
        PerformanceSettings.initialize();
        AchievementsManager.initialize();
        CarCursors.initialize();
        StorageBase.initialize();
        Profile.initialize();
        World.initialize();
        Minimap.initialize();
        WorldModulationElevation.initialize();
        WorldModulationProps.initialize();
        WorldModulationSkybox.initialize();
        WorldModulationTrack.initialize();
        WorldProperties.initialize();
        WorldSpecials.initialize();
        Score.initialize();
        UIManager.pThis.initialize();
        WorldPieceComplete.initialize();

        // A saved profile's language replaces the device's.
        Profile.mLanguage = Device.detectDeviceLanguage();
        Storage.loadProfile();
        if (DebugInfo.mForceLanguage != Strings.GameLanguage.None)
            Profile.mLanguage = DebugInfo.mForceLanguage;
        // Applied once, when the last source has had its say: the device, then the save, then a
        // forced language unless it is None. With nothing forced, a save in German wins on a
        // French device.
        Strings.changeLanguage(Profile.mLanguage);

        DebugInfo.onProfileLoaded();
        UIManager.pThis.onProfileLoaded();
        Profile.incSessions();
        // Nothing can be in progress this early, so a flag that is set is a leftover. It is saved
        // at once, or the next start could find it again.
        if (Profile.bAdsExplainedInProgress)
        {
            Profile.bAdsExplainedInProgress = false;
            Profile.save(true);
        }
    }

    private static void initializeDuringAgeGate() => SoundManager.initialize();

    /// <summary>
    /// When the argument is false, only the plugins' callbacks are left out; the first screen and
    /// the consent check still run.
    /// </summary>
    private void initializeAfterAgeGate(bool age_over_limit_)
    {
        UIManager ui = UIManager.pThis;
        if (age_over_limit_)
        {
            PluginFB.setCallbacks(
                ui.onFacebookLoginAsExpected, ui.onFacebookLoginNotAsExpected, ui.onFacebookLoginFailed,
                ui.onFacebookGetFriendsData, ui.onFacebookProfilePictureCreated, ui.onFacebookLogout);
            PluginGameServices.setCallbacks(ui.onGameServicesGetRankMe, ui.onGameServicesAuthenticated, ui.onGameServicesAchievementsSynched);
        }

        showFirstScreen();
        DebugInfo.reset();
        ui.moduleAchievements.onAllInitialized();
        // Set after the first screen is chosen, so code that showFirstScreen runs still sees
        // false.
        bInitialized = true;

        if (Profile.isConsentGiven())
            ui.moduleAdsNew.onConsentGivenThisSession();
        else
            ui.showScreenConsent(false);
    }

    private void showFirstScreen()
    {
        // Here -1 means that no level is forced. Any other value goes straight into gameplay, even
        // for a newcomer, whose tutorial step is then not recorded here.
        if (DebugInfo.nDirectlyIntoGameLevel != -1)
        {
            UIManager.pThis.finishedShowOffersBeforeGameplay();
        }
        else if (Profile.nTutorialShownPedals <= 0)
        {
            // A newcomer drives before seeing any menu.
            Profile.tutorialStepCompleted(PluginFuse.TutorialStep.Step_0001EnterGameplay, false);
            UIManager.pThis.finishedShowOffersBeforeGameplay();
        }
        else
        {
            setGameStateDemo();
        }
    }

    /// <summary>The splash stays until the camera has had a few steps to settle behind the car.</summary>
    private static void updateInitializations()
    {
        // Without a Booter there is no finish to wait for, and the count below could not begin
        // unless the flag were set here.
        if (Booter.pThis is null && !bDoneSetupCamera)
            bDoneSetupBooter = true;
        if (bDoneSetupBooter && bDoneSetupScene)
            nFrames++;

        // If both flags are set from the first call, three calls only count and the fourth
        // releases the camera. The count goes on growing, so the equality keeps this from running
        // at every later call.
        if (nFrames == nFramesBeforeCameraRelease)
        {
            GameCamera.deblockCamera();
            bDoneSetupCamera = true;
        }

        if (bDoneSetupCamera && GameCamera.nFrames == nCameraFramesBeforeBooterEnds)
        {
            Booter.destroyAll();
            UIManager.pThis.onBooterDestroyed();
            KitUtil.cleanUpMemory();
            bDoneSetupAll = true;
        }
    }
}
