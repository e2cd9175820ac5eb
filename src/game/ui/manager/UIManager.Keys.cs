/*
 * Turns the Back, Menu and Home keys into the clicks of whatever is on screen. updateKeys reacts
 * to a key's release and drops it while a transition runs; onBackKey lets the consent and confirm
 * windows go first and then chooses by mLocation, while onMenuKey toggles pause.
 */
namespace Corvalle.Game;

public sealed partial class UIManager
{
    /// <returns>False when a key was dropped because a transition is running.</returns>
    private bool updateKeys()
    {
        if (Engine.Input.WasReleased(Key.Back))
        {
            // Leaving here also skips the Menu and Home test for this call.
            if (KitAnimationTransitions.isAnimating())
                return false;
            onBackKey();
        }

        if (Engine.Input.WasReleased(Key.Menu) || Engine.Input.WasReleased(Key.Home))
        {
            if (KitAnimationTransitions.isAnimating())
                return false;
            onMenuKey();
        }

        return true;
    }

    private void onBackKey()
    {
        if (moduleConsent.isShowing())
            return;
        if (KitAnimationTransitions.isShown(moduleConfirm.Owner))
        {
            moduleConfirm.onClickNo();
            return;
        }

        switch (mLocation)
        {
            case UILocation.Main:
                showConfirmExit();
                break;
            // If the Back button is hidden, the guard fails, no other case takes the garage, and
            // the key does nothing.
            case UILocation.Garage when KitAnimationTransitions.isShown(moduleBack.Owner):
            case UILocation.Levels or UILocation.More or UILocation.Settings:
            case UILocation.Legal or UILocation.Credits or UILocation.Languages:
                moduleBack.onClick();
                break;
            case UILocation.Result when KitAnimationTransitions.isShown(modulePlay.Owner):
                modulePlay.onClick();
                break;
            case UILocation.Pause:
                modulePause.onClickResume();
                break;
            case UILocation.InGame:
                moduleHUD.onClickPause();
                moduleTutorials.Owner.Active = false;
                break;
            case UILocation.Customize:
                moduleCustomizeOpen.onCancel();
                break;
        }
    }

    private void onMenuKey()
    {
        // Pauses a game only while the pause button is visible; in Pause the same key resumes.
        if (mLocation == UILocation.Pause)
            modulePause.onClickResume();
        else if (mLocation == UILocation.InGame && moduleHUD.isPauseButtonVisible())
            moduleHUD.onClickPause();
    }
}
