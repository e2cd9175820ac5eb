/*
 * Opens the achievements view a short while after a click instead of at once. onClick stores the
 * due time in fTimeToOpen, and OnStep opens the view when the clock passes it, then clears it so
 * that another click can count.
 */
namespace Corvalle.Game;

/// <summary>The main menu's button for the game service's achievements view.</summary>
public sealed class UIAchievements : UIMainMenuButton
{
    // The first opening leaves the service time to take in the achievements sent to it.
    private const float fFirstDelaySeconds = 1.75f, fLaterDelaySeconds = 0.05f;

    public required UiImage iconAndroid, iconIOS, background;
    public required UiButton button;

    /// <summary>
    /// Null means no opening is pending. Comparing the clock with null gives false, so OnStep then
    /// does nothing.
    /// </summary>
    private float? fTimeToOpen;
    private bool bSynchronized;

    public override void show(bool show_)
    {
        if (show_)
            enableIfAuthenticated();
        base.show(show_);
    }

    public void enableIfAuthenticated()
    {
        bool available = NewPluginCloudAndAchievements_Android.isAuthenticated() || DebugInfo.bAlwaysShowAchievements;
        iconAndroid.Enabled = button.Enabled = background.Enabled = available;
        iconIOS.Enabled = false;
    }

    public void onClick()
    {
        // A click during the wait is ignored, so it neither postpones the opening nor repeats the
        // synchronisation.
        if (KitAnimationTransitions.isAnimating() || fTimeToOpen is not null)
            return;

        SoundManager.onButton1();
        if (!bSynchronized)
            AchievementsManager.synchAchievementsToGoogle();
        // Reads bSynchronized before it is set below. A first click at 10 s opens the view after
        // 11.75 s, a later one at 20 s after 20.05 s.
        fTimeToOpen = Engine.Clock.Time + (bSynchronized ? fLaterDelaySeconds : fFirstDelaySeconds);
        bSynchronized = true;
    }

    public void onAllInitialized() { }

    protected override void OnStep()
    {
        if (Engine.Clock.Time > fTimeToOpen)
        {
            NewPluginCloudAndAchievements_Android.showAchievementsUI();
            fTimeToOpen = null;
        }
    }
}
