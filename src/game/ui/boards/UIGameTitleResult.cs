/*
 * Chooses between two messages for the current play mode and pops the line in with a scale
 * animation when shown. The text changes only in updateUI, so that must run again after a cup is
 * won or unblocked.
 */
namespace Corvalle.Game;

/// <summary>The line above the result screen's cup board, which calls on the player to become champion.</summary>
public sealed class UIGameTitleResult : UIBaseModule
{
    private const float fOutlineFactor = 0.8f;

    public required UiRect toScale;
    public required UiText subtitle;

    public override void initialize() => subtitle.lookOutline(UIManager.pThis.mColorText7, fOutlineFactor);

    public override void updateUI()
    {
        PlayMode mode = Profile.getPlayMode();
        // Even with all cups won, a blocked one delays the champion message.
        bool champion = Profile.getCupsWon(mode) == Profile.getCupsTotal(mode) && UIManager.pThis.getModuleProgress(mode).noCupBlocked();
        subtitle.Text = champion ? Strings.getMessageAreChampion(mode) : Strings.getMessageBeChampion(mode);
    }

    public override void show(bool show_)
    {
        if (show_)
            KitUtil.animateScale(toScale, UIDefines.fScaleGameTitleResult, KitAnimationTransitions.fAnimDuration1, true);
        base.show(show_);
    }

    public void updateFont() => UIFontChanger.change(subtitle);
}
