/*
 * These tests play the headless game through its screens by keys and clicks and check what the
 * player is paid and shown. A run is started, left through the pause screen's Home button, and
 * ends on the result screen, which leads on to the garage. Screens change over several frames, so
 * the tests wait for a location or a state before they act or compare. The dialog test works on
 * the shared confirm dialog directly.
 */
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

public sealed class ScreenFlowTests
{
    public enum Way { PlayAtOnce, PlayAfterTheCountUp, BackKey }

    [Theory]
    [InlineData(Way.PlayAtOnce)]
    [InlineData(Way.PlayAfterTheCountUp)]
    [InlineData(Way.BackKey)]
    public void TheResultScreenPaysARunOnceHoweverItIsLeft(Way way) => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Coins = 100 });
        game.StartRun();
        var driver = new PedalDriver();
        while (Score.getDistance() < 400)
        {
            driver.Drive();
            game.RunFrame();
        }

        SetPedals(accelerate: false, brake: false);
        // Read after the drive but before the result screen, so the later difference is only what
        // that screen pays.
        int before = Profile.getCoins();
        game.Tap(Key.Back);
        game.Click(UI.modulePause.Owner.Tree().First(part => part.Name == "Home"));
        game.WaitUntil(() => UI.getLocation() == UILocation.Result && UI.moduleResult.bActive);

        // Without earnings the checks on payment below would hold even if nothing were ever paid.
        Assert.True(UI.moduleResult.nEarnedInRun > 0);
        // Waiting past the count-up's duration leaves the screen with its figures complete,
        // whereas the other ways interrupt it.
        if (way == Way.PlayAfterTheCountUp)
            game.Wait(UIDefines.fResultIncrementDuration + 3);
        if (way == Way.BackKey)
        {
            // Keys, like clicks, wait for the screen to finish appearing.
            game.Settle();
            game.Tap(Key.Back);
        }
        else
            game.Click(UI.modulePlay);

        game.WaitUntil(() => UI.getLocation() == UILocation.Garage);
        int paid = Profile.getCoins();
        // Three more seconds in the garage give a second payment time to show up in the balance.
        game.Wait(3);
        Assert.Equal(paid, Profile.getCoins());
        Assert.Equal(before + UI.moduleResult.nEarnedInRunAndAds, paid);
        Assert.True(UI.moduleResult.nEarnedInRunAndAds >= UI.moduleResult.nEarnedInRun);
    });

    [Fact]
    public void ADoubleClickOnTheDialogAnswersOnceAndAnAnswerMayAskAgain() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        UIConfirm dialog = UI.moduleConfirm;
        int answers = 0;
        dialog.showConfirm("Buy it?", 0, false, () => answers++, null, Strings.sYes, Strings.sNo);
        Vector2 yes = MiddleOf(dialog.buttonYes);
        game.Click(yes);
        // The second click lands on the same spot straight after the first, and must not run the
        // answer again.
        game.Click(yes);
        game.Wait(0.5);
        Assert.Equal((1, false), (answers, UIConfirm.bShowing));

        // The answer itself opens a new question. The dialog has to be closed before the answer
        // runs, or closing it afterwards would hide the new question.
        dialog.showConfirm("Sign out?", 0, false, () => dialog.showConfirm("Signed out", 0, false, null, null, Strings.sOk, ""), null, Strings.sYes, Strings.sNo);
        game.Click(yes);
        game.Wait(0.5);
        Assert.Equal((true, "Signed out"), (UIConfirm.bShowing, UIConfirm.sLastMessage));
        // An empty label for No leaves only one button, and the back key still closes the dialog.
        Assert.False(dialog.buttonNo.Active);
        game.Tap(Key.Back);
        game.Wait(0.5);
        Assert.False(UIConfirm.bShowing);
    });

    [Fact]
    public void ARunWithoutRewardsShowsTheBoxesThatAnEarlierRunLeftWaiting() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        UIResult result = UI.moduleResult;
        UiRect[] waiting = [result.rewardOtherContainer2!, result.rewardOtherContainer3!];

        // As a run with rewards leaves them when the player goes on before they have grown in.
        foreach (UiRect box in waiting)
            box.LocalScale = KitAnimationTransitions.mScale0;
        game.StartRun();
        game.Tap(Key.Back);
        game.Click(UI.modulePause.Owner.Tree().First(part => part.Name == "Home"));
        game.WaitUntil(() => result.bActive);

        // This confirms the premise: the run had no rewards, so the boxes at full scale below were
        // restored by the result screen and not grown in as rewards.
        Assert.False(AfterRunRewardInfo.hasRewards());
        Assert.All(waiting, box => Assert.Equal(KitAnimationTransitions.mScale1, box.LocalScale));
    });
}
