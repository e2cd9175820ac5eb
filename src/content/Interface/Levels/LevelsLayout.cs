/*
 * Builds the hidden level list: a scroll view for the cards, with a shade at either side. Build
 * connects the scroller's clicks to a KitScrollList, then hands the list, a card template and both
 * shades to the UILevels on the root. No card is made here; the template calls LevelCardLayout
 * when it is used.
 */
namespace Corvalle.Content;

public static class LevelsLayout
{
    private const float ShadeWidth = 260;

    public static UILevels Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Levels");
        UiRect view = root.Group("List");
        view.Add(new UiImage { Color = Color.Clear, ReceivesPointer = true });
        UiRect content = view.Group("Cards", Place.Center(0, 0, 0, Canvas.Height));
        UiScrollView scroller = view.Add(new UiScrollView { Content = content });
        KitScrollList list = view.Add(new KitScrollList { scroller = scroller, container = content });
        scroller.Clicked += list.onClick;

        return root.Add(new UILevels
        {
            list = list,
            referenceEnableListItems = view,
            prefabLevel = new Template("Level", () => LevelCardLayout.Build(view)),
            buttonModeOn = Sprites.ButtonRed,
            buttonModeOff = Sprites.ButtonDark,
            shadow1 = Shade(root, Place.Left(0, 0), direction: 1),
            shadow2 = Shade(root, Place.Right(0, 0), direction: -1),
        });
    }

    /// <summary>Lets the neighbouring cards fade into one side of the screen.</summary>
    private static UiRect Shade(UiRect root, Place side, float direction)
    {
        UiRect edge = root.Group("Edge", side);
        // Grows with the square of the aspect: 4:3 gives about 231, 16:9 about 411.
        float width = ShadeWidth * Engine.Screen.Aspect * Engine.Screen.Aspect / 2;
        // Half a width inwards, so that the outer end stays on the edge whichever side it is.
        UiRect shade = edge.Image("Shade", Sprites.EdgeShade, Place.Center(direction * width / 2, 0, width, Canvas.Height)).Frame;
        shade.LocalScale = new Vector3(direction, 1, 1);
        return edge;
    }
}
