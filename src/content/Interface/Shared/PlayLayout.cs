/*
 * Builds the play button from the outside in: a corner group that carries UIPlay, nested groups
 * for scale and bounce, then the round button with the price tag on its face. The click is tied to
 * UIPlay last, once that exists.
 */
namespace Corvalle.Content;

/// <summary>The big green button in the lower right corner.</summary>
public static class PlayLayout
{
    private const float Diameter = 150;

    public static UIPlay Build(UiRect parent)
    {
        UiRect root = parent.Group("Play", Place.BottomRight(-115, 108));
        UiRect toScale = root.Group("Transition").Group("Device scale");
        // UIBounce gets a node of its own inside the one given as toScale, so neither overwrites
        // the other's transform.
        UiRect toBounce = toScale.Group("Bounce");
        IconButtonParts button = toBounce.IconButton("Button", Sprites.IconPlay, Place.Center(0, 0, Diameter, Diameter), Sprites.RoundGreen);

        // The price tag covers the round button and reaches further left.
        UiRect tag = button.Face.Panel("Paint price", Place.Center(-42, 0, 250, 160), Sprites.ButtonGreen).Frame;
        UIPlay play = root.Add(new UIPlay
        {
            icon = button.Icon,
            toScale = toScale,
            bounce = toBounce.Add(new UIBounce { toBounce = toBounce }),
            carCustomizeApply = tag,
            carCustomizeApplyTextWithCost = tag.Group("Caption", Place.Center(0, 6)).Label("Text", Place.Center(0, 32, 206, 50), 36),
            carCustomizeApplyPriceText = tag.CoinAmount("Price", Place.Center(18, -24, 170, 50), 42).Amount,
        });
        button.Button.Clicked += play.onClick;
        return play;
    }
}
