/*
 * Builds the achievement popup: one plate with a message line and two title rows in the same spot,
 * one with a coin reward and one without. Two empty anchors mark where the plate belongs in a run
 * and in the menus.
 */
namespace Corvalle.Content;

/// <summary>In a run it opens under the HUD's challenge row, clear of the road.</summary>
public static class PopupAchievementLayout
{
    public static UIPopupAchievement Build(UiRect parent)
    {
        // In a run the plate's top is at -308 + 66 = -242, six units below the challenge row,
        // which ends at -236.
        UiRect root = parent.Group("Achievement popup");
        UiImage plate = root.Image("Plate", Sprites.Panel, Place.Center(0, 0, 380, 132));
        UiRect withCoins = plate.Frame.Group("With coins", Place.Across(21, 46, margin: 26));
        UiRect alone = plate.Frame.Group("Alone", Place.Across(21, 46, margin: 26));
        Place line = Place.Across(-22, 40, margin: 26);
        // A disabled twin of the message, in the same place and at the same size, handed over as
        // messageSizer.
        UiText sizer = plate.Frame.Label("Sizer", line, 24);
        sizer.Enabled = false;
        return root.Add(new UIPopupAchievement
        {
            container = plate.Frame,
            background = plate,
            anchorGame = root.Group("In a run", Place.TopRight(-200, -308)),
            anchorMenu = root.Group("In the menus", Place.Top(0, -80)),
            titleCoinsContainer = withCoins,
            titleCoins = withCoins.Label("Title", Place.Left(88, 0, 176, 46), 34),
            rewardAmount = withCoins.CoinAmount("Reward", Place.Right(-70, 0, 140, 46), 32).Amount,
            titleNoCoinsContainer = alone,
            titleNoCoins = alone.Label("Title", Place.Fill(), 34),
            messageSizer = sizer,
            message = plate.Frame.Label("Message", line, 24, font: Fonts.Sans, wraps: true),
        });
    }
}
