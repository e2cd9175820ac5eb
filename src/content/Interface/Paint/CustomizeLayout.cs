/*
 * Builds the hidden paint button near the top right corner and passes its clicks to the
 * UICustomize on its root.
 */
namespace Corvalle.Content;

public static class CustomizeLayout
{
    public static UICustomize Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Paint button");
        UICustomize module = root.Add(new UICustomize());
        root.IconButton("Paint", Sprites.IconPaint, Place.TopRight(-74, -156, 96, 96), Sprites.RoundRed).Button.Clicked += module.onClick;
        return module;
    }
}
