/*
 * Checks effects that play out over time: the balance counting up, cup bursts, fireworks and the
 * challenge popup. Each test launches its own game, triggers an effect through the static game
 * classes, and mostly moves time on with Wait or RunFrame before reading the state. The expected
 * figures depend on how much game time has passed, so a changed wait also changes what the
 * assertions mean.
 */
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>The balance's count-up and the small celebrations.</summary>
public sealed class UIEffectTests
{
    /// <summary>
    /// Strips the thousands separators, be they commas, periods or spaces, since int.Parse would
    /// otherwise reject or misread the figure.
    /// </summary>
    private static int Shown() => int.Parse(UI.moduleCurrency.amount.Text.Replace(",", "").Replace(".", "").Replace(" ", ""));

    [Fact]
    public void TheBalanceCountsUpLinearlyContinuesFromWhatItShowsAndDropsAtOnce() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Coins = 1000 });
        Profile.addCoins(1000, 1);
        game.Wait(0.5);
        // Half of the one-second count from 1000 to 2000 is 1500, with 100 allowed either way.
        Assert.InRange(Shown(), 1400, 1600);

        // A second payment starts from the figure on show rather than from the balance before the first.
        int onShow = Shown();
        Profile.addCoins(1000, 1);
        game.RunFrame();
        // From about 1500 to 3000 in a second is 1500 coins a second, so one frame adds far less
        // than the 100 allowed.
        Assert.InRange(Shown(), onShow, onShow + 100);
        game.Wait(1.2);
        Assert.Equal(3000, Shown());

        Profile.addCoins(-500, 1);
        game.RunFrame();
        // A payment out skips the count-up: a single frame shows the final figure although a
        // duration of 1 was passed.
        Assert.Equal(2500, Shown());
    });

    [Fact]
    public void TwoCupBurstsInQuickSuccessionUseDifferentSystems() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        int first = UIParticles.nCupFillStartedIndex;
        UIParticles.onCupFill(Vector3.Zero);
        UIParticles.onCupFill(Vector3.Zero);
        // With a single system both bursts would share it, and the index check below would hold
        // regardless.
        Assert.True(UI.psCupFill.Length > 1);
        // Each burst moves the index on by one and wraps at the end: with three systems, starting
        // at 2 ends at 1.
        Assert.Equal((first + 2) % UI.psCupFill.Length, UIParticles.nCupFillStartedIndex);
    });

    [Fact]
    public void ACupCelebrationStopsAfterSevenShotsButAChampionsGoesOn() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        UIParticles.onCup(true);
        game.Wait(6);
        Assert.Equal((false, 7), (UIParticles.bFireworks, UIParticles.nFireworksShot));

        // The same six seconds that finished the cup's fireworks must leave these running, so they
        // are ended by hand.
        UIParticles.onChampion();
        game.Wait(6);
        Assert.True(UIParticles.bFireworks);
        UIParticles.forceEndFireworks();
    });

    [Fact]
    public void AChallengePopupOutlastsScreensRestartsOnANewOneAndGoesWithThePause() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        UIPopupAchievement popup = UI.modulePopupAchievement;
        // Two different challenges, so that the message tells which of them the popup is showing.
        CVAchievement first = AchievementsManager.mChallenges[0, 0], second = AchievementsManager.mChallenges[1, 0];

        game.StartRun();
        SetPedals(accelerate: true, brake: false);
        game.WaitUntil(() => !UI.moduleTutorials.bShowingPedals);
        UI.onAchievementCompleted(first);
        game.Click(UI.moduleHUD.pauseButton);
        // Pausing takes the popup away at once, which shows as a time of 0.
        Assert.Equal((UILocation.Pause, 0f), (UI.getLocation(), popup.fTimeShown));
        game.Click(UI.modulePlay);

        UI.onAchievementCompleted(first);
        game.Wait(2);
        // Arrives two seconds into the first popup. If the clock did not restart, the popup would
        // be gone by the check below, 4.5 seconds after the first completion but only 2.5 after
        // this one.
        UI.onAchievementCompleted(second);
        Assert.Equal(second.getDescription(), popup.message.Text);

        // Hiding every screen leaves it up; it goes three seconds after the second completion.
        UI.hideAll();
        game.Wait(UIDefines.fDurationPopupAchievement - 0.5);
        Assert.True(popup.fTimeShown > 0 && KitAnimationTransitions.isShown(popup.Owner));
        game.Wait(1);
        Assert.Equal(0, popup.fTimeShown);
    });
}
