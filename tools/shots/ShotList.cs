/*
 * Pairs picture names with recipes that bring the game to the state to be drawn. Building the list
 * only creates delegates; a recipe runs when Photographer calls its Stage, after a director reset.
 * Recipes chain director steps, and those that need special conditions set static game state
 * before the step that opens the screen. The names serve both as file names and as the text that
 * --only patterns match, so they need to stay distinct.
 */
using static Corvalle.Shots.Director;

namespace Corvalle.Shots;

/// <summary>Every picture but the splash.</summary>
internal static class ShotList
{
    /// <summary>
    /// Distances at which each level's rally is pictured. Names pad them to four digits so that
    /// they sort by distance: level 3 gives rally-3-0150m, rally-3-0600m and rally-3-1300m, besides
    /// race-3 and menu-3.
    /// </summary>
    private static readonly int[] RallyMetres = [150, 600, 1300];

    /// <summary>
    /// This order is also the order of shooting, since Select preserves it.
    /// </summary>
    public static IEnumerable<Shot> All => [.. Menus, .. Hidden, .. Tutorials, .. Runs, .. Cars, .. Levels];

    /// <summary>
    /// A method group such as Screens.modulePlay.onClick reads its target while the recipe is being
    /// run, after the earlier calls in the chain have returned, not when this array is built.
    /// Moving such a target into a field or local outside the lambda would read it too early.
    /// </summary>
    private static Shot[] Menus =>
    [
        new("screen-main", d => d.Wait(2)),
        new("screen-exit", d => d.Then(Screens.showConfirmExit)),
        new("screen-settings", d => d.Then(Screens.showScreenSettings)),
        new("screen-languages", d => d.Then(Screens.showScreenLanguages)),
        new("screen-legal", d => d.Then(Screens.showScreenLegal)),
        new("screen-credits", d => d.Then(Screens.showScreenCredits)),
        new("screen-credits-1", d => d.Then(Screens.showScreenCredits).Then(Screens.showScreenCreditsDetails1)),
        new("screen-credits-2", d => d.Then(Screens.showScreenCredits).Then(Screens.showScreenCreditsDetails2)),
        new("screen-consent", d => d.Then(() => Screens.showScreenConsent(false))),
        new("screen-rate", d => d.Garage().Then(Screens.showScreenOfferRate)),
        new("screen-garage", d => d.Garage()),
        new("screen-garage-locked", d => d.Garage(car: 5, unlock: false)),
        new("screen-unlock-dialog", d => d.Garage(car: 4, unlock: false).Then(Screens.modulePlay.onClick)),
        new("screen-coins-needed", d => d.Garage().Then(() => Screens.showScreenCurrencyOpen(1500, UICurrencyOpen.NeedReason.Car, false))),
        new("screen-paint", d => d.Garage().Then(Screens.showScreenCustomize)),
        new("screen-levels", d => d.Levels(1)),
        new("screen-levels-locked", d => d.Levels(6)),
        new("screen-levels-race", d => d.Levels(1).Then(Screens.moduleLevels.emulateOnClickRaceSilent)),
    ];

    /// <summary>What the release preset never shows, or shows only for an event that never comes here.</summary>
    private static Shot[] Hidden =>
    [
        new("screen-main-services", d => d.Then(() =>
        {
            // Both flags are set before the main screen is shown again in the same step, so that
            // the screen opens with them already in force.
            DebugInfo.bDisableMainMenuButtons = false;
            DebugInfo.bAlwaysShowAchievements = true;
            Screens.showScreenMain();
        })),
        new("screen-debug", d => d.Then(() => DebugInfo.bDebugUI = true).Garage().Then(Screens.moduleDebugButton.onClick)),
        new("screen-reward", d => d.Garage().Then(() =>
            Screens.moduleReward.showReward(Strings.sYouEarned, 250, "", Strings.sNewCup, 0, Strings.sCupAlreadyWon, null))),
        new("screen-ad-reward", d => d.Start(PlayMode.Rally, 0).DriveTo(300).ShowResult(8).Then(() => Screens.modulePopupAdReward.show(true, 150))),
        new("screen-busy", d => d.Garage().Then(() => UIManager.onShowingAdNotification(true))),
    ];

    /// <summary>
    /// Each recipe first puts the profile or score into the condition that makes its tutorial due,
    /// then enters the screen where it appears. Setting the value after entering would be too late
    /// for a check made on entry.
    /// </summary>
    private static Shot[] Tutorials =>
    [
        new("screen-tutorial-pedals", d => d.Start(PlayMode.Rally, 0).Wait(1)),
        new("screen-tutorial-cup", d => d.Then(() => Profile.nTutorialShownCup = 0).Start(PlayMode.Rally, 0).Wait(1)),
        new("screen-tutorial-upgrades", d => d.Then(() => Profile.nTutorialShownUpgrades = 0).Garage()),
        new("screen-tutorial-unlock-car", d => d.Then(() => KeepOnlyFirst(Profile.mItemCar)).Then(GameManager.pThis.setGameStateGarage)),
        new("screen-tutorial-unlock-level", d => d.Then(() => KeepOnlyFirst(Profile.mItemLevel)).Garage().Then(Screens.showScreenLevels)),
        new("screen-tutorial-mode", d => d.Then(() => Profile.nTutorialStreakRace = 8).Garage().Then(Screens.showScreenLevels)),
        new("screen-tutorial-auto-select", d => d.Then(() => Score.bHasWonCupThisRun = true).Then(GameManager.pThis.setGameStateGarage)),
    ];

    /// <summary>
    /// Drives stop in one of three ways: DriveTo at a distance in metres, DriveFor after a time in
    /// seconds, and DriveUntil when a condition holds. Where the picture depends on an event, the
    /// condition is used, so the shot follows the event even if the driving changes. The checkpoint
    /// shot then drives half a second more, and the cup shot one second.
    /// </summary>
    private static Shot[] Runs =>
    [
        // The tightest inner bend of the first rally, where the verge closes in on the bend's centre.
        new("rally-0-bend-1230m", d => d.Start(PlayMode.Rally, 0).DriveTo(1230)),
        new("screen-hud-rally", d => d.Then(() => Profile.bMinimapRally = true).Start(PlayMode.Rally, 0).DriveFor(9)),
        new("screen-hud-grid", d => d.Start(PlayMode.Race, 0).DriveFor(3)),
        new("screen-hud-checkpoint", d => d.Start(PlayMode.Rally, 0).DriveUntil(() => Score.getCheckpointIndex() > 0).DriveFor(0.5f)),
        new("screen-hud-cup", d => d.Start(PlayMode.Rally, 0).DriveUntil(Score.hasWonCupThisRun).DriveFor(1)),
        new("screen-hud-challenge", d => d.Start(PlayMode.Rally, 0).DriveFor(4)
            .Then(() => Screens.modulePopupAchievement.show(true, ChallengeManager.getActiveChallenge()))),
        new("screen-pause", d => d.Start(PlayMode.Rally, 0).DriveFor(6).Then(Screens.moduleHUD.onClickPause)),
        new("screen-explosion", d => d.Start(PlayMode.Rally, 0).DriveFor(5).Wreck().Wait(0.35f)),
        new("screen-result-rally", d => d.Start(PlayMode.Rally, 0).DriveTo(300).ShowResult(8)),
        new("screen-result-cup", d => d.Start(PlayMode.Rally, 0).DriveUntil(Score.hasWonCupThisRun).ShowResult(6)),
        new("screen-result-race", d => d.Start(PlayMode.Race, 0).DriveUntil(Score.isDead).ShowResult(8)),
    ];

    /// <summary>
    /// Indices run from 0 to nCars - 1, so a new car gets its picture without a change here. Each
    /// lambda captures its own car, which matters because it runs later.
    /// </summary>
    private static IEnumerable<Shot> Cars => Enumerable.Range(0, Defines.nCars).Select(car => new Shot($"car-{car}", d => d.Garage(car).Wait(1)));

    // Each level is driven with another car.
    private static IEnumerable<Shot> Levels => Enumerable.Range(0, Defines.nLevels).SelectMany<int, Shot>(level =>
    [
        .. RallyMetres.Select(metres => new Shot($"rally-{level}-{metres:0000}m", d => d.Start(PlayMode.Rally, level, level).DriveTo(metres))),
        new($"race-{level}", d => d.Start(PlayMode.Race, level, level).DriveFor(8)),
        new($"menu-{level}", d => d.Then(() => Profile.setLastLevelLoaded(level)).Then(GameManager.pThis.setGameStateDemo).Wait(3)),
    ]);

    /// <summary>Makes the tutorial for the second car, or the second level, due.</summary>
    private static void KeepOnlyFirst(ShopItem[] items)
    {
        // The first item keeps its lock state; the rest are locked whatever the profile held.
        foreach (ShopItem item in items.Skip(1))
            item.bLocked = true;
        // Both counters are cleared whichever array was passed, so one helper serves the car and
        // the level tutorial. The call to onPlay comes last so that it runs with the locks and
        // counters already changed.
        Profile.nTutorialShownUnlockCar = Profile.nTutorialShownUnlockLevel = 0;
        Screens.moduleTutorials.onPlay();
    }
}
