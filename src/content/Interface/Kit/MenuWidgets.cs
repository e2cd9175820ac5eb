namespace Corvalle.Content;

/// <summary>The widgets that the menus have in common.</summary>
public static class MenuWidgets
{
    /// <summary>So much larger than the screen that a sheet fades in, although its module grows from nothing.</summary>
    private const float SheetOverhang = 200_000;

    /// <summary>A module's own rectangle. It starts hidden, so that its first showing is animated.</summary>
    public static UiRect Hidden(this UiRect parent, string name, Place? place = null)
    {
        UiRect group = parent.Group(name, place);
        group.Active = false;
        return group;
    }

    /// <summary>A label that lands on its place once the game has given it about this offset for the language's font.</summary>
    public static UiText OffsetLabel(
        this UiRect parent, string name, Place place, Vector2 gameOffset, float fontSize, TextAlignment alignment = TextAlignment.Center) =>
        parent.Group($"{name} slot", place.Moved(-gameOffset.X, -gameOffset.Y))
            .Label(name, Place.Fill().Moved(gameOffset.X, gameOffset.Y), fontSize, alignment);

    /// <summary>A text that the game keeps up to date but that is not drawn.</summary>
    public static UiText UnseenLabel(this UiRect parent, string name) => parent.Hidden(name).Label("Text", Place.Fill(), 1);

    /// <summary>A red heading ribbon; returns its text.</summary>
    public static UiText Heading(this UiRect parent, Place place, float fontSize, string text = "") =>
        parent.Image("Ribbon", Sprites.Ribbon, place).Frame.Label("Title", Place.Fill(66, 8).Moved(0, 7), fontSize, text: text);

    /// <summary>An invisible area that takes presses.</summary>
    public static UiButton TouchArea(this UiRect parent, string name, Place place)
    {
        UiRect area = parent.Group(name, place);
        area.Add(new UiImage { Color = Color.Clear, ReceivesPointer = true });
        return area.Add(new UiButton());
    }

    /// <summary>Darkens the screen behind a dialog and takes its presses.</summary>
    public static UiImage Sheet(this UiRect parent, float alpha)
    {
        UiImage sheet = parent.Dimmer("Sheet", alpha);
        sheet.Frame.Size = new Vector2(SheetOverhang);
        return sheet;
    }

    /// <summary>A 3:2 picture that fills its place's width and is cropped to its height, in a chrome frame.</summary>
    public static UiImage FramedPicture(this UiRect parent, string name, Place place)
    {
        UiRect frame = parent.Group(name, place);
        UiRect window = frame.Group("Window", Place.Fill(5, 5));
        window.Add(new UiClip());
        UiImage picture = window.Image("Picture", null, Place.Across(0, place.Size.X * 2 / 3));
        frame.Image("Frame", Sprites.PictureFrame, Place.Fill());
        return picture;
    }
}
