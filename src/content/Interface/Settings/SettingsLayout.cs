/*
 * Builds the settings gear and, through SideButton, the buttons beside it that other layouts ask
 * for by slot.
 */
namespace Corvalle.Content;

/// <summary>The gear, and the row of side buttons that it heads.</summary>
public static class SettingsLayout
{
    public const float GearX = 78;

    /// <summary>
    /// Leaves 12 between neighbours.
    /// </summary>
    private const float Side = 108, Pitch = 120;

    public static UISettings Build(UiRect parent)
    {
        (UiRect root, IconButtonParts button) = SideButton(parent, "Gear", Sprites.IconGear, slot: 0);
        UISettings module = root.Add(new UISettings { toScale = button.Frame });
        button.Button.Clicked += module.onClick;
        return module;
    }

    public static (UiRect Root, IconButtonParts Button) SideButton(UiRect parent, string name, Sprite icon, int slot)
    {
        // Slot 0 is the gear at 78; slot 3 lies at 78 + 3 * 120 = 438. Two callers with one slot
        // would cover each other.
        UiRect root = parent.Hidden(name, Place.BottomLeft(GearX + slot * Pitch, 76));
        return (root, root.Group("Slot").IconButton(name, icon, Place.Center(0, 0, Side, Side)));
    }
}
