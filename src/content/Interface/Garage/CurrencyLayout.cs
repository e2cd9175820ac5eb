/*
 * Builds the hidden coin balance in the top right corner, with plate, coin and figures inside one
 * group that the module can scale as a whole.
 */
namespace Corvalle.Content;

public static class CurrencyLayout
{
    public static UICurrency Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Balance");
        UiRect scaled = root.Group("Corner", Place.TopRight(-118, -52)).Group("Scaled", Place.Center(0, 0, 208, 68));
        UiImage plate = scaled.Image("Plate", Sprites.ButtonDark, Place.Fill());
        scaled.Icon("Coin", Sprites.Coin, Place.Left(24, 2, 76, 76));
        // Shared by the label and its anchor, so the anchor marks the label's starting place.
        Place figures = Place.Center(20, 3, 124, 52);
        return root.Add(new UICurrency
        {
            toScale = scaled,
            background = plate,
            anchorAmount = scaled.Group("Amount anchor", figures),
            amount = scaled.Label("Amount", figures, 42),
        });
    }
}
