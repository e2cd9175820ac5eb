/*
 * Checks how long the hints of a run stay, which profile counters they raise, how the upgrade
 * lesson fills up the balance, and that a lesson once left stays away. Each test sets its starting
 * counters or coins through a PreparedSave before the launch, then works the pedals, keys and
 * buttons and waits in game time. Results are read from the static Profile and UI, except in
 * ShownPedalsOnDisk, which reads the preferences file to tell what was saved from what is only in
 * memory.
 */
using System.Globalization;
using System.Text.Json;
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>When the run hints close, what they count, and what the teaching steps grant.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// A count of 0 selects the first-time duration, and a count of 1 the ordinary one.
    /// </summary>
    [Theory]
    [InlineData(0, UIDefines.fTutorialDurationPedalsFirstTime)]
    [InlineData(1, UIDefines.fTutorialDurationPedals)]
    public void ThePedalHintClosesAfterItsTimeFromTheEngineStart(int shownBefore, float seconds) => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Adjust = () => Profile.nTutorialShownPedals = shownBefore });
        // The launch can already have led into a run, so one is started only where it has not.
        if (UI.getLocation() != UILocation.InGame)
            game.StartRun();
        Assert.True(UI.moduleTutorials.bShowingPedals);

        SetPedals(accelerate: true, brake: false);
        // The start time turns positive only once the pedal has started the engine. The hint's
        // duration is measured from then, not from when the hint appeared.
        game.WaitUntil(() => Score.fTimePlayStart > 0);
        float started = Score.fTimePlayStart;
        game.WaitUntil(() => !UI.moduleTutorials.bShowingPedals, seconds: 10);

        // The tenth of a second on top allows for the frames between the hint's closing and this
        // reading.
        Assert.InRange(Engine.Clock.Time - started, seconds, seconds + 0.1f);
        // Starting from 0, memory and disk both end at 1. Starting from 1, memory moves to 2 while
        // the file still says 1.
        Assert.Equal(shownBefore + 1, Profile.nTutorialShownPedals);

        // Only the first showing is saved when it closes, and then straight to disk.
        Assert.Equal(shownBefore == 0 ? 1 : shownBefore, ShownPedalsOnDisk());
    });

    [Fact]
    public void ARunLeftBeforeItsHintsCloseDoesNotCountThem() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave
        {
            Adjust = () => (Profile.nTutorialShownPedals, Profile.nTutorialShownCup) = (0, 0),
        });
        if (UI.getLocation() != UILocation.InGame)
            game.StartRun();
        Assert.True(UI.moduleTutorials.bShowingPedals);

        // No pedal has been pressed, so the hints are still open when the run is paused.
        game.Tap(Key.Back);
        game.Click(UI.modulePause.Owner.Tree().First(part => part.Name == "Home"));
        // Pause is a location of its own; waiting only for InGame to end would be satisfied while
        // the pause screen is still up.
        game.WaitUntil(() => UI.getLocation() != UILocation.InGame && UI.getLocation() != UILocation.Pause);

        Assert.False(UI.moduleTutorials.bShowingPedals || UI.moduleTutorials.bShowingCup);
        Assert.Equal((0, 0), (Profile.nTutorialShownPedals, Profile.nTutorialShownCup));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(1_000_000)]
    public void TheUpgradeLessonTopsUpOnlyWhatIsMissing(int coins) => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Coins = coins });
        int needed = 2 * Prices.mCarUpgrades[0, 0];
        UI.moduleTutorials.ensureEnoughCoinsFirstUpgrades();
        // Outlasts the count-up of the granted coins by half a second before the balance is read.
        game.Wait(UIDefines.fCurrencyDurationIncrementGeneric + 0.5);
        // A balance below the price of two first upgrades is raised exactly to it, and a larger
        // one is left as it was.
        Assert.Equal(Math.Max(coins, needed), Profile.getCoins());
    });

    /// <summary>
    /// The race streak is set to the very value at which the lesson is due, so it shows without any
    /// runs being played first.
    /// </summary>
    [Fact]
    public void APlayModeLessonLeftByTheBackKeyDoesNotComeBackInTheNextRun() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Adjust = () => Profile.nTutorialStreakRace = Defines.nShowTutorialGameModeStreak });
        game.Click(UI.modulePlay);
        game.Click(UI.modulePlay);
        Assert.True(UI.moduleTutorials.bShowingPlayMode);
        game.Settle();
        game.Tap(Key.Back);
        Assert.Equal(UILocation.Garage, UI.getLocation());

        game.StartRun();
        SetPedals(accelerate: true, brake: false);
        game.WaitUntil(() => !UI.moduleTutorials.bShowingPedals, seconds: 10);
        // Allows a further second after the pedal hint has closed, in which a returning lesson
        // would show itself.
        game.Wait(1);
        Assert.Equal(UILocation.InGame, UI.getLocation());
        Assert.False(UI.moduleTutorials.bShowingPlayMode);
    });

    /// <summary>
    /// The preferences are an encoded string inside a JSON file, so they are decoded before the
    /// counter is looked up by its ID. A missing entry in the JSON throws rather than reading as
    /// zero.
    /// </summary>
    private static int ShownPedalsOnDisk()
    {
        using JsonDocument file = JsonDocument.Parse(File.ReadAllText(Path.Combine(Engine.DataFolder, Preferences.FileName)));
        string stored = file.RootElement.GetProperty(SampleSave.PreferencesKey).GetString()!;
        return int.Parse(SampleSave.ValueOf(SampleSave.Decode(stored), Profile.sID_bTutorialShownPedals), CultureInfo.InvariantCulture);
    }
}
