namespace Corvalle.Game;

/// <summary>
/// Holds the game's state and drives the world and the score each physics step. Entering a state is a fixed
/// sequence: the level is read before the world is reset, and the cars are placed before their screen shows.
/// </summary>
public sealed partial class GameManager : Component
{
    public enum GameState
    {
        Main = 0,
        Garage = 1,
        Death = 2,
        Play = 3,
        Pause = 4,
    }

    public static GameManager pThis = null!;

    /// <summary>Physics steps per second. The menus keep the rate of the last run.</summary>
    public static int nFixedFPS;

    public GameState mState;

    /// <param name="force_">The rate, or -1 for that of the play mode.</param>
    public static void setFixedFPS(int force_)
    {
        if (force_ != -1)
            nFixedFPS = force_;
        else if (DebugInfo.nForceFixedFPS != -1)
            nFixedFPS = DebugInfo.nForceFixedFPS;
        else
            nFixedFPS = Profile.isRally() ? Defines.nFixedFPSRally : Defines.nFixedFPSRace;

        Engine.Clock.StepLength = 1f / nFixedFPS;
    }

    public void setTimeScale(float s_) => Engine.Clock.TimeScale = s_;

    public void reset()
    {
        WorldModulationElevation.reset();
        WorldModulationProps.reset();
        WorldModulationSkybox.reset();
        WorldModulationTrack.reset();
        WorldSpecials.reset();
        WorldProps.reset();
        World.reset();
        InvisibleWall.nWorldDiscIndexWall = 0;
        GameCamera.reset();
        LightManager.reset();
    }

    public void setGameStateDemo()
    {
        PerformanceSettings.onSetGameStateDemo();
        int level = Profile.getLastLevelLoaded();
        InvisibleWall.enable(false);
        WorldSpecials.enableSpecials(false);
        Storage.loadLevelDemo(level);
        reset();
        CarManager.onSetGameStateDemo(level);
        UIManager.pThis.showScreenMain();
        SoundManager.onMain();
        WorldFade.setModeMain();
        PluginColorGrading.setEffectTextureLevel(level);
        mState = GameState.Main;
        updateWorld();
        bDoneSetupScene = true;
    }

    public void setGameStateGarage()
    {
        PerformanceSettings.onSetGameStateGarage();
        UIManager.processQueuedCloudMessage();
        DefinesRemote.assureInitializedFromFuse(nameof(setGameStateGarage));
        InvisibleWall.enable(false);
        WorldSpecials.enableSpecials(false);
        Storage.loadLevelGarage();
        reset();
        CarManager.onSetGameStateGarage();
        UIManager.pThis.showScreenGarage();
        WorldFade.setModeGarage();
        WorldFade.forceUpdateImmediate();
        PluginColorGrading.setEffectTextureGarage();
        mState = GameState.Garage;
        updateWorld();
    }

    public void setGameStatePlay()
    {
        setFixedFPS(-1);
        PerformanceSettings.onSetGameStatePlay();
        CarManager.enableCar(true, 0);
        InvisibleWall.enable(true);
        WorldSpecials.enableSpecials(true);
        int level = Profile.getLastValidSelectedLevel();
        Score.setLevelInfo(level);
        Storage.loadLevel(level);
        reset();
        CarManager.onSetGameStatePlay(level);
        WorldSpecials.onSetGameStatePlay(level);
        Score.onPlay(level);
        UIManager.pThis.onPlay();
        SoundManager.onPlay();
        WorldFade.setModeGame();
        PluginColorGrading.setEffectTextureLevel(level);
        mState = GameState.Play;
        updateWorld();
        bDoneSetupScene = true;
    }

    public void setGameStatePause(bool show_pause_screen_)
    {
        setTimeScale(0);
        mState = GameState.Pause;
        SoundManager.onPause();
        if (show_pause_screen_)
            UIManager.pThis.showScreenPause();
    }

    public void onResume()
    {
        setTimeScale(DebugInfo.fTimeScale);
        mState = GameState.Play;
        UIManager.pThis.showScreenHUD();
        SoundManager.onResume();
    }

    public void setGameStateDeath()
    {
        setTimeScale(DebugInfo.fTimeScale);
        mState = GameState.Death;
        CarManager.onDeath();
    }

    /// <summary>
    /// The window is closing, or the program was told to stop. A run ends as the pause screen's home ends it, and what
    /// its result screen would pay is paid and saved now, so that leaving this way loses nothing; the settings, and the
    /// screens reached from them, are saved as leaving them saves them. The other menus keep nothing unsaved. Behind the
    /// splash nothing has been driven yet.
    /// </summary>
    public void onApplicationQuit()
    {
        if (!bDoneSetupAll)
            return;

        if (mState is GameState.Play or GameState.Pause)
            Score.onQuitRequested();
        if (mState == GameState.Death)
            UIManager.pThis.settleRunOnQuit();
        if (UIManager.pThis.getLocation() is UILocation.Settings or UILocation.Languages or UILocation.Legal or UILocation.Credits)
            UIManager.pThis.moduleSettingsOpen.saveChanges();
    }

    /// <summary>Where a sign-out from the game services' own dashboard would be noticed. None is connected.</summary>
    public static void checkDashboardSignOut_Android() { }

    /// <summary>Where a downloaded configuration would be taken up. None is ever downloaded.</summary>
    public static void onGameConfigurationSetFromFuse() { }

    protected override void OnStep()
    {
        if (!bInitialized)
            return;

        updateWorld();
        if (!bDoneSetupAll)
            updateInitializations();
    }

    protected override void OnFrame() => DebugFPS.update();

    protected override void OnQuitting() => onApplicationQuit();

    protected override void OnFocusRegained()
    {
        if (UIManager.pThis is not { } ui)
            return;

        UILocation location = ui.getLocation();
        if (location == UILocation.InGame)
            ui.moduleHUD?.onClickPause();
        else if (location == UILocation.Main)
            checkDashboardSignOut_Android();
    }

    private void updateWorld()
    {
        switch (mState)
        {
            case GameState.Play:
                World.update();
                WorldFade.update();
                Score.update();
                InvisibleWall.update();
                WorldModulationSkybox.update();
                break;
            case GameState.Main:
                World.update();
                WorldFade.update();
                InvisibleWall.update();
                WorldModulationSkybox.update();
                break;
            case GameState.Death:
                Score.update();
                InvisibleWall.update();
                break;
        }
    }
}
