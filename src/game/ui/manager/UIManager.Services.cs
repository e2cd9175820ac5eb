/*
 * Carries events from game services, cloud saves and ads to the modules, and sends the interface's
 * requests back. Delayed requests only store the clock time in a static field; the update methods,
 * run from OnFrame, compare it with the wait, reset it to 0 and act. Cloud messages use a flag
 * instead, and are held back during a run. The static entry points can be called while pThis is
 * still null and check for it where they need the manager.
 */
namespace Corvalle.Game;

// What the outside services report to the interface, and what it asks of them.
public sealed partial class UIManager
{
    /// <summary>Game seconds from a request to its effect.</summary>
    public const float fRequestLoginGameServicesMax = 0.1f, fTimeRequestShowPopupAdRewardMax = 0.6f;

    /// <summary>When the request was made; 0 while there is none.</summary>
    public static float fRequestLoginGameServices, fTimeRequestShowPopupAdReward;

    /// <summary>
    /// Goes with fTimeRequestShowPopupAdReward: both are written together and the amount is read
    /// when the wait is over.
    /// </summary>
    public static int nShowPopupAdRewardReward;
    /// <summary>
    /// A flag and not a count, so several cloud messages during one run end in a single dialog.
    /// </summary>
    public static bool bQueuedShowCloudMessage;

    public static void handleCloudMessage()
    {
        if (pThis is null)
            return;

        // Set even when the message can be shown now, because processQueuedCloudMessage does
        // nothing without it. During a run it stays set until that method is called again.
        bQueuedShowCloudMessage = true;
        if (pThis.mLocation != UILocation.InGame)
            processQueuedCloudMessage();
    }

    public static void processQueuedCloudMessage()
    {
        if (!bQueuedShowCloudMessage)
            return;

        // Cleared before the dialog opens, so one message can't open it twice.
        bQueuedShowCloudMessage = false;
        pThis?.showMessage(Strings.getCloudSynchMessage(), pThis.onSaveUpdatedFromCloud);
    }

    public static void requestLoginGameServices()
    {
        // Only the first request sets the time, so repeated calls can't put the login off:
        // requests at 20.00 and 20.05 both wait for 20.10.
        if (fRequestLoginGameServices == 0)
            fRequestLoginGameServices = Engine.Clock.Time;
    }

    public static void onShowingAdNotification(bool show_)
    {
        pThis?.modulePurchasing.setMessage(Strings.sShowingAd, true);
        pThis?.modulePurchasing.show(show_);
    }

    /// <summary>
    /// Unlike a login request, a new call replaces the time and the amount of one still waiting, so
    /// only the latest reward is shown.
    /// </summary>
    public static void showPopupAdReward(int reward_)
    {
        if (pThis is not null)
            (fTimeRequestShowPopupAdReward, nShowPopupAdRewardReward) = (Engine.Clock.Time, reward_);
    }

    /// <summary>
    /// Runs when the player accepts the cloud message, and brings the coins, the upgrades and both
    /// progress boards into line with the loaded save.
    /// </summary>
    public void onSaveUpdatedFromCloud()
    {
        moduleCurrency.updateUI();
        moduleUpgrades.updateUI();
        moduleProgressRally.updateUI();
        moduleProgressRace.updateUI();
    }

    public void onAchievementCompleted(CVAchievement achievement_)
    {
        // An index of -1 means that the achievement isn't one of the challenges per level: it is
        // unlocked directly, without a popup. The others get the popup and go through the unlock
        // queue.
        if (AchievementsManager.getChallengePerLevelIndex(achievement_) == -1)
        {
            NewPluginCloudAndAchievements_Android.unlockAchievement(achievement_.getID());
            return;
        }

        modulePopupAchievement.show(true, achievement_);
        PluginGameServices.addUnlockQueue(achievement_);
    }

    public void onGameServicesAuthenticated()
    {
        // Ranks are asked for unlocked levels only, and for none when leaderboards are disabled
        // for debugging.
        for (int level = 0; level < Defines.nLevels && !DebugInfo.bDisableLeaderboards; level++)
        {
            if (!Profile.mItemLevel[level].isLocked())
                PluginGameServices.getRankMe(level);
        }

        if (!GameManager.bPlayServicesWasSignedOutOpeningAchievements)
            return;

        // Cleared before the message, so that a later sign-in doesn't repeat it.
        GameManager.bPlayServicesWasSignedOutOpeningAchievements = false;
        showMessage(Strings.sGoogleLogin);
    }

    public void onGameServicesGetRankMe(int level_, int rank_)
    {
        // The level is used as an index, so anything outside 0 to nLevels - 1 is ignored.
        if (level_ is < 0 or >= Defines.nLevels)
            return;

        // There may be no entry for this level in the list; the result screen is told in either
        // case.
        moduleLevels.getUILevel(level_)?.onRankUpdate(rank_);
        moduleResult.onRankUpdate(level_, rank_);
    }

    public void onCallbackAuthenticateSuccessGooglePlayServices() => moduleAchievements.enableIfAuthenticated();

    // The services insist on a handler for each of their events; the interface shows nothing for these.
    public void onGameServicesAchievementsSynched() { }

    public void onFacebookLoginAsExpected() { }

    public void onFacebookLoginNotAsExpected() { }

    public void onFacebookLoginFailed() { }

    public void onFacebookGetFriendsData() { }

    public void onFacebookProfilePictureCreated() { }

    public void onFacebookLogout() { }

    private static void updateRequestLoginGameServices()
    {
        if (!hasElapsed(fRequestLoginGameServices, fRequestLoginGameServicesMax))
            return;

        // Cleared before the calls, so the next frame doesn't log in again and a request made
        // meanwhile is kept.
        fRequestLoginGameServices = 0;
        PluginGameServices.authenticate_iOS();
        PluginGameServices.authenticate_Android(false);
        NewPluginCloudAndAchievements_Android.requestAuthenticateAndOpenAndRead();
    }

    private void updateRequestPopupAdReward()
    {
        if (!hasElapsed(fTimeRequestShowPopupAdReward, fTimeRequestShowPopupAdRewardMax))
            return;

        fTimeRequestShowPopupAdReward = 0;
        // Checked when the wait is over, not when the request was made. If the player has left the
        // result screen by then, the request is already cleared and no popup follows.
        if (mLocation == UILocation.Result)
            modulePopupAdReward.show(true, nShowPopupAdRewardReward);
    }
}
