/*
 * Builds the hidden consent panel: an explanation, a button with a check box, a note and an OK
 * button. The fixed texts are written here, while UIConsent receives their labels, the tick and
 * the OK button's parts. Both clicks go to the module, and nothing here decides whether consent
 * was given.
 */
namespace Corvalle.Content;

public static class ConsentLayout
{
    private const string Explanation =
        "Corvalle asks for your consent before any data is used for advertising. "
        + "This edition shows no advertisements and sends no data anywhere.";

    /// <summary>
    /// Has to fit one line of 700 at size 22, as its label does not ask for wrapping.
    /// </summary>
    private const string UninstallNote = "Corvalle cannot be played without consent. To withdraw it for good, uninstall the game.";

    public static UIConsent Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Consent");
        UiImage sheet = root.Sheet(0);
        UiRect panel = root.Panel("Panel", Place.Center(0, -10, 780, 520)).Frame;
        panel.Heading(Place.Top(0, -6, 560, 80), 42, "Advertising Consent");
        // The box and the label lie on the button's face, so the whole width of 400 is there to be
        // clicked, not only the box.
        ButtonParts agree = panel.Button("Agree", Sprites.ButtonDark, Place.Center(0, -30, 400, 88));
        UiImage box = agree.Face.Icon("Box", Sprites.CheckBox, Place.Left(56, 3));
        // The module gets the button and its background as well as the label, so it can change how
        // OK behaves and looks.
        TextButtonParts ok = panel.TextButton("OK", Place.Bottom(0, 80, 280, 88), 44, Sprites.ButtonGreen);
        ok.Label.Text = "OK";

        UIConsent module = root.Add(new UIConsent
        {
            black = sheet,
            textInfo1 = panel.Label("Explanation", Place.Top(0, -146, 680, 170), 32, font: Fonts.Sans, text: Explanation, wraps: true),
            check = box.Frame.Icon("Tick", Sprites.Tick, Place.Center(4, 4, 56, 56)),
            textButtonYes = agree.Face.Label("Label", Place.Center(30, 3, 280, 60), 40, text: "I consent"),
            textUninstall = panel.Label("Note", Place.Center(0, -104, 700, 48), 22, font: Fonts.Sans, color: Palette.Text8, text: UninstallNote),
            buttonOK = ok.Button,
            backgroundButtonOK = ok.Background,
            textButtonOK = ok.Label,
        });
        agree.Button.Clicked += module.onClickYes;
        ok.Button.Clicked += module.onClickOk;
        return module;
    }
}
