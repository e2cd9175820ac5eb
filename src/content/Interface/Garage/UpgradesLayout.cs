/*
 * Builds the garage's upgrade panel and hands its parts to one UIUpgrades module. Build lays out a
 * scaled panel, fills the left column with five label and lamp pairs from Stat, and fills the
 * right with four buttons from Row. Each Row carries its own UIUpgrade module and joins its button
 * to it, so a click goes to that row and not to the panel's module.
 */
namespace Corvalle.Content;

/// <summary>The panel along the bottom of the garage: stat lamps at the left, the upgrades two by two at the right.</summary>
public static class UpgradesLayout
{
    /// <summary>The game's panel widths span the screen; scaled and moved aside, the panel leaves Play its corner.</summary>
    private const float PanelScale = 0.8f, PanelX = -118;

    /// <summary>
    /// Two rows take 232 of the panel's 276 units, and five stat lines take 215 of the inset's 228.
    /// </summary>
    private const float PanelHeight = 276, RowHeight = 116, StatPitch = 43;
    private const int Steps = 7;

    public static UIUpgrades Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Upgrades");
        // The dock holds the position and the inner group the scale. At 0.8 the panel is 220.8
        // high, so with its centre at 120 its lower edge is 9.6 above the screen's.
        UiRect scaled = root.Group("Dock", Place.Bottom(PanelX, 120)).Group("Scaled", Place.Center(0, 0, UIUpgrades.fWidthSmall, PanelHeight));
        scaled.LocalScale = new Vector3(PanelScale, PanelScale, 1);
        UiRect panel = scaled.Panel("Panel", Place.Bottom(0, 0, UIUpgrades.fWidthSmall, PanelHeight) with { Pivot = new(0.5f, 0) }).Frame;

        // Stretches over the left 27% of the panel; the offset and the negative size leave 24
        // units free at the left, above and below.
        var column = new Place(Vector2.Zero, new Vector2(0.27f, 1), new Vector2(12, 0), new Vector2(-24, -48));
        UiRect well = panel.Image("Stats", Sprites.PanelInset, column).Frame;
        (UiText Label, UiImage Lamp)[] stats = [.. Enumerable.Range(0, 5).Select(line => Stat(well, (2 - line) * StatPitch))];

        // The pivot on the right edge makes a change of width grow to the left, away from the
        // panel's border.
        Place right = Place.Right(0, 0, UIUpgrades.fUpgradeGroupWidthSmall, 2 * RowHeight) with { Pivot = new(1, 0.5f) };
        UiRect rows = panel.Group("Rows slot", Place.Right(Device.isRatio0_iPhoneX() ? -58 : Device.isRatio4_iPad() ? -34 : -20, -1))
            .Group("Rows", right);
        return root.Add(new UIUpgrades
        {
            upgrades = panel,
            upgradesContainer = rows,
            upgrade1 = Row(rows, "Speed", Sprites.IconSpeed, new Vector2(0.25f, 0.75f)),
            upgrade2 = Row(rows, "Fuel", Sprites.IconFuel, new Vector2(0.75f, 0.75f)),
            upgrade3 = Row(rows, "Acceleration", Sprites.IconAcceleration, new Vector2(0.25f, 0.25f)),
            upgrade4 = Row(rows, "Health", Sprites.IconHealth, new Vector2(0.75f, 0.25f)),
            stats1 = stats[0].Label,
            stats2 = stats[1].Label,
            stats3 = stats[2].Label,
            stats4 = stats[3].Label,
            stats5 = stats[4].Label,
            light1 = stats[0].Lamp,
            light2 = stats[1].Lamp,
            light3 = stats[2].Lamp,
            light4 = stats[3].Lamp,
            light5 = stats[4].Lamp,
        });
    }

    /// <summary>
    /// The label is moved 24 to the right to leave room for the lamp at the line's left end. Lines
    /// run from y = 86 down to -86.
    /// </summary>
    private static (UiText, UiImage) Stat(UiRect well, float y) => (
        well.Label("Stat", Place.Across(y + 2, StatPitch, margin: 38).Moved(24, 0), 33, TextAlignment.Left, color: Palette.Text5),
        well.Icon("Lamp", Sprites.LampOff, Place.Left(34, y)));

    /// <summary>The whole row is its buy button.</summary>
    private static UIUpgrade Row(UiRect rows, string name, Sprite icon, Vector2 anchor)
    {
        // Both anchor corners are one point, so the size is fixed. An anchor of 0.75 in 232 units
        // centres the upper row at 174.
        var place = new Place(anchor, anchor, Vector2.Zero, new Vector2(UIUpgrades.fUpgradeWidthSmall, RowHeight));
        (UiRect frame, UiButton button, UiRect face, _) = rows.Button(name, Sprites.ButtonTeal, place);
        face.Icon("Icon", icon, Place.BottomLeft(35, 38, 34, 34));
        // The step images are made in one spot; their spacing is not set here.
        UiRect ranks = face.Group("Steps", Place.Bottom(18, 38));
        for (int step = 0; step < Steps; step++)
            ranks.Image("Step", Sprites.UpgradeOff, Place.Center());

        // Spans the top edge but stops 124 short of the right, where coin and price reach 105 in.
        // The "Full" text covers the same corner as those two.
        var titlePlace = new Place(Vector2.UnitY, Vector2.One, Vector2.Zero, new Vector2(-124, 54)) { Pivot = new(0, 0.5f) };
        UIUpgrade row = frame.Add(new UIUpgrade
        {
            upgrade = frame,
            button = button,
            ranks = ranks,
            title = face.Group("Title slot", Place.Fill(4)).Label("Title", titlePlace, 40, TextAlignment.Left),
            coin = face.Icon("Coin", Sprites.Coin, Place.TopRight(-36, -35, 38, 38)),
            price = face.Label("Price", Place.TopRight(-82, -35, 46, 44), 30, TextAlignment.Right),
            full = face.Label("Full", Place.TopRight(-62, -35, 84, 44), 25, TextAlignment.Right),
        });
        button.Clicked += row.onClickUpgrade;
        return row;
    }
}
