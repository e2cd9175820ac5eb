/*
 * Runs the HUD's checkpoint, cup and best-or-place banners, each with a tween that times it. A
 * banner method cancels the older tween with its completion, shows its container, then stores a
 * new tween; the completion handler clears the field and, for cup and best-or-place, hides the
 * container. That order matters, because a late completion would clear the new tween and hide the
 * new banner. stopTweens ends them from one place.
 */
namespace Corvalle.Game;

// The three timed banners. Each ends its predecessor first, whose completion would otherwise hide the new one.
public sealed partial class UIHUD
{
    public const Ease mEaseCheckpoint = Ease.InOutQuadratic;

    public Tween? pTweenCup, pTweenNewBestOrPlace, pTweenCoins;

    /// <summary>A rally checkpoint, or a race lap before the last.</summary>
    public void onCheckpoint(int coins_)
    {
        // Ends the coin count and the fuel tween but lets the cup and best-or-place banners run
        // on.
        stopTweens(false, false);
        KitAnimationTransitions.animate(checkpointContainer, true);
        updateEarnedCoinsInRun();

        // Later checkpoints count for a different time: the checkpoint index, from 1 to
        // nCheckpointIndexMaxCoins, is mapped onto the two duration limits.
        float duration = KitUtil.interpolate(
            UIDefines.fHUDDurationCoinsMin, UIDefines.fHUDDurationCoinsMax, 1, Defines.nCheckpointIndexMaxCoins, Score.getCheckpointIndex());
        pTweenCoins = Engine.Tweens.Value(0, coins_, duration, onTweenCoinsUpdate).WithEase(mEaseCheckpoint).OnComplete(onTweenCoinsComplete);

        showPedals(true);
        UIParticles.onCheckpoint(true);
        manager.moduleVignette.onCheckpoint();
        startFuelUp();
    }

    public void onCup(int distance_required_for_cup_)
    {
        // A cup takes the place of a best-or-place banner, which is sent off before the cup
        // appears.
        forceBestOrPlaceOff();
        pTweenCup?.Cancel(runCompletion: true);
        AchievementsManager.onCupWon();
        UIParticles.onCup(true);

        string message = Score.getCupsBeforeStarting() != 0 ? Strings.sNewCup : Strings.sYourFirstCup;
        // A race shows the message alone; a rally adds the distance that earned the cup.
        cupDistanceText1.Text = isRace() ? message : $"{message} {Util.getDistanceFormattedKM(distance_required_for_cup_, false)}";
        KitAnimationTransitions.animate(cupContainer, true);
        pTweenCup = Engine.Tweens.Timer(UIDefines.fHUDDurationCup).OnComplete(onTweenCupComplete);

        enableProgressCup(true);
        cupRewardAmount.Text = KitUtil.getNumberFormattedPlus(Score.getCupReward());
        cupRewardAmount.Owner.Active = Score.getCupReward() > 0;
        SoundManager.onCup();
    }

    /// <summary>
    /// Leaves a running cup banner in place. The caller says through cup_on_screen_ whether one is
    /// up, and in a race that picks an anchor that makes room for it.
    /// </summary>
    public void onNewBestOrPlace(string message_, int coins_, bool cup_on_screen_)
    {
        forceBestOrPlaceOff();
        UIParticles.onBestOrPlace(true);

        bool race = isRace();
        (race ? newBestOrPlaceTextRace : newBestOrPlaceTextRally).Text = message_;
        newBestOrPlaceTextRace.Enabled = race;
        newBestOrPlaceTextRally.Enabled = !race;
        UiRect raceAnchor = cup_on_screen_ ? newBestOrPlaceAnchorCupRace : newBestOrPlaceAnchorNoCupRace;
        newBestOrPlaceContainer.LocalPosition = (race ? raceAnchor : newBestOrPlaceAnchorNoCupRally).LocalPosition;
        KitAnimationTransitions.animate(newBestOrPlaceContainer, true);
        pTweenNewBestOrPlace = Engine.Tweens.Timer(UIDefines.fHUDDurationNewBest).OnComplete(onTweenNewBestOrPlaceComplete);

        // A result that pays nothing hides the whole coin group, so the +0 text written next is
        // not seen.
        newBestOrPlaceCoinsContainer.Active = coins_ > 0;
        newBestOrPlaceCoins.Text = KitUtil.getNumberFormattedPlus(coins_);
        updateEarnedCoinsInRun();
        SoundManager.onNewBestOrPlace();
    }

    /// <summary>
    /// Does nothing when no banner is running, as the handler sets the field to null.
    /// </summary>
    public void forceBestOrPlaceOff() => pTweenNewBestOrPlace?.Cancel(runCompletion: true);

    /// <summary>
    /// Coins, fuel and both flashes always stop; the flags add the other two banners.
    /// </summary>
    public void stopTweens(bool stop_cup_, bool stop_new_best_)
    {
        pTweenCoins?.Cancel(runCompletion: true);
        pTweenFuelUp?.Cancel(runCompletion: true);
        stopFlashEmptyFuel();
        stopFlashDamage();
        if (stop_cup_)
            pTweenCup?.Cancel(runCompletion: true);
        if (stop_new_best_)
            forceBestOrPlaceOff();
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 shows as 12 and the count never runs ahead of the
    /// tween.
    /// </summary>
    private void onTweenCoinsUpdate(float coins_) => earnedCoinsCheckpointText.Text = KitUtil.getNumberFormattedPlus((int)coins_);

    /// <summary>
    /// Also runs when the count is cut short, so the coin sound is heard then too. The checkpoint
    /// container is not hidden here.
    /// </summary>
    private void onTweenCoinsComplete()
    {
        pTweenCoins = null;
        SoundManager.onCoinsReceive();
    }

    private void onTweenCupComplete()
    {
        pTweenCup = null;
        UIParticles.onCup(false);
        KitAnimationTransitions.animate(cupContainer, false);
    }

    private void onTweenNewBestOrPlaceComplete()
    {
        pTweenNewBestOrPlace = null;
        UIParticles.onBestOrPlace(false);
        KitAnimationTransitions.animate(newBestOrPlaceContainer, false);
    }
}
