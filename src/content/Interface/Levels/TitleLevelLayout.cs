/*
 * Builds a hidden heading whose place comes from TitleCarLayout, so a change there moves it.
 */
namespace Corvalle.Content;

public static class TitleLevelLayout
{
    public static UITitleLevel Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Level title");
        return root.Add(new UITitleLevel { title = root.Heading(TitleCarLayout.TitlePlace, 45) });
    }
}
