/*
 * Stacks a narrow vignette, a wide one and a flash, each filling the same group, and hands them to
 * the UIVignette it returns.
 */
namespace Corvalle.Content;

public static class VignetteLayout
{
    public static UIVignette Build(UiRect parent)
    {
        UiRect root = parent.Group("Vignette");
        return root.Add(new UIVignette
        {
            vignetteNotWide = root.Image("Narrow", Sprites.Vignette, Place.Fill()),
            vignetteWide = root.Image("Wide", Sprites.VignetteWide, Place.Fill()),
            inGameEffect = root.Image("Flash", Sprites.Flash, Place.Fill()),
        });
    }
}
