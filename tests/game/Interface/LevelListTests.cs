/*
 * Opens the level list and checks its cards, its queue of newly won cups and the scrolling of
 * KitScrollList. OpenLevels leads most tests there through the garage; the single-item test builds
 * a small list of its own instead. Tests that change a static table such as DefinesRemote or
 * Strings call updateUI afterwards, because the cards take the new values only then. Scrolling is
 * checked at moments derived from the list's own snap durations.
 */
using Corvalle.Content;
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>The level cards: what a locked level hides, what a pair tells, and how newly won cups are revealed.</summary>
public sealed class LevelListTests
{
    /// <summary>
    /// The first press on Play opens the garage and the second the levels, so the car loaded there
    /// must be unlocked.
    /// </summary>
    private static HeadlessGame OpenLevels(PreparedSave save)
    {
        HeadlessGame game = Launch(save);
        game.Click(UI.modulePlay);
        game.Click(UI.modulePlay);
        Assert.Equal(UILocation.Levels, UI.getLocation());
        return game;
    }

    [Fact]
    public void CupsOfTheCentredLevelAreRevealedLowestCarFirstAndApart() => Isolated.Run(() =>
    {
        using HeadlessGame game = OpenLevels(new PreparedSave());
        // Car 3 is queued before car 1, so the expected order can come only from the car number.
        // Car 1 is queued twice for level 0 but may be revealed only once.
        UILevels.LevelCupsToExplode.add(0, 3);
        UILevels.LevelCupsToExplode.add(0, 1);
        UILevels.LevelCupsToExplode.add(0, 1);
        UILevels.LevelCupsToExplode.add(1, 2);

        var revealed = new List<(int Car, float Time)>();
        while (revealed.Count < 2)
        {
            // The queue is copied before each frame; whatever is missing from it afterwards was
            // revealed in that frame and gets that frame's time.
            int[] before = [.. UILevels.LevelCupsToExplode.mCupsToExplode];
            game.RunFrame();
            foreach (int gone in before.Except(UILevels.LevelCupsToExplode.mCupsToExplode))
                revealed.Add((UILevels.LevelCupsToExplode.getCupFromTuple(gone), Engine.Clock.Time));
            // This bound on the game clock keeps the loop from running for ever when nothing is
            // revealed.
            Assert.True(Engine.Clock.Time < 10, "the queued cups were never revealed");
        }

        Assert.Equal([1, 3], revealed.Select(cup => cup.Car));
        // The second cup may not come before the set delay has passed, and not much later either.
        Assert.InRange(revealed[1].Time - revealed[0].Time, UILevels.fExplodeNewCupTimeSinceStableDelayNext, 0.4f);

        // The other level's cup waits for its card to come to the centre.
        game.Wait(1);
        Assert.Equal([UILevels.LevelCupsToExplode.makeTuple(1, 2)], UILevels.LevelCupsToExplode.mCupsToExplode);
    });

    [Fact]
    public void ALockedLevelHidesItsBestItsInfoAndItsPairs() => Isolated.Run(() =>
    {
        using HeadlessGame game = OpenLevels(new PreparedSave { UnlocksEverything = false });
        // Without the full unlock, level 0 is open and level 1 locked, so both states can be
        // compared on one screen.
        UILevel open = UI.moduleLevels.getUILevel(0)!, locked = UI.moduleLevels.getUILevel(1)!;
        foreach (UiRect part in new[] { open.bestContainer, open.infoPanel, open.pairs })
            Assert.True(KitAnimationTransitions.isShown(part));
        foreach (UiRect part in new[] { locked.bestContainer, locked.infoPanel, locked.pairs })
            Assert.False(KitAnimationTransitions.isShown(part));
    });

    [Theory]
    [InlineData(PlayMode.Rally, 5f, "5")]
    [InlineData(PlayMode.Rally, 0f, "-")]
    [InlineData(PlayMode.Race, 5f, null)]
    public void APairWithoutItsCupTellsWhatWinsIt(PlayMode mode, float kilometres, string? shown) => Isolated.Run(() =>
    {
        using HeadlessGame game = OpenLevels(new PreparedSave { Mode = mode });
        // This is the distance for level 0 and car 4. In a rally 5 shows as "5" and 0 as "-",
        // while a race shows its own mark and no distance.
        DefinesRemote.nCupDistances[0, 4] = kilometres;
        UI.moduleLevels.updateUI();
        // The pairs stand in reverse car order, so car 4 of the ten is child 5.
        UIPairCarCup pair = UI.moduleLevels.getUILevel(0)!.pairs.Children[9 - 4].Get<UIPairCarCup>()!;

        Assert.Equal((false, shown is not null, shown is null), (pair.check.Enabled, pair.distance.Enabled, pair.race_no_cup.Enabled));
        if (shown is not null)
            Assert.Equal(shown, pair.distance.Text);
    });

    [Fact]
    public void SteppingPastEitherEndTravelsToTheOtherInThreeSnaps() => Isolated.Run(() =>
    {
        using HeadlessGame game = OpenLevels(new PreparedSave());
        KitScrollList list = UI.moduleLevels.list;
        game.Settle();
        Assert.Equal(0, list.getItemIndex());

        game.Click(MiddleOf(UI.moduleNavigation.left));
        Assert.True(list.isScrollingFromEndToEnd());
        // After two of the three snaps the list must still be travelling; one more, with 0.2
        // seconds to spare, brings it to level 9.
        game.Wait(KitScrollList.fSnapDuration * 2);
        Assert.True(list.isScrollingFromEndToEnd());
        game.Wait(KitScrollList.fSnapDuration + 0.2);
        Assert.Equal((9, false), (list.getItemIndex(), list.isScrollingFromEndToEnd()));

        game.Settle();
        game.Click(MiddleOf(UI.moduleNavigation.right));
        game.Wait(KitScrollList.fSnapDurationFromEndToEnd + 0.2);
        Assert.Equal(0, list.getItemIndex());
    });

    [Fact]
    public void APressThatScrollsTheListClicksNothing() => Isolated.Run(() =>
    {
        using HeadlessGame game = OpenLevels(new PreparedSave { Mode = PlayMode.Rally });
        KitScrollList list = UI.moduleLevels.list;
        int clicks = 0;
        // The counter stands in for the list's click action, so a drag wrongly taken for a click
        // would raise it above 1.
        list.setDelegateOnClick(() => clicks++);
        UILevel first = UI.moduleLevels.getUILevel(0)!;
        Vector2 picture = MiddleOf(first.picture.Frame), race = MiddleOf(first.backgroundButtonRace.Frame);
        var sideways = new Vector2(-0.12f, 0);

        game.Click(picture);
        Assert.Equal(1, clicks);

        // Dragged, the same press is a scroll; begun on a mode button, it is the list's and not the button's.
        game.Drag(picture, picture + sideways);
        // The list has to be at rest on card 0 again before the next drag; otherwise the stored
        // position of the race button would no longer lie over that button.
        game.WaitUntil(() => list.isStable() && list.getItemIndex() == 0 && Math.Abs(list.scroller.Velocity) < 1);
        game.Drag(race, race + sideways);
        // Had the button taken the press, the mode would have changed from rally to race.
        Assert.Equal((1, true), (clicks, Profile.isRally()));

        // The list took the drag and came back to the card it left.
        game.WaitUntil(() => list.isStable() && Math.Abs(list.scroller.Velocity) < 1);
        Assert.Equal((0, 0f), (list.getItemIndex(), list.getScrollFactor()));
    });

    [Fact]
    public void AListOfOneItemStaysOnIt() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        UiRect view = ((UiRect)UI.moduleLevels.list.Owner).Group("One card");
        UiRect content = view.Group("Cards", Place.Center(0, 0, 0, Canvas.Height));
        KitScrollList list = view.Add(new KitScrollList { scroller = view.Add(new UiScrollView { Content = content }), container = content });
        // The order matters here: initialize sets the list up for one item, addItem supplies it,
        // and arrangeItems lays it out before the index is read.
        list.initialize(1, center_first_and_last_items_: true, snap_: true, item_spacing_: 20);
        list.addItem(new Template("Card", () => new UiRect("Card") { Size = new Vector2(700, 700) }));
        list.arrangeItems(-1);

        Assert.Equal(0, list.getItemIndex());
        foreach (int step in (int[])[1, -1])
        {
            // Both neighbours of a single item are the item itself, so a step either way must
            // start no journey from end to end and leave the list stable.
            list.scrollToItemDelta(step, smooth_: true);
            Assert.Equal((0, false, true), (list.getItemIndex(), list.isScrollingFromEndToEnd(), list.isStable()));
        }
    });

    [Fact]
    public void ATrackDescriptionIsLowerCasedByTheRulesOfItsLanguage() => Isolated.Run(() =>
    {
        using HeadlessGame game = OpenLevels(new PreparedSave { Language = Strings.GameLanguage.Turkish });
        Strings.sLevelsTrackInfo[0] = "KIYI YOLU, İNİŞLER";
        UI.moduleLevels.updateUI();
        Assert.Equal("kıyı yolu, inişler", UI.moduleLevels.getUILevel(0)!.trackInfo.Text);
    });
}
