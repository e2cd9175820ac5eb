/*
 * Fills in a popup for a challenge and times its stay with fTimeShown, which also tells whether it
 * is up. The two-argument show opens it or restarts its time, and ignores requests to hide it
 * while it is up. OnStep compares the game time with the allowed duration and calls forceOff,
 * which clears the time and hides it.
 */
namespace Corvalle.Game;

/// <summary>Announces a completed challenge. It outlasts changes of screen, and goes when its time is up.</summary>
public sealed class UIPopupAchievement : UIBaseModule
{
    public const float fAlphaBackgroundMenu = 1;
    public const float fAlphaBackgroundGame = 0.68f;

    private const float fOutlineFactor = 1.2f;

    public required UiText message, messageSizer, titleNoCoins, titleCoins, rewardAmount;
    public required UiRect anchorGame, anchorMenu, container, titleCoinsContainer, titleNoCoinsContainer;
    public required UiImage background;

    /// <summary>The game time at which it was last shown; 0 while it is not showing.</summary>
    public float fTimeShown;

    public override void initialize()
    {
        foreach (UiText text in (UiText[])[titleNoCoins, titleCoins, rewardAmount])
            text.lookOutline(UIManager.pThis.mColorText2, fOutlineFactor);
        message.lookPlain(Color.White);
        fTimeShown = 0;
    }

    public void show(bool show_, CVAchievement? a_)
    {
        if (show_ && a_ is not null)
        {
            describe(a_);
            // Placed only when it was not up. A second challenge that arrives meanwhile changes
            // the text and restarts the time, but the popup stays where it is.
            if (fTimeShown == 0)
                place(UIManager.pThis.getLocation() == UILocation.InGame);
            fTimeShown = Engine.Clock.Time;
            show(true);
        }
        else if (fTimeShown == 0)
        {
            // Reached only when nothing is announced, so a screen that hides its modules cannot
            // cut an announcement short.
            show(false);
        }
    }

    public void forceOff()
    {
        // Cleared along with hiding, or OnStep would call this again at each step and the next
        // challenge would not be placed anew.
        fTimeShown = 0;
        show(false);
    }

    public void setSizerText(string s_) => messageSizer.Text = s_;

    protected override void OnStep()
    {
        if (fTimeShown > 0 && Engine.Clock.Time - fTimeShown > UIDefines.fDurationPopupAchievement)
            forceOff();
    }

    private void describe(CVAchievement achievement_)
    {
        // An index of -1 marks a challenge outside the per-level ones; it brings no reward, and
        // the title without coins is used.
        int reward = AchievementsManager.getChallengePerLevelIndex(achievement_) != -1 ? Score.getChallengeReward() : 0;
        messageSizer.Text = message.Text = achievement_.getDescription();
        titleCoins.Text = titleNoCoins.Text = Strings.sCompleted;
        rewardAmount.Text = KitUtil.getNumberFormattedPlus(reward);
        titleCoinsContainer.Active = reward > 0;
        titleNoCoinsContainer.Active = reward <= 0;
    }

    private void place(bool in_run_)
    {
        container.LocalPosition = (in_run_ ? anchorGame : anchorMenu).LocalPosition;
        background.Color = background.Color.WithAlpha(in_run_ ? fAlphaBackgroundGame : fAlphaBackgroundMenu);
    }
}
