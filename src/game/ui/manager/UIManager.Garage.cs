/*
 * Opens the garage, paint and level screens and keeps the unlock panel in step with the car or
 * level in view. Each showScreen method calls hideAll before showing its own modules, and the
 * garage and level list set the Back and Play delegates for themselves. Both share moduleUnlock:
 * updateLockedGarage fills it for a car on demand, updateLockedLevels for a level, driven each
 * frame by UILevels.OnFrame. An unlocked car or level is stored in Profile as the last valid
 * choice.
 */
namespace Corvalle.Game;

// The garage, and the two screens that open from it: paint and the level list.
public sealed partial class UIManager
{
    /// <summary>Seconds; short, so that the lock panel keeps up with a scrolling list.</summary>
    private const float fDurationUnlockLevels = 0.248f;

    /// <summary>The level that the lock panel was last refreshed for, or -1.</summary>
    public int nUpdateLockedLevelsLastIndex = -1;

    public void showScreenGarage()
    {
        setLocation(UILocation.Garage);
        GameCamera.setGarageRotateFactorNormal();
        GameCamera.setMode(GameCamera.Mode.Garage, false, 0);
        SoundManager.onGarage();
        CarManager.enableCar(true, 0);

        hideAll();
        // Back and Play are shared with other screens, so their targets must be set again here;
        // Back leads to the demo state.
        moduleBack.setDelegate(GameManager.pThis.setGameStateDemo);
        modulePlay.setDelegate(moduleUnlock.onPlayClicked);
        moduleNavigation.setModeGarage();
        moduleVignette.show(UIVignette.Mode.Menu, true);
        moduleCurrency.show(true, true, true);

        // The first tutorial that is due wins. In the first two branches this method shows neither
        // Play nor Back; the car selection tutorial comes on top of the full screen.
        if (moduleTutorials.shouldShowUpgrades())
        {
            moduleUpgrades.show(true, true);
            showTutorials(upgrade_: true);
        }
        else if (moduleTutorials.shouldShowUnlockCar())
        {
            showCarBrowser();
            showTutorials(unlock_car_: true);
        }
        else
        {
            showCarBrowser();
            modulePlay.show(true, false, true);
            moduleUpgrades.show(true, true);
            moduleBack.show(true);
            if (moduleTutorials.shouldShowAutoSelectCar())
                showTutorials(select_car_: true);
        }

        // Comes last because it sets the unlock, paint and upgrade panels by the lock state of the
        // loaded car, over what the branches showed.
        updateLockedGarage();
        if (DebugInfo.bDebugUI)
            moduleDebugButton.show(true);
    }

    /// <summary>Clears the screen while the player turns the car by hand.</summary>
    public void showScreenGarageZoomed()
    {
        hideAll();
        moduleVignette.show(UIVignette.Mode.Game, true);
    }

    public void showScreenCustomize()
    {
        hideAll();
        setLocation(UILocation.Customize);
        GameCamera.setGarageRotateFactorNormal();
        moduleVignette.show(UIVignette.Mode.Menu, true);
        moduleCurrency.show(true, true, false);
        moduleDraggable.show(true);
        moduleCustomizeOpen.show(true);
        // On this screen the Play button applies the paint choice.
        showPlay(moduleCustomizeOpen.onApply);
    }

    public void showScreenLevels()
    {
        CarManager.enableCar(false, UIDefines.fDelayDisableCarLevels);
        hideAll();
        moduleBack.setDelegate(showScreenGarage);
        modulePlay.setDelegate(moduleUnlock.onPlayClicked);
        setLocation(UILocation.Levels);
        GameCamera.setGarageRotateFactorSlow();
        moduleNavigation.setModeLevels();
        showBackdrop(UIBackground.fAlpha1);
        moduleLevels.show(true);
        moduleBulletsLevels.show(true);
        moduleTitleLevel.show(true);

        if (moduleTutorials.shouldShowUnlockLevel())
        {
            showTutorials(unlock_level_: true);
        }
        else if (moduleTutorials.shouldShowPlayMode())
        {
            showTutorials(mode_: true);
        }
        else
        {
            moduleCurrency.show(true, true, true);
            moduleBack.show(true);
            moduleNavigation.show(true);
            modulePlay.show(true, false, false);
            if (moduleTutorials.shouldShowAutoSelectLevel())
                showTutorials(select_level_: true);
        }

        // The panel may still hold a car from the garage, so the index is cleared to force a
        // refill on the next update, even for the level centred last time.
        nUpdateLockedLevelsLastIndex = -1;
    }

    public void updateUIGarage()
    {
        moduleCurrency.updateUI();
        moduleUpgrades.updateUI();
        moduleTitleCar.updateUI();
        updateLockedGarage();
    }

    /// <summary>After the garage's car was changed or bought.</summary>
    public void updateLockedGarage()
    {
        int car = Profile.getLastCarLoaded();
        bool locked = Profile.mItemCar[car].isLocked();
        // Browsing to a locked car leaves the previous valid choice in place.
        if (!locked)
            Profile.setLastValidSelectedCar(car);

        moduleUnlock.setAnimDuration(KitAnimationTransitions.fAnimDuration1);
        moduleUnlock.show(locked);
        moduleCustomize.show(!locked && Profile.nTutorialShownUpgrades > 0);
        moduleUpgrades.show(true, !locked);
        moduleUnlock.updateUI(true, car);
    }

    /// <summary>Called every frame with the level in the middle of the list.</summary>
    public void updateLockedLevels(int index_, bool locked_)
    {
        if (!locked_)
            Profile.setLastValidSelectedLevel(index_);

        moduleUnlock.setAnimDuration(fDurationUnlockLevels);
        moduleUnlock.show(locked_);
        // Visibility follows the lock on each call, but the content is refilled only when another
        // level is centred or the index was reset.
        if (index_ == nUpdateLockedLevelsLastIndex)
            return;

        moduleUnlock.updateUI(false, index_);
        nUpdateLockedLevelsLastIndex = index_;
    }

    private void showCarBrowser()
    {
        moduleTitleCar.show(true);
        moduleNavigation.show(true);
        moduleDraggable.show(true);
        moduleBulletsCars.show(true);
    }
}
