namespace Corvalle.Game;

/// <summary>The ways out of a paused run. Resuming is the shared Play button's.</summary>
public sealed class UIPause : UIBaseModule
{
    public override void show(bool show_)
    {
        UIManager manager = UIManager.pThis;

        // Particles stand still with the game, and would hang over the buttons.
        manager.enableParticleSystemCameras(!show_);
        if (show_ && manager.modulePopupAchievement.fTimeShown > 0)
            manager.modulePopupAchievement.forceOff();
        base.show(show_);
    }

    public void onClickResume()
    {
        if (!KitAnimationTransitions.isAnimating())
            GameManager.pThis.onResume();
    }

    public void onClickHome()
    {
        if (!KitAnimationTransitions.isAnimating())
            quitRun();
    }

    /// <summary>Skips the result screen, so the abandoned run pays nothing.</summary>
    public void onClickRestart()
    {
        if (KitAnimationTransitions.isAnimating())
            return;

        quitRun();
        UIManager.pThis.stopTimeDeathDelay();
        SoundManager.onDeathEnd(true, false);
        GameManager.pThis.setGameStatePlay();
    }

    private static void quitRun()
    {
        SoundManager.onButton3();
        Score.onDeath(Score.DeathMode.Quit);
    }
}
