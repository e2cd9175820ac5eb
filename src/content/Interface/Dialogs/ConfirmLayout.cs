/*
 * Builds the yes-or-no dialog, with or without a price in coins, and hands its parts to a
 * UIConfirm. The layout offers two message labels and three button anchors, and leaves the choice
 * between them to the module. The buttons are wired last, because their handlers belong to the
 * module.
 */
namespace Corvalle.Content;

public static class ConfirmLayout
{
    public static UIConfirm Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Confirm");
        root.Sheet(0.65f);
        UiRect panel = root.Panel("Panel", Place.Center(0, 10, 760, 380)).Frame;
        UiText coins = panel.Label("Coins", Place.Center(92, 8, 200, 70), 58, TextAlignment.Left);
        // A child of the coins' label, so the icon moves along with the number.
        coins.Frame.Icon("Coin", Sprites.Coin, Place.Left(-42, -2));
        // Both buttons start in the middle of the panel; their places come from the anchors below.
        TextButtonParts yes = panel.TextButton("Yes", Place.Center(0, 0, 280, 92), 46, Sprites.ButtonGreen);
        TextButtonParts no = panel.TextButton("No", Place.Center(0, 0, 280, 92), 46, Sprites.ButtonRed);

        UIConfirm module = root.Add(new UIConfirm
        {
            anchorButtonLeft = panel.Group("Left", Place.Bottom(-160, 84)),
            anchorButtonRight = panel.Group("Right", Place.Bottom(160, 84)),
            anchorButtonCenter = panel.Group("Center", Place.Bottom(0, 84)),
            buttonYes = yes.Frame,
            buttonNo = no.Frame,
            textMessageAlone = panel.Label("Message", Place.Top(0, -136, 660, 190), 48, wraps: true),
            textMessageWithCoins = panel.Label("Message with coins", Place.Top(0, -88, 660, 100), 48, wraps: true),
            textCoins = coins,
            textYes = yes.Label,
            textNo = no.Label,
        });
        yes.Button.Clicked += module.onClickYes;
        no.Button.Clicked += module.onClickNo;
        return module;
    }
}
