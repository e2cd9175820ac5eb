/*
 * Builds the button for more games in slot 2 of the settings row and passes its clicks to UIMore.
 */
namespace Corvalle.Content;

public static class MoreLayout
{
    public static UIMore Build(UiRect parent)
    {
        (UiRect root, IconButtonParts button) = SettingsLayout.SideButton(parent, "More games", Sprites.IconMore, slot: 2);
        UIMore module = root.Add(new UIMore { toScale = button.Frame });
        button.Button.Clicked += module.onClick;
        return module;
    }
}
