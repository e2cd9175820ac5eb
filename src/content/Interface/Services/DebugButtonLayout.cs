/*
 * Builds the hidden button that opens development tools, near the top left corner, and passes its
 * clicks to UIDebugButton.
 */
namespace Corvalle.Content;

public static class DebugButtonLayout
{
    public static UIDebugButton Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Development button");
        UIDebugButton module = root.Add(new UIDebugButton());
        root.IconButton("Open", Sprites.IconInfo, Place.TopLeft(74, -190, 80, 80)).Button.Clicked += module.onClick;
        return module;
    }
}
