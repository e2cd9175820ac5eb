/*
 * Runs the whole game headless and checks its state at launch, through focus changes and at a
 * fatal fall. Each test wraps its game in Isolated.Run, because the game keeps its state in
 * statics such as GameManager.pThis and Profile. Launched without a save, the game starts in a
 * run; with a PreparedSave it waits in the main menu until StartRun.
 */
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

public sealed class GameStateTests
{
    [Theory]
    [InlineData("pt", Strings.GameLanguage.Brazilian)]
    [InlineData("nl", Strings.GameLanguage.English)]
    [InlineData("zh-HK", Strings.GameLanguage.ChineseTraditional)]
    public void AFirstLaunchGoesStraightIntoARunInTheSystemsLanguage(string system, Strings.GameLanguage language) => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(language: system);
        Assert.Equal((GameManager.GameState.Play, UILocation.InGame, language), (GameManager.pThis.mState, UI.getLocation(), Profile.mLanguage));
        Assert.Equal((1, 1), (Profile.getUnlockedCars(), Profile.getUnlockedLevels()));
        // The launch itself takes game time, so the clock already stands near four seconds when
        // Launch returns.
        Assert.InRange(Engine.Clock.RealTime, 3.5, 4.2);
        Assert.Null(Booter.pThis);
        Assert.Equal(1280, Engine.Screen.Width);
    });

    [Fact]
    public void ARaceSetsItsOwnStepRateAndRegainedFocusPausesOnlyARun() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Race });
        // In the main menu regained focus must change nothing, and the step rate is still the
        // menu's 50 a second.
        Engine.Scene.NotifyFocusRegained();
        Assert.Equal((GameManager.GameState.Main, 50), (GameManager.pThis.mState, GameManager.nFixedFPS));

        game.StartRun();
        SetPedals(accelerate: true, brake: false);
        game.Wait(4);
        // A race steps 40 times a second, so each step grows from 0.02 to 0.025 seconds.
        Assert.Equal(1 / 40f, Engine.Clock.StepLength);

        Engine.Scene.NotifyFocusRegained();
        // Taken before the wait, so that equality a second later proves the car stood still.
        Vector3 paused = Player.getBodyCenter();
        game.Wait(1);
        Assert.Equal((UILocation.Pause, paused), (UI.getLocation(), Player.getBodyCenter()));

        game.Tap(Key.Back);
        game.Wait(0.5);
        Assert.Equal(1, Engine.Clock.TimeScale);
        // The accelerator is still held from before the pause, so the car covers more than 5 units
        // in half a second once time runs again.
        Assert.True(Vector3.Distance(paused, Player.getBodyCenter()) > 5);
    });

    [Fact]
    public void ACarThatFallsThroughTheRoadEndsTheRunAsAFall() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        game.StartRun();
        SetPedals(accelerate: true, brake: false);
        game.Wait(4);

        // Straight down under the road: nothing beside it would ever end the run.
        Player.Owner.Position -= new Vector3(0, 2 * Car.fDistanceThroughTrack, 0);
        // The downward speed carries the car on from its new place, so the fall shows within the
        // second that follows.
        Player.pNewRigidbody.Velocity = new Vector3(0, -100, 0);
        game.Wait(1);
        Assert.Equal(Score.DeathMode.Fall, Score.getDeathMode());
    });
}
