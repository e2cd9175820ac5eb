/*
 * Builds the heart button in slot 1 of the settings row and passes its clicks to UILike.
 */
namespace Corvalle.Content;

public static class LikeLayout
{
    public static UILike Build(UiRect parent)
    {
        (UiRect root, IconButtonParts button) = SettingsLayout.SideButton(parent, "Social page", Sprites.IconHeart, slot: 1);
        UILike module = root.Add(new UILike { toScale = button.Frame });
        button.Button.Clicked += module.onClick;
        return module;
    }
}
