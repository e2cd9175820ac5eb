/*
 * Builds the hidden settings panel, from the top: volumes, graphics quality, then buttons for
 * language, minimap, credits, legal, consent and signing out. Volume makes each label with its
 * slider. Build creates the buttons first, gives their parts to UISettingsOpen, and connects the
 * events at the end. It sets no volume or quality itself, so what the controls show at first is up
 * to the module.
 */
namespace Corvalle.Content;

public static class SettingsOpenLayout
{
    /// <summary>
    /// Also the width of the button rows: two buttons of 428 and a gap of 12 make 868.
    /// </summary>
    private const float WellWidth = 868;
    /// <summary>
    /// The top value of the sliders, not a size on screen.
    /// </summary>
    private const int VolumeSteps = 10;

    public static UISettingsOpen Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Settings");
        UiRect panel = root.Group("Middle", Place.Center()).Panel("Panel", Place.Center(0, 0, 932, 656)).Frame;

        // Ends 216 below the panel's top; the graphics well begins at 230, so a taller well has to
        // push the next one down.
        UiRect volumes = panel.Image("Volumes", Sprites.PanelInset, Place.Top(0, -124, WellWidth, 184)).Frame;
        (UiText soundLabel, UiSlider sound) = Volume(volumes, "Sound", Sprites.IconSound, 42);
        (UiText musicLabel, UiSlider music) = Volume(volumes, "Music", Sprites.IconMusic, -42);

        UiRect graphics = panel.Image("Graphics", Sprites.PanelInset, Place.Top(0, -318, WellWidth, 176)).Frame;
        // Levels 0 to 4 stand at -192, -96, 0, 96 and 192, each 84 wide with a gap of 12. Level 0
        // becomes perfIcon1 and perfBackground1 but calls onClickPerf0, so the fields count from
        // one and the handlers from zero.
        IconButtonParts[] quality = [.. Enumerable.Range(0, 5).Select(level =>
            graphics.IconButton($"Quality {level}", Sprites.ModeOff, Place.Center((level - 2) * 96, -28, 84, 84)))];

        ButtonParts language = panel.Button("Language", Sprites.ButtonTeal, Place.Bottom(-220, 184, 428, 100));
        ButtonParts minimap = panel.Button("Minimap", Sprites.ButtonTeal, Place.Bottom(220, 184, 428, 100));
        minimap.Face.Icon("Map", Sprites.IconMap, Place.Left(60, 3, 56, 56));
        TextButtonParts credits = panel.TextButton("Credits", Place.Bottom(-220, 78, 428, 92), 38, Sprites.ButtonRed);
        // Shares the right half with the consent button: this spans 6 to 156 and that one 166 to
        // 434, together as wide as the minimap button above.
        TextButtonParts legal = panel.TextButton("Legal", Place.Bottom(81, 78, 150, 92), 32, Sprites.ButtonDark);
        ButtonParts consent = panel.Button("Consent", Sprites.ButtonDark, Place.Bottom(300, 78, 268, 92));
        // Hangs over the panel's lower edge, from 8 above it to 52 below, yet belongs to the panel
        // and scales with it.
        TextButtonParts logout = panel.TextButton("Sign out", Place.Bottom(0, -22, 400, 60), 28, Sprites.ButtonDark);

        UISettingsOpen module = root.Add(new UISettingsOpen
        {
            toScale = panel,
            containerSoundMusic = volumes,
            volumeSound = soundLabel,
            volumeMusic = musicLabel,
            sliderSound = sound,
            sliderMusic = music,
            containerPerformance = graphics,
            perfLabel = graphics.Label("Advice", Place.Top(0, -36, 800, 48), 34),
            perfLabelLow = graphics.Label("Low", Place.Left(100, -26, 170, 84), 30),
            perfLabelHigh = graphics.Label("High", Place.Right(-100, -26, 170, 84), 30),
            perfIcon1 = quality[0].Icon,
            perfIcon2 = quality[1].Icon,
            perfIcon3 = quality[2].Icon,
            perfIcon4 = quality[3].Icon,
            perfIcon5 = quality[4].Icon,
            perfBackground1 = quality[0].Background,
            perfBackground2 = quality[1].Background,
            perfBackground3 = quality[2].Background,
            perfBackground4 = quality[3].Background,
            perfBackground5 = quality[4].Background,
            languageIcon = language.Face.Icon("Flag", Sprites.FlagEnglish, Place.Left(68, 3)),
            language = language.Face.OffsetLabel("Name", Place.Center(36, 3, 290, 64), new(-51, 1), 42),
            minimap = minimap.Face.OffsetLabel("State", Place.Center(36, 3, 300, 78), new(0, 2), 31),
            credits = credits.Label,
            legal = legal.Label,
            consent1 = consent.Face.Label("Caption", Place.Center(0, 17, 228, 36), 27),
            consent2 = consent.Face.Label("Date", Place.Center(0, -14, 228, 28), 21),
            buttonLogout = logout.Frame,
            logout = logout.Label,
        });

        // The handlers take the event's argument directly, unlike the colour sliders on the paint
        // screen.
        sound.Changed += module.onSliderChangedSound;
        music.Changed += module.onSliderChangedMusic;
        // Must keep the order of the quality buttons, since Zip pairs them by position.
        Action[] pickQuality = [module.onClickPerf0, module.onClickPerf1, module.onClickPerf2, module.onClickPerf3, module.onClickPerf4];
        foreach ((IconButtonParts button, Action pick) in quality.Zip(pickQuality))
            button.Button.Clicked += pick;
        language.Button.Clicked += module.onClickLanguages;
        minimap.Button.Clicked += module.onClickMinimap;
        credits.Button.Clicked += module.onClickCredits;
        legal.Button.Clicked += module.onClickLegal;
        consent.Button.Clicked += module.onClickConsent;
        logout.Button.Clicked += module.onClickLogout;
        return module;
    }

    /// <summary>
    /// Places icon, label and slider on one line at height y and returns the two that the module
    /// needs. In a well of 868 the icon spans 26 to 78, the label 96 to 356 and the slider 391 to
    /// 821.
    /// </summary>
    private static (UiText, UiSlider) Volume(UiRect well, string name, Sprite icon, float y)
    {
        well.Icon("Icon", icon, Place.Left(52, y, 52, 52));
        return (
            well.Label($"{name} label", Place.Left(226, y + 2, 260, 56), 38, TextAlignment.Left),
            well.Slider(name, Place.Right(-262, y, 430, 76), VolumeSteps));
    }
}
