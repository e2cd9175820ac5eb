/*
 * Builds a round red icon button near the top left and returns the UIBack that holds its parts and
 * handles its clicks.
 */
namespace Corvalle.Content;

public static class BackLayout
{
    public static UIBack Build(UiRect parent)
    {
        UiRect root = parent.Group("Back", Place.TopLeft(68, -66));
        IconButtonParts button = root.IconButton("Button", Sprites.IconBack, Place.Center(0, 0, 104, 104), Sprites.RoundRed);
        UIBack back = root.Add(new UIBack { button = button.Button, background = button.Background, icon = button.Icon });
        button.Button.Clicked += back.onClick;
        return back;
    }
}
