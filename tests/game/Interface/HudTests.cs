/*
 * Sets off HUD events by calling their handlers directly during a rally run, then checks fuel,
 * banners and consumption at chosen moments. StartRally brings the car into play and leaves it
 * braking. The waits are built from the durations in UIDefines, so the tests follow when those
 * change.
 */
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>The HUD's timed banners and the refuel at a checkpoint, when one event follows another before it has ended.</summary>
public sealed class HudTests
{
    public enum Banner { Cup, NewBest }

    private static HeadlessGame StartRally()
    {
        HeadlessGame game = Launch(new PreparedSave());
        game.StartRun();
        SetPedals(accelerate: true, brake: false);
        // The throttle is held until fTimePlayStart is above zero, which marks the run as begun;
        // only then do the brakes go on.
        game.WaitUntil(() => Score.fTimePlayStart > 0);
        SetPedals(accelerate: false, brake: true);
        return game;
    }

    [Fact]
    public void ACheckpointDuringARefuelPaysTheOldOneAndKeepsItsOwnBanner() => Isolated.Run(() =>
    {
        using HeadlessGame game = StartRally();
        UIHUD hud = UI.moduleHUD;
        float tank = Player.getFuel();
        // A checkpoint pays 1 unit at once and the rest, fFuelRefuelCheckpoint, over time; the
        // target is the sum of both on top of a quarter tank.
        float start = tank / 4, firstTarget = start + 1 + Defines.fFuelRefuelCheckpoint;
        Score.setFuel(start);
        hud.onCheckpoint(50);
        Assert.Equal((0f, true), (Player.fFuelConsumptionFactor, hud.fuelBarFuelFilling.Enabled));
        Assert.Equal(firstTarget / tank, hud.fuelBarFuelFilling.FillAmount, 3);

        game.Wait(0.5);
        // The margin of 1 at either end proves that the first refuel is still under way when the
        // second checkpoint comes.
        Assert.InRange(Score.getFuel(), start + 1, firstTarget - 1);
        hud.onCheckpoint(60);
        Assert.True(KitAnimationTransitions.isShown(hud.checkpointContainer));
        Assert.Equal(0f, Player.fFuelConsumptionFactor);

        // The first refuel counted in full, so the second starts from its end and fills the tank.
        Assert.Equal(firstTarget + 1, Score.getFuel(), 1);
        Assert.Equal(1, hud.fuelBarFuelFilling.FillAmount, 3);
        // Once the refuel is over, consumption returns to 1 and the car burns fuel again, so the
        // tank may be up to 5 short of full.
        game.Wait(UIDefines.fHUDDurationFuelUp + 0.1);
        Assert.False(KitAnimationTransitions.isShown(hud.checkpointContainer));
        Assert.Equal((1f, false), (Player.fFuelConsumptionFactor, hud.fuelBarFuelFilling.Enabled));
        Assert.InRange(Score.getFuel(), tank - 5, tank);
    });

    [Fact]
    public void PausingDuringARefuelKeepsTheCheckpointsFuel() => Isolated.Run(() =>
    {
        using HeadlessGame game = StartRally();
        float tank = Player.getFuel();
        Score.setFuel(tank / 4);
        UI.moduleHUD.onCheckpoint(50);
        game.Settle();
        game.Tap(Key.Back);
        Assert.Equal(UILocation.Pause, UI.getLocation());
        // Opening the pause screen must not cost any of the payment: the quarter tank, the 1 paid
        // at once and the whole refuel are all expected.
        Assert.Equal(tank / 4 + 1 + Defines.fFuelRefuelCheckpoint, Score.getFuel(), 1);
    });

    [Theory]
    [InlineData(Banner.Cup)]
    [InlineData(Banner.NewBest)]
    public void ASecondBannerReplacesTheFirstAndLastsItsFullTime(Banner banner) => Isolated.Run(() =>
    {
        using HeadlessGame game = StartRally();
        UIHUD hud = UI.moduleHUD;
        (Action show, UiRect container, float duration) = banner == Banner.Cup
            ? ((Action)(() => hud.onCup(5000)), hud.cupContainer, UIDefines.fHUDDurationCup)
            : ((Action)(() => hud.onNewBestOrPlace(Strings.sNewBest, -1, false)), hud.newBestOrPlaceContainer, UIDefines.fHUDDurationNewBest);

        show();
        game.Wait(duration / 2);
        show();
        Assert.True(KitAnimationTransitions.isShown(container));
        // Counted in durations from the first show, the second comes at 0.5 and so runs until 1.5.
        // This check falls at 1.25, when the first banner's own time is already over, and the last
        // one at 1.75.
        game.Wait(duration * 0.75);
        Assert.True(KitAnimationTransitions.isShown(container));
        game.Wait(duration * 0.5);
        Assert.False(KitAnimationTransitions.isShown(container));
        if (banner == Banner.NewBest)
            Assert.False(hud.newBestOrPlaceCoinsContainer.Active);
    });
}
