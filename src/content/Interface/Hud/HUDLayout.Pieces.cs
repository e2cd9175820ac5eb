/*
 * Makes the HUD's repeated pieces for Build: plates, figures, pedals, tallies, the fuel lamp and
 * the cup ribbon. Pieces with several parts that the HUD module needs come back as small records,
 * whose members Build copies into the module's fields.
 */
namespace Corvalle.Content;

public static partial class HUDLayout
{
    /// <summary>
    /// Used for both the teal and the red lamp, so the red one covers the teal exactly.
    /// </summary>
    private static readonly Place LampPlace = Place.Left(-4, 0, 64, 64);
    /// <summary>
    /// Build uses this again for a second pump that it draws over the red lamp.
    /// </summary>
    private static readonly Place PumpPlace = Place.Left(-3, 1, 34, 34);

    private static UiImage Plate(UiRect parent, float height) => parent.Image("Plate", Sprites.PanelHud, Place.Center(0, 0, BoxWidth, height));

    private static UiText Figures(
        UiRect parent, string name, Place place, float size, TextAlignment alignment = TextAlignment.Center, string text = "") =>
        parent.Label(name, place, size, alignment, Fonts.Sans, text: text);

    private static Pedal BuildPedal(UiRect root, string name, Sprite sprite, Place place)
    {
        UiRect pedal = root.Group(name, place);

        // A pressed pedal shrinks towards its stem.
        Place onStem = Place.Center(0, -sprite.Size.Y / 2 - 2) with { Pivot = new Vector2(0.5f, 0) };
        // The pivot is on the sprite's lower edge, which stays put under scaling. A sprite 100
        // high spans -52 to 48.
        UiImage image = pedal.Group("Transition").Image("Pedal", sprite, onStem);
        // The caption hangs from the HUD root, not from the pedal, so scaling the pedal leaves the
        // text alone.
        UiRect caption = root.Group($"{name} caption", place.Moved(0, sprite.Size.Y / 2 + 16));
        Place line = Place.Center(0, 0, 140, 40);
        // Disabled, with the same place and size as the visible caption; the module receives both.
        UiText sizer = caption.Label("Sizer", line, 30);
        sizer.Enabled = false;
        return new Pedal(pedal, image, caption, sizer, caption.Label("Text", line, 30));
    }

    private static Tally BuildTally(UiRect root, string name, Place place, Sprite icon)
    {
        UiRect tally = root.Group(name, place);
        UiRect plate = Plate(tally, 96).Frame;
        plate.Icon("Icon", icon, Place.Left(42, 0, 48, 48));
        return new Tally(tally, plate.Label("Label", Place.Center(28, -25, 100, 28), 22), Figures(plate, "Amount", Place.Center(28, 13, 100, 50), 44));
    }

    /// <summary>The pump at the bar's left end; returns the red lamp that flashes over it.</summary>
    private static UiImage BuildFuelLamp(UiRect bar)
    {
        bar.Image("Lamp", Sprites.RoundTeal, LampPlace);
        bar.Icon("Pump", Sprites.IconFuel, PumpPlace);
        // Made after the pump, so it is drawn over it.
        return bar.Image("Empty lamp", Sprites.RoundRed, LampPlace);
    }

    private static UiRect BuildCupRibbon(UiRect banner)
    {
        UiRect ribbon = banner.Image("Ribbon", Sprites.Ribbon, Place.Center(0, 0, 600, 80)).Frame;
        // The rays come before the cup and share its centre, so they turn behind it.
        ribbon.TurningRays(Place.Left(96, 12, 250, 250));
        ribbon.Icon("Cup", Sprites.CupBigOn, Place.Left(96, 12, 110, 120));
        return ribbon;
    }

    private sealed record Pedal(UiRect Root, UiImage Image, UiRect CaptionRoot, UiText Sizer, UiText Caption);

    private sealed record Tally(UiRect Root, UiText Label, UiText Amount);
}
