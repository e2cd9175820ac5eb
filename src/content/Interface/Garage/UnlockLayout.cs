namespace Corvalle.Content;

/// <summary>The unlock button stands where a locked car has no upgrades and a locked level no mode buttons.</summary>
public static class UnlockLayout
{
    public const float ButtonY = 120;

    public static UIUnlock Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Lock");
        ButtonParts button = root.Group("Dock", Place.Bottom(0, ButtonY)).Button("Unlock", Sprites.ButtonGreen, Place.Center(0, 0, 440, 112));
        // The text keeps clear of the padlock that hangs over the button's left end, however long the word for unlock is.
        UiText price = button.Face.OffsetLabel("Price", Place.Center(-22, 3, 276, 70), new(-11.1f, -10), 52, TextAlignment.Right);
        price.Frame.Image("Padlock", Sprites.Padlock, Place.Left(-52, 8, 86, 105));

        UIUnlock module = root.Add(new UIUnlock
        {
            containerButton = button.Frame,
            background = button.Background,
            priceAmountCoin = price,
            coin = price.Frame.Group("Coin slot", Place.Right(16, 0)).Icon("Coin", Sprites.Coin, Place.Center(0, 0, 60, 60)),
            padlock = button.Face.Icon("Padlock", Sprites.Padlock, Place.Left(80, 4)),
            priceAmountCup = button.Face.Label("Cups", Place.Center(20, 3, 200, 70), 52),
            textCup = root.Label("Cups message", Place.Bottom(0, 310, 700, 130), 50, wraps: true),
        });
        module.priceAmountCup.Frame.Icon("Cup", Sprites.CupMediumOn, Place.Right(30, 0, 60, 65));
        button.Button.Clicked += module.onButtonClicked;
        return module;
    }
}
