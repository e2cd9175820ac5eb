using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>A new player's first sessions, through clicks and keys alone, and a second launch that finds them kept.</summary>
public sealed class JourneyTests
{
    private const double LongestRun = 400;

    [Fact]
    public void ANewPlayersFirstSessionIsKeptForTheNext()
    {
        using var folder = new TemporaryFolder();
        string data = folder.Path;
        Kept first = Isolated.Run(() => FirstSession(data));
        Kept second = Isolated.Run(() =>
        {
            using HeadlessGame game = Launch(data);
            Assert.Equal((GameManager.GameState.Main, UILocation.Main), (GameManager.pThis.mState, UI.getLocation()));
            return Kept.Now();
        });

        Assert.Equal(first, second);
    }

    private static Kept FirstSession(string data)
    {
        using HeadlessGame game = Launch(data);
        var driver = new PedalDriver();

        // The first launch drops the player straight onto the road, with the pedals explained.
        Assert.Equal(UILocation.InGame, UI.getLocation());
        Assert.True(UI.moduleTutorials.bShowingPedals);
        int coins = Profile.getCoins();
        DriveToTheEnd(game, driver);

        // Before the upgrades have been shown, the run is settled without a result screen.
        game.WaitUntil(() => UI.getLocation() == UILocation.Garage);
        Assert.Equal(1, Profile.nTutorialShownPedals);
        Assert.True(UI.moduleTutorials.bShowingUpgrade);
        Assert.True(UI.moduleResult.nEarnedInRunAndAds > 0);
        Assert.Equal(Math.Max(coins + UI.moduleResult.nEarnedInRunAndAds, 2 * Prices.mCarUpgrades[0, 0]), Profile.getCoins());

        game.Click(UI.moduleUpgrades.upgrade1.button);
        game.Click(UI.moduleUpgrades.upgrade3.button);
        Assert.Equal((1, false), (Profile.nTutorialShownUpgrades, UI.moduleTutorials.bShowingUpgrade));
        Assert.Equal([1, 0, 1, 0], Upgrades());

        // The second run teaches the cup, and winning it is celebrated on the result screen.
        game.StartRun();
        Assert.True(UI.moduleTutorials.bShowingCup);
        DriveUntil(game, driver, Score.hasWonCupThisRun);
        DriveToTheEnd(game, driver);
        game.WaitUntil(() => UI.moduleResult.bActive);

        // Until the cup is revealed, its box names the distance that won it.
        int won = (int)DefinesRemote.getDistanceRequiredForCup(Profile.getLastValidSelectedLevel(), Profile.getLastValidSelectedCar());
        Assert.Equal(Strings.getCupMessage(won, false, PlayMode.Rally), UI.moduleResult.cupMessage.Text);
        game.WaitUntil(() => UI.moduleResult.cupRaysContainer.Active, seconds: 10);
        LeaveTheResult(game);
        Assert.Equal(1, Profile.getCupsWonTotal());

        // One cup and two runs: the second car is offered, with the coins to buy it.
        Assert.True(UI.moduleTutorials.bShowingUnlockCar);
        // The tutorial's veil takes the press on the unlock button, and buys as the button would.
        game.Click(MiddleOf(UI.moduleUnlock.containerButton));
        game.Settle();
        Assert.Equal((2, 1), (Profile.getUnlockedCars(), Profile.nTutorialShownUnlockCar));

        RaceWithPauses(game, driver);
        Paint(game);
        SecondCupUnlocksALevel(game, driver);
        ChangeLanguageAndExit(game);
        return Kept.Now();
    }

    private static void RaceWithPauses(HeadlessGame game, PedalDriver driver)
    {
        game.Click(UI.modulePlay);
        Assert.Equal(UILocation.Levels, UI.getLocation());

        // Two rally runs from install bring the hint towards races; a press anywhere on it switches.
        Assert.True(UI.moduleTutorials.bShowingPlayMode);
        SceneObject race = UI.moduleLevels.Owner.Tree().First(part => part.Name == "Race" && part.IsActiveInScene);
        game.Click(MiddleOf(race.Tree().Select(part => part.Get<UiButton>()).First(button => button is not null)!.Frame));
        game.Settle();
        Assert.False(UI.moduleTutorials.bShowingPlayMode);
        Assert.False(Profile.isRally());
        game.StartRun();

        // Pausing stops the world; the shared Play button resumes it.
        DriveAWhile(game, driver);
        game.Click(UI.moduleHUD.pauseButton);
        Assert.Equal((UILocation.Pause, 0f), (UI.getLocation(), Engine.Clock.TimeScale));
        game.Click(UI.modulePlay);
        Assert.Equal((UILocation.InGame, 1f), (UI.getLocation(), Engine.Clock.TimeScale));

        // A restart abandons the run: it pays nothing and shows no result.
        int coins = Profile.getCoins();
        int runs = Profile.getRunsPlayed();
        DriveAWhile(game, driver);
        game.Click(UI.moduleHUD.pauseButton);
        game.Click(UI.modulePause.Owner.Tree().First(part => part.Name == "Restart"));
        Assert.Equal((UILocation.InGame, coins), (UI.getLocation(), Profile.getCoins()));
        Assert.Equal(runs + 1, Profile.getRunsPlayed());

        // Home ends the run as any other: the result screen pays it once.
        DriveAWhile(game, driver);
        game.Click(UI.moduleHUD.pauseButton);
        game.Click(UI.modulePause.Owner.Tree().First(part => part.Name == "Home"));
        LeaveTheResult(game);
    }

    private static void SecondCupUnlocksALevel(HeadlessGame game, PedalDriver driver)
    {
        game.Click(UI.modulePlay);
        game.Click(UI.modulePlay);
        Assert.Equal(UILocation.Levels, UI.getLocation());
        game.Click(UI.moduleLevels.Owner.Tree().First(part => part.Name == "Rally" && part.IsActiveInScene));
        Assert.True(Profile.isRally());
        game.StartRun();
        DriveUntil(game, driver, Score.hasWonCupThisRun);
        DriveToTheEnd(game, driver);
        LeaveTheResult(game);
        Assert.Equal(2, Profile.getCupsWonTotal());

        // Two cups and one level: the second level is offered, with the coins to buy it.
        game.Click(UI.modulePlay);
        Assert.True(UI.moduleTutorials.bShowingUnlockLevel);
        game.WaitUntil(() => UI.moduleLevels.list.getItemIndex() == 1 && UI.moduleLevels.list.isStable());
        game.Settle();
        game.Click(MiddleOf(UI.moduleUnlock.containerButton));
        game.Settle();
        Assert.Equal((2, 1), (Profile.getUnlockedLevels(), Profile.nTutorialShownUnlockLevel));
        BackTo(game, UILocation.Main);
    }

    private static void Paint(HeadlessGame game)
    {
        UICustomizeOpen paint = UI.moduleCustomizeOpen;
        Profile.addCoins(1000, 0);
        game.Click(UI.moduleCustomize);
        Assert.Equal(UILocation.Customize, UI.getLocation());

        int coins = Profile.getCoins(), car = Profile.getLastCarLoaded(), price = Prices.mCarCustomizeChangeColor[car];
        Vector2 start = MiddleOf(paint.sliderColor1.Frame);
        game.Drag(start, start + new Vector2(0.05f, 0));
        Assert.Equal(price, paint.nPrice);
        Color[] shown = Paintwork();

        game.Click(UI.modulePlay);
        Assert.Equal(UILocation.Garage, UI.getLocation());
        Assert.Equal(coins - price, Profile.getCoins());

        // The garage car, and the one built from the save, wear what the sliders showed.
        CarCustomize.applyColorsFromUserProfile(Player, car);
        Assert.Equal(shown, Paintwork());
        game.Click(UI.moduleBack);
        Assert.Equal(UILocation.Main, UI.getLocation());
    }

    private static void ChangeLanguageAndExit(HeadlessGame game)
    {
        game.Click(UI.moduleSettings);
        Assert.Equal(UILocation.Settings, UI.getLocation());
        game.Click(ButtonHolding(UI.moduleSettingsOpen.language));
        Assert.Equal(UILocation.Languages, UI.getLocation());
        game.Click(ButtonHolding(UI.moduleLanguageOpen.nameGerman));
        Assert.Equal(Strings.GameLanguage.German, Profile.mLanguage);
        Assert.Contains("Ja", Strings.sYes);

        BackTo(game, UILocation.Main);

        // The back key on the main menu asks before quitting; "No" keeps the game running.
        game.Tap(Key.Back);
        Assert.True(UIConfirm.bShowing);
        game.Click(UI.moduleConfirm.buttonNo);
        game.Wait(0.2);
        Assert.False(UIConfirm.bShowing || game.HasQuit);
        game.Tap(Key.Back);
        game.Click(UI.moduleConfirm.buttonYes);
        Assert.True(game.HasQuit);
    }

    private static int[] Upgrades() => [.. Profile.mItemCar[0].mUpgrades.Select(upgrade => upgrade.getUpgrade())];

    private static Color[] Paintwork() =>
        [.. Player.mCustomMaterial.Select((material, i) => material![Player.mCustomShaderPropertyName[i]])];

    /// <summary>Steps back by the back key, each press to another screen.</summary>
    private static void BackTo(HeadlessGame game, UILocation target)
    {
        while (UI.getLocation() != target)
        {
            UILocation before = UI.getLocation();
            game.Settle();
            game.Tap(Key.Back);
            game.Settle();
            Assert.NotEqual(before, UI.getLocation());
        }
    }

    private static SceneObject ButtonHolding(UiText text)
    {
        SceneObject? part = text.Owner;
        while (part is not null && part.Get<UiButton>() is null)
            part = part.Parent;
        return part ?? throw new InvalidOperationException($"{text.Owner} is on no button.");
    }

    /// <summary>Leaves the result screen by its Play button, and checks that the run was paid exactly once.</summary>
    private static void LeaveTheResult(HeadlessGame game)
    {
        game.WaitUntil(() => UI.getLocation() == UILocation.Result && UI.moduleResult.bActive);
        int before = Profile.getCoins() - UI.moduleResult.nEarnedInRunAndAds;
        game.Wait(1);
        game.Click(UI.modulePlay);
        game.WaitUntil(() => UI.getLocation() == UILocation.Garage);
        game.Wait(1);
        Assert.Equal(before + UI.moduleResult.nEarnedInRunAndAds, Profile.getCoins());
    }

    private static void DriveToTheEnd(HeadlessGame game, PedalDriver driver)
    {
        DriveUntil(game, driver, Score.isDead);
        SetPedals(accelerate: false, brake: false);
    }

    /// <summary>Drives until the pedal hint has gone, and with it the veil over the pause button.</summary>
    private static void DriveAWhile(HeadlessGame game, PedalDriver driver)
    {
        DriveUntil(game, driver, () => !UI.moduleTutorials.bShowingPedals);
        double end = Engine.Clock.Time + 2;
        DriveUntil(game, driver, () => Engine.Clock.Time > end);
        SetPedals(accelerate: false, brake: false);
    }

    private static void DriveUntil(HeadlessGame game, PedalDriver driver, Func<bool> done)
    {
        for (double driven = 0; !done(); driven += FrameLength)
        {
            Assert.True(driven < LongestRun, "The run did not end.");
            driver.Drive();
            game.RunFrame();
        }
    }

    private sealed record Kept(int Coins, int Cars, int Cups, string Upgrades, string Paint, Strings.GameLanguage Language, int Runs)
    {
        public static Kept Now() => new(
            Profile.getCoins(), Profile.getUnlockedCars(), Profile.getCupsWonTotal(), string.Join(",", JourneyTests.Upgrades()),
            string.Join(",", Enumerable.Range(0, Defines.nCars).Select(car => $"{Profile.getCarCustomColorSliderRatio(car, 0)}/{Profile.getCarCustomColorSliderRatio(car, 1)}")),
            Profile.mLanguage, Profile.getRunsPlayed());
    }
}
