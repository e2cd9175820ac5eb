/*
 * Lays out a cup board and hands its parts to a UIProgress. Build makes the panel and the ribbon,
 * then calls BuildLevel once per level for a cell with a title and an empty container for cups.
 * The cups themselves are not made here: the module gets a template that runs BuildCup.
 */
namespace Corvalle.Content;

/// <summary>A cup board: the ten levels in two columns, under a ribbon with the mode's name.</summary>
public static class ProgressLayout
{
    public const float Width = 404;
    /// <summary>
    /// GameTitleResultLayout measures from this as well: its line sits at 320 / 2 + 72 = 232 above
    /// the middle of the board.
    /// </summary>
    public const float Height = 320;

    private const float ColumnSpacing = 182;
    private const float RowSpacing = 51;
    /// <summary>
    /// Ten levels fill exactly two columns. An eleventh would start a third at x = 273, outside the
    /// panel's half width of 202.
    /// </summary>
    private const int Rows = 5;

    public static UIProgress Build(UiRect parent, string name)
    {
        UiRect root = parent.Group(name, Place.Center());
        UiRect toActivate = root.Group("Transition").Group("Board");
        UiRect panel = toActivate.Image("Panel", Sprites.Panel, Place.Center(0, 0, Width, Height)).Frame;
        UiRect ribbon = panel.Image("Ribbon", Sprites.Ribbon, Place.Top(0, -8, Width + 12, 66)).Frame;
        return root.Add(new UIProgress
        {
            toActivate = toActivate,
            toScale = panel,
            modeName = ribbon.Group("Heading", Place.Center(0, 2)).Label("Mode", Place.Center(0, 0, Width - 124, 42), 30),
            progressLevels = [.. Enumerable.Range(0, Defines.nLevels).Select(level => BuildLevel(panel, level))],
            prefabCup = new Template("Cup", BuildCup),
        });
    }

    private static UIProgressLevel BuildLevel(UiRect panel, int level)
    {
        (int column, int row) = Math.DivRem(level, Rows);
        // Levels run down the left column first. Level 7 gives column 1 and row 2, so x = 0.5 *
        // 182 = 91 and y = -68 - 102 = -170.
        UiRect cell = panel.Group($"Level {level}", Place.Top((column - 0.5f) * ColumnSpacing, -68 - row * RowSpacing));

        // The game sets the title's size in points; this brings it down to the cups' scale.
        UiRect heading = cell.Group("Heading", Place.Center(0, 11));
        heading.LocalScale = new Vector3(0.7f, 0.7f, 1);
        return cell.Add(new UIProgressLevel
        {
            title = heading.Label("Title", Place.Center(0, 0, 240, 34), 26, TextAlignment.Left, Fonts.Sans),
            container = cell.Group("Cups", Place.Center(0, -11)),
        });
    }

    private static UiRect BuildCup()
    {
        // Built without a parent, so it sets the canvas layer itself and takes its size from the
        // sprite.
        var cup = new UiRect { Layer = Layers.Canvas, Size = Sprites.CupSmallOff.Size };
        cup.Add(new UiImage { Sprite = Sprites.CupSmallOff });
        return cup;
    }
}
