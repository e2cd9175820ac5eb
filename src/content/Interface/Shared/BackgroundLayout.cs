/*
 * Fills the parent with an ink image at zero alpha and returns the UIBackground that holds it.
 */
namespace Corvalle.Content;

public static class BackgroundLayout
{
    public static UIBackground Build(UiRect parent)
    {
        UiImage wash = parent.Image("Backdrop", null, Place.Fill(), Palette.Ink.WithAlpha(0));
        return wash.Frame.Add(new UIBackground { background = wash });
    }
}
