namespace Corvalle.Game;

internal static class UIClick
{
    /// <summary>What an ordinary menu button does: nothing while a screen is moving, else the click sound and its action.</summary>
    public static void run(Action action_)
    {
        if (KitAnimationTransitions.isAnimating())
            return;

        SoundManager.onButton1();
        action_();
    }
}
