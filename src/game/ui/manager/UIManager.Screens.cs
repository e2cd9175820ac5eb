/*
 * Switches the interface from one full screen to the next. A full change calls hideAll, records
 * the new place with setLocation and then shows the modules it needs; the order matters because
 * hideAll also puts out the shared backdrop, Back and Play. Those shared modules are handed a new
 * delegate by the screen that shows them, so the same button leads to different places. Pause,
 * consent, the credits' details and the messages skip hideAll and work on top of what is already
 * there.
 */
namespace Corvalle.Game;

public sealed partial class UIManager
{
    /// <summary>Starts every full change of screen. The dialogs and the credits' detail pages are left alone.</summary>
    public void hideAll()
    {
        stopTimeDeathDelay();
        moduleVignette.show(UIVignette.Mode.Menu, false);
        moduleBackground.showTween(false, 0);

        moduleUpgrades.show(false, false);
        hide(moduleNavigation, moduleLevels, moduleCurrency, modulePlay, moduleBack, moduleSettings, moduleDraggable);
        hide(moduleBulletsCars, moduleBulletsLevels, moduleTitleCar, moduleTitleLevel);
        moduleHUD.hide();
        hide(modulePause, moduleResult, moduleSettingsOpen, moduleLegalOpen, moduleCreditsOpen, moduleUnlock);
        // With no arguments each step is false, so this hides the whole tutorial.
        showTutorials();
        hide(moduleDebug, moduleDebugButton, moduleGameTitleResult, moduleProgressRally, moduleProgressRace);
        hide(moduleCustomizeOpen, moduleCustomize, moduleLike, moduleMore, moduleAchievements, moduleAdsOld, moduleAdsNew);
        // Called by itself, like the HUD, the upgrades and the ad reward, because it is hidden
        // with other arguments than the plain show(false) that hide() uses.
        modulePopupAchievement.show(false, null);
        hide(moduleOfferRate, modulePurchasing);
        modulePopupAdReward.show(false, 0);
        hide(moduleLanguageOpen, moduleConsent, moduleTitleMain);
        // Drops a reward popup that is still waiting out its delay, so that it can't open over the
        // next screen.
        fTimeRequestShowPopupAdReward = 0;
    }

    public void showScreenMain()
    {
        hideAll();
        setLocation(UILocation.Main);
        moduleVignette.show(UIVignette.Mode.Demo, true);
        // Play is shared between screens; here it leads to the garage.
        showPlay(GameManager.pThis.setGameStateGarage);
        moduleSettings.show(true);
        showBoard(moduleProgressRally, anchorProgressMain1Phone, anchorProgressMain1Tablet);
        showBoard(moduleProgressRace, anchorProgressMain2Phone, anchorProgressMain2Tablet);
        moduleTitleMain.show(true);
        if (!DebugInfo.bDisableMainMenuButtons)
            showSideButtons();
        GameCamera.setMode(GameCamera.Mode.Demo, false, 0);
        moduleTutorials.checkTutorialSettings();
    }

    /// <summary>On entering a run and on resuming it.</summary>
    public void showScreenHUD()
    {
        hideAll();
        setLocation(UILocation.InGame);
        moduleVignette.show(UIVignette.Mode.Game, true);

        // Asked before the HUD is shown, because the answers decide which of its parts appear.
        bool tipCup = moduleTutorials.shouldShowTipCup(false, true);
        bool tipChallenge = moduleTutorials.shouldShowTipChallenge();
        bool pedals = moduleTutorials.shouldShowPedals();
        bool cup = moduleTutorials.shouldShowCups();
        // While the pedals step is due, the four parts governed by !pedals are held back; the two
        // tips are passed on as they are.
        moduleHUD.show(true, true, !pedals, !pedals, !pedals, !pedals, tipCup, tipChallenge);
        // hideAll has just hidden the tutorial steps, so a call is needed only to bring some back.
        // When only a tip is due, the HUD alone is told of it.
        if (pedals || cup)
            showTutorials(pedals_: pedals, cup_: cup, tip_cup_: tipCup, tip_challenge_: tipChallenge);
    }

    /// <summary>
    /// Laid over the run without hideAll: just the HUD and the minimap are put away. The location
    /// does change, so a cloud message that arrives during a pause is shown at once instead of
    /// being queued.
    /// </summary>
    public void showScreenPause()
    {
        setLocation(UILocation.Pause);
        moduleHUD.hide();
        showBackdrop(UIBackground.fAlpha1);
        showPlay(modulePause.onClickResume);
        modulePause.show(true);
        Minimap.show(false);
    }

    /// <summary>
    /// Back closes the settings through their own onClose, while the legal, language and credits
    /// pages return here.
    /// </summary>
    public void showScreenSettings() => showPage(UILocation.Settings, moduleSettingsOpen, moduleSettingsOpen.onClose);

    public void showScreenLegal() => showPage(UILocation.Legal, moduleLegalOpen, showScreenSettings);

    public void showScreenLanguages() => showPage(UILocation.Languages, moduleLanguageOpen, showScreenSettings);

    public void showScreenCredits()
    {
        // hideAll leaves the detail pages alone, so they are hidden here; otherwise Back from a
        // detail page would leave it lying over the credits.
        hide(moduleCreditsOpenDetails1, moduleCreditsOpenDetails2);
        showPage(UILocation.Credits, moduleCreditsOpen, showScreenSettings);
    }

    public void showScreenCreditsDetails1() => showCreditsDetails(moduleCreditsOpenDetails1);

    public void showScreenCreditsDetails2() => showCreditsDetails(moduleCreditsOpenDetails2);

    /// <summary>
    /// There is no page module to show, so the null leaves only the backdrop and Back, which
    /// returns to the main screen.
    /// </summary>
    public void showScreenMore()
    {
        showPage(UILocation.More, null, showScreenMain);
        moduleBack.mDelegate2 = PluginFlurry.logMoreClosedNone;
    }

    public void showScreenAdsOld()
    {
        hideAll();
        setLocation(UILocation.OfferAdsOld);
        moduleAdsOld.show(true);
    }

    /// <summary>
    /// Lies over the current screen: neither hideAll nor setLocation is called, so mLocation still
    /// names the screen below. A later hideAll does remove it.
    /// </summary>
    public void showScreenConsent(bool show_uninstall_)
    {
        moduleConsent.setShowUninstall(show_uninstall_);
        moduleConsent.show(true);
    }

    public void showScreenOfferRate()
    {
        hideAll();
        setLocation(UILocation.OfferRate);
        showBackdrop(UIBackground.fAlpha2);
        showPlay(finishedShowOffersBeforeGarage_Rate, animate_scale_: true);
        moduleOfferRate.show(true);
    }

    /// <summary>Tells the player how many coins are missing.</summary>
    public void showScreenCurrencyOpen(int needed_, UICurrencyOpen.NeedReason reason_, bool reset_delegate_)
    {
        // Nothing is missing at zero or below, so no message is due.
        if (needed_ <= 0)
            return;

        Strings.getYouNeedInfo(out string need, out string coins, out string purpose, reason_, needed_);
        showMessage($"{need} {coins} {purpose}");
    }

    public void showConfirmExit() => moduleConfirm.showConfirm(Strings.sExit, -1, false, onConfirmExit, null, Strings.sYes, Strings.sNo);

    public void onConfirmExit()
    {
        // Must come before Quit, since the game can't be relied on to do any more work after it.
        GameManager.checkDashboardSignOut_Android();
        Engine.Host.Quit();
    }

    /// <summary>
    /// Hides the modules in the order given. A new module that belongs to a single screen has to be
    /// added to one of the lists in hideAll, or it stays visible on the next screen.
    /// </summary>
    private static void hide(params ReadOnlySpan<UIBaseModule> modules_)
    {
        foreach (UIBaseModule module in modules_)
            module.show(false);
    }

    private static void showBoard(UIProgress board_, UiRect anchor_phone_, UiRect anchor_tablet_)
    {
        // Placed before it is shown, so that the board doesn't appear at its former anchor first.
        board_.setAnchor(Device.isRatio_Tablet() ? anchor_tablet_ : anchor_phone_);
        board_.show(true);
    }

    /// <summary>
    /// The common frame of the pages that have a Back button. hideAll has to come first, because it
    /// hides the very backdrop and Back button that are shown below. Back is given its delegate
    /// anew for each page, or it would still lead where the previous page sent it.
    /// </summary>
    private void showPage(UILocation location_, UIBaseModule? page_, Delegate_void_void back_)
    {
        hideAll();
        setLocation(location_);
        showBackdrop(UIBackground.fAlpha1);
        moduleBack.setDelegate(back_);
        moduleBack.show(true);
        page_?.show(true);
    }

    /// <summary>
    /// Swaps the credits list for a detail page inside the frame that showPage has built: the
    /// backdrop, the Back button and the location stay. Back is redirected to the credits, and
    /// showScreenCredits then hides the detail page and points Back at the settings again.
    /// </summary>
    private void showCreditsDetails(UICreditsOpenDetails page_)
    {
        moduleCreditsOpen.show(false);
        page_.show(true);
        moduleBack.setDelegate(showScreenCredits);
    }

    /// <summary>
    /// The background and the menu vignette go together; hideAll switches both off.
    /// </summary>
    private void showBackdrop(float alpha_)
    {
        moduleBackground.showTween(true, alpha_);
        moduleVignette.show(UIVignette.Mode.Menu, true);
    }

    /// <summary>
    /// The action is set before the button is shown, so a visible Play button already has the
    /// action of its new screen.
    /// </summary>
    private void showPlay(Delegate_void_void action_, bool animate_scale_ = false)
    {
        modulePlay.setDelegate(action_);
        modulePlay.show(true, false, animate_scale_);
    }

    private void showSideButtons()
    {
        float x = 0;
        foreach (UIBaseModule button in (UIBaseModule[])[moduleMore, moduleLike, moduleAchievements])
        {
            // Stepped before use, so the first button stands beside the settings button and not on
            // it. With a spacing of 100 the three buttons lie 100, 200 and 300 to the right of it.
            x += UIDefines.fMainButtonsSpacing;
            button.Frame.Offset = moduleSettings.Frame.Offset + new Vector2(x, 0);
            button.show(true);
        }
    }

    /// <summary>
    /// Uses moduleConfirm, which hideAll doesn't touch, so a message outlasts a change of screen.
    /// The cloud message passes a handler for OK; the coin and sign-in messages pass none.
    /// </summary>
    private void showMessage(string message_, Delegate_void_void? on_ok_ = null) =>
        moduleConfirm.showConfirm(message_, -1, false, on_ok_, null, Strings.sOk, "");

    /// <summary>Shows the named tutorial steps and hides the others.</summary>
    private void showTutorials(
        bool pedals_ = false, bool upgrade_ = false, bool cup_ = false, bool unlock_car_ = false, bool unlock_level_ = false,
        bool tip_cup_ = false, bool tip_challenge_ = false, bool select_car_ = false, bool select_level_ = false, bool mode_ = false) =>
        moduleTutorials.show(
            pedals_, upgrade_, cup_, unlock_car_, unlock_level_, tip_cup_, tip_challenge_, select_car_, select_level_, mode_);
}
