namespace Corvalle.Content;

/// <summary>What screens are built from. Each builder adds its widget as the parent's last child, over the earlier ones.</summary>
public static class Widgets
{
    private const float IconShare = 0.54f;
    private const float CaptionMargin = 20;

    /// <summary>A button's picture has its drop shadow below it, so its face lies a little above the middle.</summary>
    private const float FaceRise = 3;

    private const float SliderTrackHeight = 28;

    /// <summary>An empty rectangle; without a place it fills its parent.</summary>
    public static UiRect Group(this UiRect parent, string name, Place? place = null)
    {
        Place at = place ?? Place.Fill();
        return parent.AddChild(new UiRect(name)
        {
            Layer = Layers.Canvas,
            AnchorMin = at.AnchorMin,
            AnchorMax = at.AnchorMax,
            Pivot = at.Pivot,
            Size = at.Size,
            Offset = at.Offset,
        });
    }

    /// <summary>A sprite stretched (or sliced) over its place.</summary>
    public static UiImage Image(this UiRect parent, string name, Sprite? sprite, Place place, Color? color = null) =>
        parent.Group(name, Sized(place, sprite)).Add(new UiImage { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>A sprite fitted into its place without distortion.</summary>
    public static UiImage Icon(this UiRect parent, string name, Sprite? sprite, Place place) =>
        parent.Group(name, Sized(place, sprite)).Add(new UiImage { Sprite = sprite, KeepsAspect = true });

    /// <summary>An image of which only a share shows.</summary>
    public static UiImage Gauge(this UiRect parent, string name, Sprite sprite, Place place, ImageFill fill, Color? color = null) =>
        parent.Group(name, Sized(place, sprite)).Add(new UiImage { Sprite = sprite, Fill = fill, Color = color ?? Color.White });

    /// <summary>An enamel plate. It shields what lies beneath it from presses.</summary>
    public static UiImage Panel(this UiRect parent, string name, Place place, Sprite? sprite = null) =>
        parent.Group(name, place).Add(new UiImage { Sprite = sprite ?? Sprites.Panel, ReceivesPointer = true });

    /// <summary>Darkens the whole parent and takes its presses.</summary>
    public static UiImage Dimmer(this UiRect parent, string name, float alpha) =>
        parent.Group(name).Add(new UiImage { Color = Palette.Ink.WithAlpha(alpha), ReceivesPointer = true });

    public static UiText Label(
        this UiRect parent, string name, Place place, float fontSize, TextAlignment alignment = TextAlignment.Center,
        Font? font = null, Color? color = null, string text = "", bool wraps = false) =>
        parent.Group(name, place).Add(new UiText
        {
            Text = text,
            Font = font ?? Fonts.Script,
            FontSize = fontSize,
            Alignment = alignment,
            Color = color ?? Palette.Text1,
            Wraps = wraps,
        });

    /// <summary>A button with an empty face.</summary>
    public static ButtonParts Button(this UiRect parent, string name, Sprite background, Place place)
    {
        UiRect frame = parent.Group(name, Sized(place, background));
        frame.Add(new UiImage { Color = Color.Clear, ReceivesPointer = true });
        UiRect face = frame.Group("Face");
        return new ButtonParts(frame, frame.Add(new UiButton { Face = face }), face, face.Image("Background", background, Place.Fill()));
    }

    /// <summary>A round button, unless it is given another background.</summary>
    public static IconButtonParts IconButton(this UiRect parent, string name, Sprite icon, Place place, Sprite? background = null)
    {
        (UiRect frame, UiButton button, UiRect face, UiImage back) = parent.Button(name, background ?? Sprites.RoundTeal, place);
        var middle = new Place(new Vector2(1 - IconShare) / 2, new Vector2(1 + IconShare) / 2, new Vector2(0, FaceRise / 2), Vector2.Zero);
        return new IconButtonParts(frame, button, face, back, face.Icon("Icon", icon, middle));
    }

    public static TextButtonParts TextButton(this UiRect parent, string name, Place place, float fontSize, Sprite? background = null)
    {
        (UiRect frame, UiButton button, UiRect face, UiImage back) = parent.Button(name, background ?? Sprites.ButtonTeal, place);
        UiText label = face.Label("Label", Place.Fill(CaptionMargin, 2 * FaceRise).Moved(0, FaceRise), fontSize);
        return new TextButtonParts(frame, button, face, back, label);
    }

    /// <summary>A slider from 0 to <paramref name="max"/> in whole steps. Its whole place takes presses.</summary>
    /// <param name="scale">Shown along the whole track, in place of a bar that fills.</param>
    public static UiSlider Slider(this UiRect parent, string name, Place place, int max, Sprite? scale = null)
    {
        UiRect frame = parent.Group(name, place);
        frame.Add(new UiImage { Color = Color.Clear, ReceivesPointer = true });
        frame.Image("Track", Sprites.SliderTrack, Place.Across(0, SliderTrackHeight + 12, margin: -6));
        UiImage bar = frame.Gauge("Bar", scale ?? Sprites.SliderFill, Place.Across(0, SliderTrackHeight), ImageFill.FromLeft);
        UiImage handle = frame.Image("Handle", Sprites.SliderKnob, Place.Left(0, 0));
        return frame.Add(new UiSlider { Handle = handle.Frame, Filling = scale is null ? bar : null, WholeNumbers = true, Max = max });
    }

    /// <summary>A coin at the left of the place, as tall as the figures that follow it.</summary>
    public static CoinAmountParts CoinAmount(this UiRect parent, string name, Place place, float fontSize)
    {
        UiRect frame = parent.Group(name, place);
        float side = fontSize * 1.1f;
        float indent = side * 1.15f;
        UiImage coin = frame.Icon("Coin", Sprites.Coin, Place.Left(side / 2, 0, side, side));
        UiText amount = frame.Label("Amount", Place.Fill(indent / 2).Moved(indent / 2, 0), fontSize, TextAlignment.Left);
        amount.Color = Palette.Text2;
        return new CoinAmountParts(frame, coin, amount);
    }

    private static Place Sized(Place place, Sprite? sprite) => place.HasSize || sprite is null ? place : place with { Size = sprite.Size };
}
