/*
 * Builds one of the two hidden credits pages, fonts or libraries, as a heading, a text in a well
 * and a page number. Build connects no clicks. It is called once for each page, with the page
 * number choosing the text.
 */
namespace Corvalle.Content;

public static class CreditsOpenDetailsLayout
{
    /// <summary>
    /// The indentation of the closing quotes is cut from each line, so the text starts at the
    /// margin; the empty lines keep the entries apart.
    /// </summary>
    private const string Typefaces = """
        Corvalle Script, made from Lobster
        The Lobster Project Authors, SIL Open Font License 1.1

        Roboto Condensed
        Google, Apache License 2.0

        Noto Sans CJK
        Adobe and Google, SIL Open Font License 1.1
        """;

    private const string Libraries = """
        .NET, MIT License
        Jitter Physics 2, MIT License
        SDL 3, zlib License
        SDL3-CS, MIT License
        Silk.NET, MIT License
        Skia, BSD 3-Clause License
        SkiaSharp, MIT License
        Svg.Skia, MIT License
        """;

    /// <param name="page">1 or 2.</param>
    public static UICreditsOpenDetails Build(UiRect parent, int page)
    {
        (string heading, string text) = page == 1 ? ("Fonts", Typefaces) : ("Libraries", Libraries);
        // The number keeps the names of the two roots apart.
        UiRect root = parent.Hidden($"Credits details {page}");
        UiRect panel = root.Panel("Panel", Place.Center(0, -16, 740, 560)).Frame;
        panel.Heading(Place.Top(0, -6, 440, 80), 44, heading);
        UiRect well = panel.Image("Well", Sprites.PanelInset, Place.Center(0, 0, 670, 420)).Frame;
        return root.Add(new UICreditsOpenDetails
        {
            details = well.Label("Details", Place.Fill(20, 20), 34, font: Fonts.Sans, color: Palette.Text5, text: text),
            page = panel.Label("Page", Place.Bottom(0, 46, 200, 34), 26, color: Palette.Text6, text: $"{page}/2"),
        });
    }
}
