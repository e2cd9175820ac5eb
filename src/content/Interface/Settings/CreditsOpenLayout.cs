/*
 * Builds the hidden credits panel: logo, two roles with their names, attribution, version and the
 * buttons for details. Several labels start without text and are left to UICreditsOpen. The three
 * details buttons each have their own handler in it.
 */
namespace Corvalle.Content;

public static class CreditsOpenLayout
{
    /// <summary>
    /// Stands under both roles; a different name for one of them needs its own constant.
    /// </summary>
    private const string Maker = "Kestrine";

    public static UICreditsOpen Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Credits");
        UiRect panel = root.Panel("Panel", Place.Center(0, -44, 740, 620)).Frame;
        panel.Icon("Logo", Sprites.Logo, Place.Top(0, 8, 440, 179));
        // Each name sits 44 below its role, at 80 and 36, then at -28 and -72.
        UiRect roles = panel.Image("Roles", Sprites.PanelInset, Place.Center(0, 20, 670, 232)).Frame;
        // Spans -140 to 140 and so overlaps both buttons below, at -290 to -10 and 10 to 290.
        // Either this one or that pair can be shown, which is why the module receives the frames.
        TextButtonParts web = panel.TextButton("Details", Place.Bottom(0, 98, 280, 76), 34);
        TextButtonParts fonts = panel.TextButton("Details 1", Place.Bottom(-150, 98, 280, 76), 34);
        TextButtonParts libraries = panel.TextButton("Details 2", Place.Bottom(150, 98, 280, 76), 34);

        UICreditsOpen module = root.Add(new UICreditsOpen
        {
            info = panel.Label("Maker", Place.Top(0, -126, 660, 64), 48),
            credits11 = roles.Label("Role 1", Place.Center(0, 80, 630, 44), 32),
            credits12 = roles.Label("Name 1", Place.Center(0, 36, 630, 48), 38, text: Maker),
            credits21 = roles.Label("Role 2", Place.Center(0, -28, 630, 44), 32),
            credits22 = roles.Label("Name 2", Place.Center(0, -72, 630, 48), 38, text: Maker),
            attribution = panel.Label("Attribution", Place.Bottom(0, 172, 660, 48), 32),
            infoBuild = panel.Label("Version", Place.Bottom(0, 42, 300, 28), 20, font: Fonts.Sans, color: Palette.Text6),
            details = web.Label,
            details1 = fonts.Label,
            details2 = libraries.Label,
            buttonDetails = web.Frame,
            buttonDetails1 = fonts.Frame,
            buttonDetails2 = libraries.Frame,
        });
        web.Button.Clicked += module.onClickDetails;
        fonts.Button.Clicked += module.onClickDetails1;
        libraries.Button.Clicked += module.onClickDetails2;
        return module;
    }
}
