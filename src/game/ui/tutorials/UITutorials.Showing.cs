/*
 * Starts the steps that are asked for and switches the overlay's containers to match. show first
 * runs a begin method for each requested step, which fills in its text, raises its flag and starts
 * its arrows; then it animates the containers and finally the overlay as a whole. The unlock and
 * auto-select steps take their target from nCarToSelect and nLevelToSelect, which the checks must
 * have set before. Tutorials that ask the player to buy something first top up the coins, so the
 * purchase can be made.
 */
using System.Globalization;

namespace Corvalle.Game;

public sealed partial class UITutorials
{
    private const int nUpgradesTaught = 2;

    /// <summary>
    /// Uses the same level and car as hasRallyCupHere, so the distance shown and the cup checked
    /// belong together.
    /// </summary>
    private static int cupDistanceHere =>
        (int)DefinesRemote.getDistanceRequiredForCup(Profile.getLastValidSelectedLevel(), Profile.getLastCarLoaded());

    /// <summary>Shows the steps asked for and hides the others. A hidden step keeps its flag until it ends or is cancelled.</summary>
    public void show(
        bool pedals_, bool upgrade_, bool cup_, bool unlock_cars_, bool unlock_levels_, bool show_tip_cup_, bool show_tip_challenge_,
        bool show_auto_select_car_, bool show_auto_select_level_, bool play_mode_)
    {
        // The begin methods come before the containers are switched, because beginCup may decline
        // to show its message and the animation below depends on that.
        if (show_tip_cup_)
            beginTipCup();
        if (show_tip_challenge_)
            beginTipChallenge();
        if (pedals_)
            beginPedals();
        if (upgrade_)
            beginUpgrade();
        if (cup_)
            beginCup();
        if (unlock_cars_)
            beginUnlockCar();
        if (unlock_levels_)
            beginUnlockLevel();
        if (play_mode_)
            beginPlayMode();
        if (show_auto_select_car_)
            beginAutoSelectCar();
        if (show_auto_select_level_)
            beginAutoSelectLevel();

        bool anyUnlock = unlock_cars_ || unlock_levels_;
        bool anyAutoSelect = show_auto_select_car_ || show_auto_select_level_;
        backgroundUnlock.Owner.Active = anyUnlock;
        backgroundUpgrade.Owner.Active = upgrade_;
        KitAnimationTransitions.animate(pedalLeft, pedals_);
        KitAnimationTransitions.animate(pedalRight, pedals_);
        KitAnimationTransitions.animate(upgrade, upgrade_);
        // Follows the flag and not the argument, since beginCup leaves the flag down when the cup
        // is already won.
        KitAnimationTransitions.animate(cup, bShowingCup);
        KitAnimationTransitions.animate(unlock, anyUnlock);
        KitAnimationTransitions.animate(playMode, play_mode_);
        KitAnimationTransitions.animate(tipCup, show_tip_cup_);
        KitAnimationTransitions.animate(tipChallenge, show_tip_challenge_);
        KitAnimationTransitions.animate(autoSelectCarOrLevelContainer, anyAutoSelect);
        // The overlay itself is visible while at least one step is asked for; hideAll passes false
        // throughout and so closes it.
        show(pedals_ || upgrade_ || cup_ || anyUnlock || show_tip_cup_ || show_tip_challenge_ || anyAutoSelect || play_mode_);
    }

    /// <summary>
    /// The cast drops any fraction of the required amount. A type other than Drift is worded as a
    /// jump.
    /// </summary>
    public string getTipChallenge(CVAchievement a_) => Strings.sTipChallenge
        .Replace("<1>", a_.getType() == CVAchievement.Type.Drift ? Strings.sDrift : Strings.sJump)
        .Replace("<2>", ((int)a_.getAmountRequired()).ToString(CultureInfo.InvariantCulture));

    public void selectCar()
    {
        // The garage moves by a difference and not to an index: from car 3 to car 1 the step is
        // -2. At 0 the car is already there and no click is sent.
        int step = nCarToSelect - Profile.getLastCarLoaded();
        if (step != 0)
            UIManager.pThis.moduleNavigation.onClickGarage(step);
    }

    /// <summary>
    /// Covers the upgrades still to be made. At a price of 100 the first showing needs 200 coins
    /// and one after a single upgrade needs 100; once both are made the need is 0 and nothing is
    /// added.
    /// </summary>
    public void ensureEnoughCoinsFirstUpgrades() => topUpCoins(Prices.mCarUpgrades[0, 0] * (nUpgradesTaught - nUpgradesMade));

    /// <summary>Enough for the car and for two upgrades of the second car, which is the one the tutorial sells.</summary>
    public void ensureEnoughCoinsCar(int index_) => topUpCoins(Prices.mCars[index_] + nUpgradesTaught * Prices.mCarUpgrades[1, 0]);

    public void ensureEnoughCoinsLevel(int index_) => topUpCoins(Prices.mLevels[index_]);

    private static void topUpCoins(int needed_)
    {
        // Adds just the shortfall: with 150 coins and 200 needed it gives 50. A player with enough
        // coins gets none, and none are ever taken away.
        int missing = needed_ - Profile.getCoins();
        if (missing > 0)
            Profile.addCoins(missing, UIDefines.fCurrencyDurationIncrementGeneric);
    }

    private void hideAll() => show(false, false, false, false, false, false, false, false, false, false);

    private void beginTipCup()
    {
        tipCupText.Text = tipCupTextSizer.Text = Strings.getCupMessage(cupDistanceHere, false, Profile.getPlayMode());
        bShowingTipCup = true;
    }

    private void beginTipChallenge()
    {
        if (ChallengeManager.getActiveChallenge() is { } challenge)
            tipChallengeText.Text = tipChallengeTextSizer.Text = getTipChallenge(challenge);
        bShowingTipChallenge = true;
    }

    private void beginPedals()
    {
        pedalLeftText.Text = pedalLeftTextVisible.Text = Strings.sTutorialBrake;
        pedalRightText.Text = pedalRightTextVisible.Text = Strings.sTutorialGas;
        bShowingPedals = true;
        hoverPedalLeft.startHover();
        hoverPedalRight.startHover();
    }

    private void beginUpgrade()
    {
        SoundManager.onShowTutorialUpgrade();
        // Depends on nUpgradesMade, so a second showing between the two upgrades pays for the
        // remaining one.
        ensureEnoughCoinsFirstUpgrades();
        upgradeText.Text = Strings.sTutorialUpgrades;
        bShowingUpgrade = true;
        // An arrow whose upgrade has been made stays still when the tutorial is shown again.
        if (!bAlreadyShownUpgradeArrowLeft)
            hoverUpgradeArrowLeft.startHover();
        if (!bAlreadyShownUpgradeArrowRight)
            hoverUpgradeArrowRight.startHover();
    }

    private void beginCup()
    {
        // The cup is already won with this car and level, so the lesson counts as learned without
        // being displayed, and shouldShowCups answers no from then on.
        if (hasRallyCupHere)
        {
            Profile.nTutorialShownCup++;
            return;
        }

        cupMessage.Text = Strings.sTutorialCup.Replace("<1>", Util.getDistanceFormattedKM(cupDistanceHere, false));
        bShowingCup = true;
    }

    private void beginUnlockCar()
    {
        bShowingUnlockCar = true;
        // shouldShowUnlockCar must have set the target; the initial -1 is no valid index for the
        // price.
        ensureEnoughCoinsCar(nCarToSelect);
        unlockMessage.Text = Strings.sTutorialUnlockCar;
        hoverUnlock.startHover();
        // Holds back the level tutorial until onPlay clears the flag.
        bShownCarTutorialAfterLastRun = true;
        selectCar();
    }

    private void beginUnlockLevel()
    {
        bShowingUnlockLevel = true;
        ensureEnoughCoinsLevel(nLevelToSelect);
        unlockMessage.Text = Strings.sTutorialUnlockLevel;
        hoverUnlock.startHover();
        // The list is not moved yet. OnStep does it after a short delay, and reads nLevelToSelect
        // at that moment.
        fTimeRequestSelectLevel = Engine.Clock.Time;
    }

    private void beginPlayMode()
    {
        bShowingPlayMode = true;
        hoverPlayMode.startHover();
    }

    private void beginAutoSelectCar()
    {
        // The second flag outlives the hint and stops the suggestion from returning until onPlay
        // clears it.
        bShowingAutoSelectCar = bAutoSelectedCarAfterLastRun = true;
        showAutoSelectMessage();
        selectCar();
    }

    private void beginAutoSelectLevel()
    {
        bShowingAutoSelectLevel = bAutoSelectedLevelAfterLastRun = true;
        showAutoSelectMessage();
        // The same delayed scroll as in beginUnlockLevel.
        fTimeRequestSelectLevel = Engine.Clock.Time;
    }

    private void showAutoSelectMessage()
    {
        autoSelectCarOrLevelText.Text = autoSelectCarOrLevelTextSizer.Text = sAutoSelectMessage;
        // Brings the message back to full size, whatever scale it had before.
        autoSelectCarOrLevelContainerToScale.LocalScale = Vector3.One;
    }
}
