/*
 * Builds the result screen and hands its parts to one UIResult. The cup box, the column, the
 * leaderboard and the offer sit in an area that can be scaled as a whole; the reward, the champion
 * text and the flying cup hang beside that area and keep their size. Build makes the containers
 * first, because many of the module's labels are created inside them, and connects the two buttons
 * last.
 */
namespace Corvalle.Content;

/// <summary>From the left: the cup, then distance and earnings. The cup board follows them, and rewards open below.</summary>
public static class ResultLayout
{
    /// <summary>
    /// A change here calls for new sizes in the column too, where the heights of both boxes are
    /// written out.
    /// </summary>
    private const float Height = 420;
    /// <summary>
    /// Shared by the cup box, the column and the champion text, which move together.
    /// </summary>
    private const float MiddleY = 40;

    /// <summary>The middle of the cup box and the column beside it, taken together.</summary>
    private const float MiddleX = -216;

    /// <summary>Beside the boxes and level with their lower edge, at the sizes that the game gives both on this screen.</summary>
    public static Place BoardPlace => Place.Center(UIDefines.byRatio(324, 330, 320, 298), UIDefines.byRatio(-10, 11, 20, 12));

    public static UIResult Build(UiRect parent)
    {
        UiRect root = parent.Group("Result");
        UiRect screen = root.Group("Transition");
        UiRect area = screen.Group("Information", Place.Center());

        UiRect cupBox = area.Image("Cup box", Sprites.Panel, Place.Center(-375, MiddleY, 330, Height)).Frame;
        UiRect rays = cupBox.TurningRays(Place.Center(0, 70, 420, 420));
        // Has no picture until one is set, like the cup and the car below.
        UiImage level = cupBox.Image("Level", null, Place.Bottom(-80, 68, 114, 76));
        level.Frame.Image("Frame", Sprites.PictureFrame, Place.Fill(-6, -6));

        // The game sets the boxes' x within this column.
        UiRect column = area.Group("Column", Place.Center(-66, MiddleY));
        // Reaches from 210 down to -20, and the earnings box from -28 to -210, so the pair with
        // its gap of 8 matches the cup box's 420.
        UiRect reached = column.Image("Reached", Sprites.Panel, Place.Center(0, 95, 312, 230)).Frame;
        UiRect earned = column.Image("Earned", Sprites.Panel, Place.Center(0, -119, 312, 182)).Frame;
        // Used twice: for the well and for an empty group that still marks this place when the
        // well has moved.
        Place earnedWell = Place.Center(0, -24, 260, 76);
        UiRect well = earned.Image("Well", Sprites.PanelInset, earnedWell).Frame;
        well.Icon("Coin", Sprites.Coin, Place.Left(40, 0, 56, 56));

        // The module gets this rectangle as leaderboardContainer and as rewardOtherContainer2, so
        // a change through either name shows in both.
        UiRect leaderboard = area.Group("Leaderboard", Place.Center(-330, -262));
        UiRect services = leaderboard.Image("Plate", Sprites.Panel, Place.Center(0, 0, 420, 150)).Frame;
        // Shares its centre with the loading text, so only one of them can be readable. Inside,
        // the rank is 110 wide: at the second anchor, -34, it spans -89 to 21 and clears the arrow
        // (26 to 46) and the climb (49 to 119); at the first, 0, it would run into the arrow.
        UiRect rank = services.Group("Rank", Place.Center(-70, -6));
        TextButtonParts showRanks = services.TextButton("Show", Place.Right(-90, -8, 130, 56), 26);
        UiRect offer = area.Group("Offer", Place.Center(0, -262));
        ButtonParts watch = offer.Button("Watch", Sprites.ButtonAmber, Place.Center(0, 0, 210, 120));

        UiRect rewardToScale = screen.Group("Reward scale", Place.Center(MiddleX, -270));
        // Spans -536 to 104, over both the leaderboard plate (-540 to -120) and the watch button
        // (-105 to 105), so it cannot be read while they show.
        UiRect reward = rewardToScale.Image("Reward", Sprites.Panel, Place.Center(0, 0, 640, 160)).Frame;
        reward.TurningRays(Place.Left(104, 0, 250, 250));
        reward.Icon("Coins", Sprites.CoinPile, Place.Left(104, 0, 150, 112));
        Place rewardLine = Place.Center(86, -30, 410, 54);
        // Takes the message's place and font size, and is switched off so that the two do not show
        // on top of each other.
        UiText rewardSizer = reward.Label("Sizer", rewardLine, 28);
        rewardSizer.Enabled = false;

        // The initializer runs in full before Add is called, so the fields are set by the time the
        // module joins the root.
        UIResult result = root.Add(new UIResult
        {
            toScale = area,
            cupContainer = cupBox,
            cupRaysContainer = rays,
            cup = cupBox.Image("Cup", null, Place.Center(0, 70)),
            cupMessage = cupBox.Group("Message", Place.Center(0, -78)).Label("Text", Place.Center(0, 0, 280, 48), 30, wraps: true),
            level = level,
            car = cupBox.Icon("Car", null, Place.Bottom(66, 66, 164, 82)),

            reachedContainer = reached,
            reachedLabel = reached.Label("Label", Place.Top(0, -48, 260, 48), 36),
            reached = reached.Image("Well", Sprites.PanelInset, Place.Center(0, -4, 260, 84)).Frame.Label("Value", Place.Fill(12, 4), 62),
            best = reached.Label("Best", Place.Bottom(0, 45, 260, 36), 26, font: Fonts.Sans),

            earnedContainer = earned,
            earnedContainerSmall = well,
            anchorEarnedNoIAP = earned.Group("Well's place", earnedWell),
            earnedLabel = earned.Label("Label", Place.Top(0, -48, 260, 48), 36),
            earned = well.Label("Value", Place.Center(32, 0, 176, 68), 54),

            rewardContainerToScale = rewardToScale,
            rewardContainer = reward,
            rewardTitle = reward.Label("Title", Place.Center(-9, 28, 220, 56), 44, TextAlignment.Left),
            rewardAmount = reward.Label("Amount", Place.Center(200, 28, 180, 56), 48, TextAlignment.Right),
            rewardMessage = reward.Label("Message", rewardLine, 28, TextAlignment.Left, Fonts.Sans, wraps: true),
            rewardMessageSizer = rewardSizer,
            rewardOtherContainer2 = leaderboard,
            rewardOtherContainer3 = offer,

            leaderboardContainer = leaderboard,
            backgroundContainer = services,
            containerRank = rank,
            leaderboardInfo1 = services.Label("Title", Place.Top(0, -36, 370, 32), 26),
            leaderboardInfo1Number = rank.Label("Sign", Place.Center(-104, 0, 24, 44), 36, text: "#"),
            leaderboardInfo2 = rank.Label("Rank", Place.Center(0, 0, 110, 44), 36),
            info2Anchor1 = rank.Group("Alone", Place.Center()),
            info2Anchor2 = rank.Group("With a climb", Place.Center(-34, 0)),
            arrow = rank.Icon("Arrow", Sprites.IconPlus, Place.Center(36, 0, 20, 20)),
            leaderboardInfo3 = rank.Label("Climb", Place.Center(84, 0, 70, 36), 28, TextAlignment.Left),
            loading = services.Label("Loading", Place.Center(-70, -6, 220, 44), 30),
            showLeaderboard = showRanks.Label,

            // Without any service the player is not told that there is no advertisement to watch.
            watchNotAvailable = services.Label("No offer", Place.Bottom(0, 28, 370, 20), 15, font: Fonts.Sans),
            buttonWatch = watch.Frame,
            backgroundButtonWatch = watch.Background,
            watchToGet = watch.Face.Label("Caption", Place.Center(0, 24, 170, 34), 26, font: Fonts.Sans),
            watchAmount = watch.Face.CoinAmount("Amount", Place.Center(8, -16, 150, 44), 36).Amount,

            champion = screen.Label("Champion", Place.Center(MiddleX + 20, MiddleY, 560, 340), 72, wraps: true),
            cupToMove = screen.Image("Flying cup", Sprites.CupBigOn, Place.Center(0, 0, 220, 240)),
        });
        // Connected only now because the handlers belong to the module just made.
        showRanks.Button.Clicked += result.onClickShowLeaderboard;
        watch.Button.Clicked += result.onClickWatch;
        return result;
    }
}
