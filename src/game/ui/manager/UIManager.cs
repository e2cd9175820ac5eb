/*
 * Starts the interface and drives it frame by frame. OnCreate publishes pThis and turns the
 * cameras off, initialize sets up the helpers and then the modules, and onBooterDestroyed turns
 * the cameras on, so the interface isn't drawn while the game loads. After that, OnFrame runs the
 * waiting requests and the animations, and OnStep the death delay. The current and previous
 * locations are kept here and decide, among other things, whether a message may interrupt.
 */
namespace Corvalle.Game;

/// <summary>Owns every module of the interface, switches between screens, and is the game's way to reach them.</summary>
public sealed partial class UIManager : Component
{
    private const float fDiagnosticsOutlineFactor = 2;

    /// <summary>
    /// Null until OnCreate has run, in spite of the declared type, which is why static methods test
    /// it.
    /// </summary>
    public static UIManager pThis = null!;

    /// <summary>
    /// Separate instances, so that four objects can shake at the same time, as the result screen
    /// does when a cup lands.
    /// </summary>
    public readonly UIAnimationJiggle mJiggle1 = new(), mJiggle2 = new(), mJiggle3 = new(), mJiggle4 = new();

    /// <summary>
    /// Change it through setLocation, which also keeps the previous location and the display
    /// counters right.
    /// </summary>
    public UILocation mLocation = UILocation.Loading;
    public UILocation mLocationPrevious;

    /// <summary>
    /// The comparison with true turns a missing manager into false.
    /// </summary>
    public static bool isConfirmShowing() => pThis?.moduleConfirm.IsRunning == true && UIConfirm.bShowing;

    /// <summary>
    /// The order counts: transitions are set up before the modules, and the modules are initialized
    /// before the boards get their play modes and the children of the HUD and the tutorials are
    /// switched off.
    /// </summary>
    public void initialize()
    {
        watermark.Owner.Active = DebugInfo.bWatermark;
        UIDefines.initialize();
        nUpdateLockedLevelsLastIndex = -1;
        foreach (UiText text in (UiText[])[debug_FPSText, debug_MeasureTime])
            KitUtil.enhance(text, false, false, true, mColorText1, true, fDiagnosticsOutlineFactor);
        debug_updateShowFPS();
        UIParticles.initialize();
        initializeTransitions();
        UIAnimationCoins.initialize();
        particleSystems.Active = true;
        initializeModules();
        // The two boards are of the same class and differ by this mode.
        moduleProgressRally.setPlayMode(PlayMode.Rally);
        moduleProgressRace.setPlayMode(PlayMode.Race);
        // The HUD and the tutorials start with their children off; the parts appear when a screen
        // asks for them.
        KitUtil.deactivateChildren(moduleHUD.Owner);
        KitUtil.deactivateChildren(moduleTutorials.Owner);
        giveTintToTextures();
    }

    public void onProfileLoaded() => moduleLevels.selectLastUnlockedSelected(false);

    public void onBooterDestroyed() => enableCameras(true);

    /// <summary>
    /// Apart from enableCameras, so that the particles can be switched off while the interface
    /// itself stays visible.
    /// </summary>
    public void enableParticleSystemCameras(bool enabled_) => cameraUIParticlesOver.Enabled = cameraUIParticlesUnder.Enabled = enabled_;

    /// <summary>
    /// Reads the debug flag once, so call it again after the flag has changed.
    /// </summary>
    public void debug_updateShowFPS() => debug_FPSText.Owner.Active = DebugInfo.bShowFPS;

    public UILocation getLocation() => mLocation;

    public UILocation getLocationPrevious() => mLocationPrevious;

    public void setLocation(UILocation location_)
    {
        (mLocationPrevious, mLocation) = (mLocation, location_);
        // Showing the same screen again doesn't count as another display. It does overwrite the
        // previous location: going from Levels to Garage and then to Garage again leaves Garage as
        // both.
        if (mLocation == mLocationPrevious)
            return;

        if (mLocation == UILocation.Garage)
            Profile.incDisplayedGarage();
        else if (mLocation == UILocation.Levels)
            Profile.incDisplayedLevels();
        else if (mLocation == UILocation.Customize)
            Profile.incDisplayedCustomize();
    }

    public void onPlay()
    {
        PluginFuse.preloadAdInterstitial();
        // The tutorials and the HUD are prepared first, because showScreenHUD asks the tutorials
        // what to show and then shows the HUD.
        moduleTutorials.onPlay();
        moduleHUD.onPlay();
        showScreenHUD();
        GameCamera.setMode(GameCamera.Mode.Game, true, 0);
    }

    public void onHit(float ratio_, bool hard_)
    {
        moduleVignette.onHit(ratio_);
        moduleHUD.onHit(ratio_, hard_);
    }

    public void onOutOfFuel() => moduleHUD.startFlashEmptyFuel();

    protected override void OnCreate()
    {
        // Published here, before initialize, because modules reach the manager through pThis while
        // they are being initialized.
        pThis = this;
        enableCameras(false);
    }

    /// <summary>
    /// Separate from OnFrame, so the death delay goes on even in frames that updateKeys cuts short.
    /// </summary>
    protected override void OnStep() => updateDeathDelay();

    protected override void OnFrame()
    {
        // Stands before the updateKeys check, so a login request is served even when the rest of
        // the frame is skipped.
        updateRequestLoginGameServices();
        if (DebugInfo.bShowFPS)
            debug_FPSText.Text = DebugFPS.getFPSInfoShort1();
        // A false result skips particles, transitions, the ad check and the reward popup for this
        // frame. A waiting popup keeps its time and is looked at again in the next one.
        if (!updateKeys())
            return;

        UIParticles.update();
        KitAnimationTransitions.update();
        updateInterstitialAdSafeCheck();
        updateRequestPopupAdReward();
    }

    private void enableCameras(bool enabled_)
    {
        cameraUI.Enabled = enabled_;
        enableParticleSystemCameras(enabled_);
    }

    private void initializeTransitions()
    {
        KitAnimationTransitions.initialize();
        // These objects take no part in the transitions. They are registered after
        // KitAnimationTransitions is initialized and before the modules are.
        SceneObject[] unanimated =
        [
            moduleBackground.Owner, moduleVignette.Owner, moduleLevels.shadow1, moduleLevels.shadow2,
            moduleTutorials.backgroundUnlock.Owner, moduleTutorials.backgroundUpgrade.Owner, modulePurchasing.Owner, moduleConfirm.Owner,
        ];
        foreach (SceneObject item in unanimated)
            KitAnimationTransitions.setIgnore(item);
    }

    /// <summary>
    /// A new module has to be added here, or its initialize isn't called.
    /// </summary>
    private void initializeModules()
    {
        initializeEach(
            moduleUpgrades, moduleNavigation, moduleLevels, moduleCurrency, modulePlay, moduleBack, moduleSettings, moduleDraggable);
        // The bullets have an initialize of their own, with the number of dots and a function that
        // gives the current index, so they can ask for it when they need it.
        moduleBulletsCars.initialize(Defines.nCars, Profile.getLastCarLoaded, UIBullets.Mode.Cars);
        // The delegate is bound to the list object that moduleLevels holds now; a list put in its
        // place later would not be followed.
        moduleBulletsLevels.initialize(Defines.nLevels, moduleLevels.list.getItemIndex, UIBullets.Mode.Levels);
        initializeEach(
            moduleTitleCar, moduleTitleLevel, moduleVignette, moduleHUD, modulePause, moduleResult, moduleBackground, moduleSettingsOpen,
            moduleLegalOpen, moduleCreditsOpen, moduleUnlock, moduleTutorials, moduleDebug, moduleDebugButton, moduleConfirm,
            moduleGameTitleResult, moduleProgressRally, moduleProgressRace, moduleCustomizeOpen, moduleCustomize, moduleLike,
            moduleAdsOld, moduleAdsNew, modulePopupAchievement, moduleReward, moduleOfferRate, modulePurchasing, modulePopupAdReward,
            moduleLanguageOpen, moduleMore, moduleAchievements, moduleConsent, moduleTitleMain);

        static void initializeEach(params ReadOnlySpan<UIBaseModule> modules_)
        {
            foreach (UIBaseModule module in modules_)
                module.initialize();
        }
    }

    private void giveTintToTextures()
    {
        foreach (UiImage image in imagesToTint)
            image.Color = imagesTint;
        // Told after the loop, when the shared tint is on the images.
        moduleHUD.onTintDone();
    }
}
