/*
 * Opens the settings screen on a click, which is ignored while an animation is running.
 */
namespace Corvalle.Game;

/// <summary>The main menu's gear.</summary>
public sealed class UISettings : UIMainMenuButton
{
    public void onClick()
    {
        if (KitAnimationTransitions.isAnimating())
            return;

        UIManager.pThis.showScreenSettings();
        SoundManager.onButton1();
    }
}
