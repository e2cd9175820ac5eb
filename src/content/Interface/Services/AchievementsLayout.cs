/*
 * Builds the achievements button in slot 3 of the settings row. The podium is a child of the star
 * icon's frame and fills it, so it follows that frame; the module receives both icons.
 */
namespace Corvalle.Content;

public static class AchievementsLayout
{
    public static UIAchievements Build(UiRect parent)
    {
        (UiRect root, IconButtonParts button) = SettingsLayout.SideButton(parent, "Achievements", Sprites.IconStar, slot: 3);
        UIAchievements module = root.Add(new UIAchievements
        {
            toScale = button.Frame,
            button = button.Button,
            background = button.Background,
            iconAndroid = button.Icon,
            iconIOS = button.Icon.Frame.Icon("Podium", Sprites.IconPodium, Place.Fill()),
        });
        button.Button.Clicked += module.onClick;
        return module;
    }
}
