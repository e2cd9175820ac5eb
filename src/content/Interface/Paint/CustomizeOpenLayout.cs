/*
 * Builds the hidden paint screen: two colour sliders in a dock at the bottom and a cancel button
 * at the top left. Build makes both sliders through ColorSlider, gives their parts to
 * UICustomizeOpen, and only then connects the events. The starting values are thus in place before
 * any change can reach the module.
 */
namespace Corvalle.Content;

public static class CustomizeOpenLayout
{
    /// <summary>The game's slider widths span the screen; scaled and moved aside, they leave the apply button its corner.</summary>
    private const float ColorsScale = 0.8f;

    // Where the sliders stand on a car never painted: what the untouched one then shows should flatter any choice.
    private const int Red = 845, White = 965;

    public static UICustomizeOpen Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Paint");
        UiRect dock = root.Group("Dock", Place.Bottom(0, 116));
        UiRect colors = dock.Group("Colors", Place.Center());
        // Scales both plates as one: a width of 770 takes up 616 in the dock.
        colors.LocalScale = new Vector3(ColorsScale, ColorsScale, 1);
        (UiRect plate1, UiSlider slider1) = ColorSlider(colors, "1", 62, Red);
        (UiRect plate2, UiSlider slider2) = ColorSlider(colors, "2", -62, White);

        ButtonParts cancel = root.Group("Corner", Place.TopLeft(134, -58)).Button("Cancel", Sprites.ButtonRed, Place.Center(0, 0, 232, 80));
        UICustomizeOpen module = root.Add(new UICustomizeOpen
        {
            sliderColor1 = slider1,
            sliderColor2 = slider2,
            handle1 = slider1.Handle!.Get<UiImage>()!,
            handle2 = slider2.Handle!.Get<UiImage>()!,
            colorContainer1 = plate1,
            colorContainer2 = plate2,
            colorsContainer = colors,
            colorsAnchor1 = dock.Group("Tablet anchor", Place.Center(-180)),
            colorsAnchor2 = dock.Group("Anchor", Place.Center(-170)),
            buttonCancel = cancel.Frame,
            cancelText = cancel.Face.OffsetLabel("Label", Place.Fill(22, 8).Moved(0, 3), new(0, 1.5f), 40),
            infoText = colors.Label("Hint", Place.Center(0, 166, 700, 70), 54),
        });
        // The event's argument is dropped, so the module has to read the value from the slider
        // itself.
        slider1.Changed += _ => module.onChangedColor1();
        slider2.Changed += _ => module.onChangedColor2();
        cancel.Button.Clicked += module.onCancel;
        return module;
    }

    private static (UiRect, UiSlider) ColorSlider(UiRect colors, string number, float y, int value)
    {
        UiRect plate = colors.Panel($"Color {number}", Place.Center(0, y, 770, 120)).Frame;
        plate.Icon("Roller", Sprites.IconPaint, Place.Left(56, 0, 48, 48));
        plate.Label("Number", Place.Left(98, 0, 36, 60), 48, text: number);
        // Inset by 98 on both sides and then moved 48 right, the slider leaves 146 for the roller
        // and the number, and 50 at the far end.
        UiSlider slider = plate.Slider("Slider", Place.Fill(98, 10).Moved(48, 0), UICustomizeOpen.nSliderValueMax, Sprites.Spectrum);
        slider.Value = value;
        return (plate, slider);
    }
}
