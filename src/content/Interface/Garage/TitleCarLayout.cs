/*
 * Builds the hidden car title, a heading with a subtitle line below it, and shares the heading's
 * place as a public field.
 */
namespace Corvalle.Content;

public static class TitleCarLayout
{
    /// <summary>Between Back and the balance on the narrowest screen.</summary>
    public static readonly Place TitlePlace = Place.Top(0, -54, 540, 80);

    public static UITitleCar Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Car title");
        return root.Add(new UITitleCar
        {
            title = root.Heading(TitlePlace, 50),
            subtitle = root.Label("Subtitle", Place.Top(0, -150, 540, 40), 30),
        });
    }
}
