/*
 * Builds a hidden page-dot row and hands its module a template that makes a fresh dot, showing the
 * off sprite, for each copy.
 */
namespace Corvalle.Content;

public static class BulletsLayout
{
    public static UIBullets Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Page dots");
        return root.Add(new UIBullets
        {
            container = root.Group("Dots", Place.Top(0, -134)),
            prefabBullet = new Template("Dot", () => new UiRect().Image("Dot", Sprites.DotOff, Place.Center()).Frame),
            bulletOn = Sprites.DotOn,
            bulletOff = Sprites.DotOff,
        });
    }
}
