/*
 * Hangs the logo in a Hidden group and returns the UITitleMain added to that group.
 */
namespace Corvalle.Content;

public static class TitleMainLayout
{
    public static UITitleMain Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Title");
        root.Icon("Logo", Sprites.Logo, Place.Top(0, -122, 560, 228));
        return root.Add(new UITitleMain());
    }
}
