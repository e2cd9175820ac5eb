/*
 * Drives the garage with clicks and drags at screen positions, then checks the outcome in Profile,
 * UI, UIConfirm and GameCamera. OpenGarage brings each test to the garage screen, Step presses an
 * arrow and waits for the change to end, and Press clicks without waiting so that an animation can
 * be watched while it runs. Coins, locks and upgrades come from the PreparedSave, so each test
 * states its own starting point.
 */
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>The garage's arrows, lock panel, upgrade rows and the drag over its car, pressed as a player would.</summary>
public sealed class GaragePanelTests
{
    /// <summary>
    /// A single press on Play leads from the first screen to the garage. The assertion stops a test
    /// here if that path changes, before its own checks could mislead. The caller owns the returned
    /// game and has to dispose it.
    /// </summary>
    private static HeadlessGame OpenGarage(PreparedSave save)
    {
        HeadlessGame game = Launch(save);
        game.Settle();
        game.Click(UI.modulePlay);
        game.Settle();
        Assert.Equal(UILocation.Garage, UI.getLocation());
        return game;
    }

    /// <summary>A press that, unlike <see cref="HeadlessGame.Click(Component)"/>, does not wait for what it starts.</summary>
    private static void Press(HeadlessGame game, Component target)
    {
        // The target may hold several buttons, so the first one in its tree that can be pressed
        // now is taken. If there is none, First throws and the test fails.
        game.Settle();
        game.Click(MiddleOf(target.Owner.Tree().Select(part => part.Get<UiButton>()).First(button => button is not null && CanPress(button))!.Frame));
    }

    /// <summary>
    /// Settling after the click lets the car change finish, so callers may read the loaded car
    /// straight away.
    /// </summary>
    private static void Step(HeadlessGame game, UiRect arrow)
    {
        game.Click(MiddleOf(arrow));
        game.Settle();
    }

    [Fact]
    public void TheArrowsGoRoundTheTenCars() => Isolated.Run(() =>
    {
        using HeadlessGame game = OpenGarage(new PreparedSave());
        // A new save stands on car 0, so left wraps round to car 9 and right then wraps from 9
        // back to 0.
        Step(game, UI.moduleNavigation.left);
        Assert.Equal(9, Profile.getLastCarLoaded());
        Step(game, UI.moduleNavigation.right);
        Assert.Equal(0, Profile.getLastCarLoaded());
    });

    [Fact]
    public void PlayOnALockedCarWithoutTheCoinsJigglesAndReturnsToTheLastValidCar() => Isolated.Run(() =>
    {
        using HeadlessGame game = OpenGarage(new PreparedSave { UnlocksEverything = false });
        Step(game, UI.moduleNavigation.right);
        Assert.Equal((1, true, true), (Profile.getLastCarLoaded(), Profile.isLocked(true, 1), UIUnlock.UnlockInfo.bLocked));

        // The ordinary Click would wait until the jiggle and the return to car 0 were over,
        // leaving nothing to observe.
        Press(game, UI.modulePlay);
        Assert.True(UI.mJiggle1.isJiggling(UI.moduleUnlock.containerButton));
        Assert.True(KitAnimationTransitions.isAnimating());
        // After 0.3 seconds the refusal is still playing and car 1 is still loaded; the step back
        // to car 0 shows only once all has settled.
        game.Wait(0.3);
        Assert.Equal((1, true), (Profile.getLastCarLoaded(), KitAnimationTransitions.isAnimating()));
        game.Settle();
        Assert.Equal((0, UILocation.Garage), (Profile.getLastCarLoaded(), UI.getLocation()));
    });

    [Fact]
    public void PlayAsksBeforeBuyingButTheUnlockButtonBuysAtOnce() => Isolated.Run(() =>
    {
        using HeadlessGame game = OpenGarage(new PreparedSave { UnlocksEverything = false, Coins = 1_000_000 });
        Step(game, UI.moduleNavigation.right);
        int price = UIUnlock.UnlockInfo.nPrice;
        Assert.True(price > 0);

        // Play on a locked car that can be paid for opens a question first, and answering No must
        // leave the car locked.
        game.Click(UI.modulePlay);
        Assert.True(UIConfirm.bShowing);
        Assert.Equal(Strings.getConfirmUnlockCar(1), UIConfirm.sLastMessage);
        game.Click(MiddleOf(UI.moduleConfirm.buttonNo));
        game.Wait(0.5);
        Assert.Equal((true, false), (Profile.isLocked(true, 1), UIConfirm.bShowing));

        // The same purchase through the unlock button asks nothing: the lock goes and exactly the
        // price leaves the coins.
        game.Click(MiddleOf(UI.moduleUnlock.containerButton));
        game.Settle();
        Assert.False(Profile.isLocked(true, 1));
        Assert.Equal(1_000_000 - price, Profile.getCoins());
    });

    [Fact]
    public void TheUnlockButtonWithTooFewCoinsNamesWhatIsMissing() => Isolated.Run(() =>
    {
        using HeadlessGame game = OpenGarage(new PreparedSave { UnlocksEverything = false, Coins = 7 });
        Step(game, UI.moduleNavigation.right);
        // The message has to name the shortfall, not the price: at a price of 500, the 7 coins
        // held would leave 493.
        int missing = UIUnlock.UnlockInfo.nPrice - 7;

        game.Click(MiddleOf(UI.moduleUnlock.containerButton));
        Assert.True(UIConfirm.bShowing);
        Assert.Contains(KitUtil.getNumberFormatted(missing), UIConfirm.sLastMessage);
        Assert.True(Profile.isLocked(true, 1));
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(Defines.nMaxCarUpgrades, false)]
    public void AnUpgradeRowOffersItsNextStepUntilItIsFull(int bought, bool offered) => Isolated.Run(() =>
    {
        using HeadlessGame game = OpenGarage(new PreparedSave { Upgrades = bought, Coins = 100 });
        UIUpgrade row = UI.moduleUpgrades.upgrade1;
        // A rank that has been bought shows spriteUpgrade2, so counting that sprite gives the
        // number of steps bought.
        Sprite[] bars = row.ranks.Children.Select(bar => bar.Get<UiImage>()!.Sprite!).ToArray();

        Assert.Equal(bought, bars.Count(bar => bar == UI.spriteUpgrade2));
        // Price, coin and button appear together, and the full mark only when they are gone.
        Assert.Equal((offered, offered, offered, !offered), (row.price.Enabled, row.coin.Enabled, row.button.Enabled, row.full.Enabled));
    });

    [Theory]
    [InlineData(UILocation.Garage)]
    [InlineData(UILocation.Customize)]
    public void LettingGoOfTheCarBringsBackItsScreenAndTheOrbitGoesOnTheWayItWasTurned(UILocation from) => Isolated.Run(() =>
    {
        using HeadlessGame game = OpenGarage(new PreparedSave());
        // The customize screen is reached from the garage, so that case needs one click more.
        if (from == UILocation.Customize)
            game.Click(UI.moduleCustomize);
        UiButton surface = UI.moduleDraggable.Owner.Tree().Select(part => part.Get<UiButton>()).First(button => button is not null)!;
        Vector2 start = MiddleOf(surface.Frame);
        Assert.True(CanPress(surface));

        // Held and drawn leftwards, the screen's panels go while the camera turns the other way round the car.
        Engine.Input.SendMouseButton(start, true);
        // Thirty steps of 0.004 add up to 0.12, the point where the button is released below, so
        // the release itself moves nothing. A frame runs after each step so the game sees a steady
        // drag, not one jump.
        for (int frame = 1; frame <= 30; frame++)
        {
            Engine.Input.SendMouseMove(start - new Vector2(frame * 0.004f, 0));
            game.RunFrame();
        }

        Assert.True(GameCamera.bGarageDragDown);
        Assert.False(PlayCanBePressed());
        Engine.Input.SendMouseButton(start - new Vector2(0.12f, 0), false);
        // The drag flag has to drop within 0.1 seconds, whereas the panels are given until the
        // game settles to come back.
        game.Wait(0.1);
        Assert.False(GameCamera.bGarageDragDown);
        game.Settle();
        Assert.Equal(from, UI.getLocation());
        Assert.True(PlayCanBePressed());

        float angle = GameCamera.fGarageAroundAngle;
        // The angle must still be falling a second later, with no finger on the surface.
        game.Wait(1);
        Assert.True(GameCamera.fGarageAroundAngle < angle, "the orbit went back to its old way round");
    });

    private static bool PlayCanBePressed() => UI.modulePlay.Owner.Tree().Any(part => part.Get<UiButton>() is { } button && CanPress(button));
}
