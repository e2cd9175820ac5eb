/*
 * Builds the hidden reward panel: a heading, two lines made by Line, and an OK button over a
 * sheet. UIReward receives the lines together with two anchors, and gets the OK clicks.
 */
namespace Corvalle.Content;

public static class RewardLayout
{
    public static UIReward Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Reward");
        UiImage sheet = root.Sheet(0);
        // The lines overlap where they are built, at 0 and -14. With the first at its anchor, 96,
        // it ends at 41, just where the second begins.
        UiRect panel = root.Panel("Panel", Place.Center(0, 0, 800, 440)).Frame;
        TextButtonParts ok = panel.TextButton("OK", Place.Bottom(0, 80, 280, 88), 44, Sprites.ButtonGreen);
        UIReward module = root.Add(new UIReward
        {
            black = sheet,
            title = panel.Heading(Place.Top(0, -6, 480, 80), 46),
            textOk = ok.Label,
            line1 = Line(panel, 0),
            line2 = Line(panel, -14),
            anchorLineAlone = panel.Group("Alone", Place.Center(0, 40)),
            anchorLineFirst = panel.Group("First", Place.Center(0, 96)),
        });
        ok.Button.Clicked += module.onClickOk;
        return module;
    }

    private static UIReward.Line Line(UiRect panel, float y)
    {
        UiRect well = panel.Image("Line", Sprites.PanelInset, Place.Center(0, y, 730, 110)).Frame;
        // The amount may be a sentence instead, for a reward that brings no coins.
        CoinAmountParts coins = well.CoinAmount("Reward", Place.Right(-150, 2, 268, 60), 46);
        // Spans 25 to 435 in the well; the coins begin at 446, so a wider message would touch
        // them.
        UiText message = well.Label("Message", Place.Left(230, 2, 410, 94), 36, TextAlignment.Left, wraps: true);
        return new UIReward.Line(well, message, coins.Amount, coins.Coin);
    }
}
