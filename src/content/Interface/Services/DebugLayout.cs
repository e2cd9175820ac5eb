/*
 * Builds the hidden development panel: seven text buttons in a column, whose labels and clicks go
 * to UIDebug.
 */
namespace Corvalle.Content;

public static class DebugLayout
{
    private const float Pitch = 62;

    public static UIDebug Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Development panel");
        // Seven rows of 62 and a margin of 52 make 486.
        UiRect panel = root.Panel("Panel", Place.Center(0, 40, 520, 7 * Pitch + 52)).Frame;
        // Row 0 stands at 186, row 3 at 0 and row 6 at -186, each 58 high with a gap of 4.
        TextButtonParts[] rows = [.. Enumerable.Range(0, 7).Select(row =>
            panel.TextButton($"Switch {row + 1}", Place.Center(0, (3 - row) * Pitch, 460, Pitch - 4), 28, Sprites.ButtonDark))];

        UIDebug module = root.Add(new UIDebug
        {
            text1 = rows[0].Label,
            text2 = rows[1].Label,
            text3 = rows[2].Label,
            text4 = rows[3].Label,
            text5 = rows[4].Label,
            text6 = rows[5].Label,
            text7 = rows[6].Label,
        });
        Action[] clicks = [module.onClick1, module.onClick2, module.onClick3, module.onClick4, module.onClick5, module.onClick6, module.onClick7];
        // Pairs by position and stops at the shorter list, so a row without an action would stay
        // silent.
        foreach ((TextButtonParts row, Action click) in rows.Zip(clicks))
            row.Button.Clicked += click;
        return module;
    }
}
