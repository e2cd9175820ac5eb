/*
 * Builds the object tree of a level card and connects it to its UILevel component. Build lays out
 * the mount, the foot and the mode buttons, hands their parts to UILevel, and only then attaches
 * its click handlers. The foot, the mode buttons and the pairs each sit in a group from Focused,
 * whose CentreFocus scales them by the card's distance from the list's middle. Pair builds one car
 * with its cup, and is passed to UILevel as a template.
 */
namespace Corvalle.Content;

/// <summary>One level: a picture postcard with the cars and their cups along its foot, and the two mode buttons beneath.</summary>
public static class LevelCardLayout
{
    /// <summary>
    /// Height of the mode buttons' middle above the card root's lower edge, kept 24 units over the
    /// unlock button's.
    /// </summary>
    public const float ModeButtonsY = UnlockLayout.ButtonY + 24;

    private const float Width = 700, PictureHeight = 420;

    /// <summary>From the middle of one mode button to the middle of the other.</summary>
    private const float ModeButtonSpacing = 280;

    /// <param name="centre">The middle of the list: only the card there shows its cups, its buttons and its strip.</param>
    public static SceneObject Build(UiRect centre)
    {
        UiRect root = new UiRect().Group("Level", Place.Center(0, 0, Width, Canvas.Height));
        // Shared by the mount, the foot and the pairs' slot. The last two are not children of the
        // mount, and only this common place keeps them aligned with it.
        Place cardPlace = Place.Top(0, -346, Width, PictureHeight + 24);
        UiImage mount = root.Image("Mount", Sprites.PanelCream, cardPlace);
        UiRect card = mount.Frame;
        // The picture is 672 * 2 / 3 = 448 high in a window of 414 - 10 = 404, so 22 units are
        // cropped at the top and at the bottom.
        UiImage picture = card.FramedPicture("View", Place.Center(0, 2, Width - 28, PictureHeight - 6));
        UiRect name = card.Image("Name", Sprites.PanelHud, Place.TopLeft(190, -54, 324, 56)).Frame;

        UiRect best = card.Group("Best", Place.TopRight(-136, -54, 216, 56));
        // Hangs from the group's top edge and, being 84 high in a group of 56, reaches 28 units
        // below it.
        UiRect bestPlate = best.Image("Plate", Sprites.PanelHud, Place.Top(0, -42, 216, 84)).Frame;

        UiRect info = root.Group("Info");
        UiRect foot = Focused(info.Group("Foot", cardPlace), root, centre, Place.Bottom(0, 102, Width - 48, 152));
        UiRect strip = foot.Image("Strip", Sprites.PanelHud, Place.Fill()).Frame;
        // Ends 240 + 225 = 465 units from the strip's left, 7 short of the rank button, so the two
        // never compete for a press.
        UiButton description = strip.TouchArea("Description", Place.TopLeft(240, -22, 450, 36));
        ButtonParts rank = strip.Button("Rank", Sprites.ButtonDark, Place.TopRight(-92, 6, 176, 56));
        // Buttons 270 wide with their middles 280 apart leave a gap of 10.
        UiRect modes = Focused(info.Group("Modes", Place.Bottom(0, ModeButtonsY, 2 * ModeButtonSpacing, 88)), root, centre, Place.Fill());
        (ButtonParts rally, UiImage rallyLamp, UiText rallyLabel) = ModeButton(modes, "Rally", Sprites.IconRally, -ModeButtonSpacing / 2);
        (ButtonParts race, UiImage raceLamp, UiText raceLabel) = ModeButton(modes, "Race", Sprites.IconRace, ModeButtonSpacing / 2);

        // The pairs' slot is created in here, after the info group, so the cars are drawn over the
        // strip.
        UILevel level = root.Add(new UILevel
        {
            background = mount,
            picture = picture,
            trackTitle = name.OffsetLabel("Title", Place.Fill(16, 4).Moved(0, 1), new(0, -1), 32),
            trackTitleSizer = name.UnseenLabel("Title sizer"),
            bestContainer = best,
            bestPersonalLabel = bestPlate.OffsetLabel("Label", Place.Top(0, -24, 190, 32), new(-316, -27), 24),
            bestPersonalAmount = bestPlate.OffsetLabel("Amount", Place.Bottom(0, 29, 190, 44), new(15.8f, 2), 36),
            infoPanel = info,
            trackInfo = description.Frame.Label("Track", Place.Fill(4), 26, TextAlignment.Left),
            buttonLeaderboard = rank.Frame,
            buttonLeaderboardBackground = rank.Background,
            worldRankLabel = rank.Face.Label("Label", Place.Left(54, 3, 70, 40), 26),
            worldRank = rank.Face.Label("Rank", Place.Right(-52, 3, 70, 40), 26),
            pairs = Focused(root.Group("Pairs slot", cardPlace), root, centre, Place.Bottom(0, 86)).Group("Pairs"),
            prefabPairCarCup = new Template("Pair", Pair),
            backgroundButtonRally = rally.Background,
            backgroundButtonRace = race.Background,
            iconRally = rallyLamp,
            iconRace = raceLamp,
            modeRally = rallyLabel,
            modeRace = raceLabel,
        });
        // The handlers are the component's own methods, so they can be attached only once it
        // exists.
        rally.Button.Clicked += level.onClickRally;
        race.Button.Clicked += level.onClickRace;
        description.Clicked += level.onClickInfo;
        rank.Button.Clicked += level.onClickWorldRank;
        return root;
    }

    /// <summary>A group that folds away about its own middle as the card leaves the middle of the list.</summary>
    private static UiRect Focused(UiRect parent, UiRect card, UiRect centre, Place place)
    {
        // The scale is set anew after each frame, so it gets a group of its own. At 270 units from
        // the middle the share is (420 - 270) / 300 = 0.5, and so is the size.
        UiRect group = parent.Group("Focus", place);
        group.Add(new CentreFocus { Card = card, Centre = centre });
        return group;
    }

    private static (ButtonParts, UiImage Lamp, UiText Label) ModeButton(UiRect parent, string name, Sprite icon, float x)
    {
        ButtonParts button = parent.Button(name, Sprites.ButtonDark, Place.Center(x, 0, 270, 88));
        button.Face.Icon("Icon", icon, Place.Right(-40, 3, 40, 40));
        // The label's slot lies at (66, 0), and the game's offset of (-65, 3) brings the text back
        // to (1, 3).
        return (
            button,
            button.Face.Icon("Lamp", Sprites.ModeOff, Place.Left(36, 3, 34, 34)),
            button.Face.OffsetLabel("Label", Place.Center(1, 3, 138, 60), new(-65, 3), 40));
    }

    private static SceneObject Pair()
    {
        UiRect root = new UiRect().Group("Pair", Place.Center(0, 0, 63, 108));
        // The negative margin makes the highlight 67 by 112, 2 units beyond the pair on each side.
        UiImage selection = root.Image("Selection", Sprites.Highlight, Place.Fill(-2, -2));
        // Later children cover earlier ones, so the tick shows over the cup's foot.
        root.Add(new UIPairCarCup
        {
            selection = selection.Frame,
            car = root.Icon("Car", null, Place.Top(0, -20, 60, 30)),
            cup = root.Image("Cup", Sprites.CupMediumOff, Place.Center(0, -8, 48, 52)),
            check = root.Icon("Won", Sprites.Tick, Place.Bottom(12, 20, 30, 30)),
            race_no_cup = root.Icon("Race", Sprites.IconRace, Place.Center(0, -4, 24, 24)),
            distance = root.Label("Distance", Place.Center(0, -2, 52, 32), 26, font: Fonts.Sans),
            km = root.Label("Unit", Place.Bottom(0, 13, 52, 22), 17, font: Fonts.Sans, text: "Km"),
        });
        return root;
    }
}
