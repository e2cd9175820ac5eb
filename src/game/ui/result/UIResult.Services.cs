/*
 * Adds the player's leaderboard rank and the coins-for-watching button to the result screen. While
 * the screen is open, OnStep calls updateLeaderboardPolling, which asks for the rank at intervals
 * until the request counter reaches its limit. The answer comes in through onRankUpdate, which
 * fills nRankMe and swaps the loading text for the rank. When the screen closes, polling stops and
 * keepBestRank copies a better rank into nRankMeOld, the value the next climb is measured from.
 */
namespace Corvalle.Game;

// The world rank and the watch-for-coins offer. Both stay hidden while no outside service answers.
public sealed partial class UIResult
{
    /// <summary>Game seconds between requests for the player's rank.</summary>
    public const float fRequestLeaderboardDataAfter = 2.2f;
    public const int nRequestLeaderboardDataCounterMax = 3;

    private const float fBoxesX = 18, fBoxesXBesideLeaderboard = 195;

    /// <summary>By level: the latest rank, and the best one before this run; 0 for none.</summary>
    public static readonly int[] nRankMe = new int[Defines.nLevels], nRankMeOld = new int[Defines.nLevels];

    /// <summary>The time of the last request; -1 while not polling.</summary>
    public static float fRequestLeaderboardDataTimeGameServices = -1;
    public static int nRequestLeaderboardDataCounterGameServices;
    public static bool bGameServicesLoggedInBeforeShowingInterstitial;

    public static void storeIfLoggedIntoGameServicesBeforeShowingInterstitial() =>
        bGameServicesLoggedInBeforeShowingInterstitial = PluginGameServices.isAuthenticated();

    public void onClickShowLeaderboard() => PluginGameServices.showLeaderboard(Profile.getLastLevelLoaded());

    public void onClickWatch()
    {
        if (KitAnimationTransitions.isAnimating())
            return;

        PluginFuse.event_CoinBoost(Profile.getLastLevelLoaded());
        PluginFuse.showAd_OnDemand_Coins();
        PluginFlurry.Info.onResultClickAd();
    }

    public void onRankUpdate(int level_, int rank_)
    {
        // Both rank arrays hold one slot per level, so an index outside them is dropped here.
        if (level_ is < 0 or >= Defines.nLevels)
            return;

        nRankMe[level_] = rank_;
        showRank(rank_ > 0);
        if (rank_ <= 0)
            return;

        // A lower rank is better, so going from 120 to 100 climbs 20 and shows the arrow. With no
        // earlier rank the old value is 0, which makes the result negative and hides the arrow.
        int climbed = nRankMeOld[level_] - rank_;
        leaderboardInfo2.Text = KitUtil.getNumberFormatted(rank_);
        leaderboardInfo2.Frame.LocalPosition = (climbed > 0 ? info2Anchor2 : info2Anchor1).LocalPosition;
        leaderboardInfo3.Text = KitUtil.getNumberFormatted(climbed);
        leaderboardInfo3.Enabled = arrow.Enabled = climbed > 0;
    }

    public void updateLeaderboardSection(bool clear_)
    {
        // The debug switch shows the section without a sign-in, but polling still needs
        // isSignedIn.
        bool shown = DebugInfo.bShowLeaderboardsAlways || isSignedIn();
        leaderboardInfo1.Text = Strings.getLeaderboardTitle(Profile.getLastLevelLoaded());
        backgroundContainer.Active = leaderboardContainer.Active = shown;
        arrangeContainers(shown ? fBoxesXBesideLeaderboard : fBoxesX);
        if (clear_)
            showRank(false);
    }

    /// <summary>
    /// The flag stored before an interstitial keeps the player counted as signed in even if the
    /// service reports otherwise afterwards. The disabling switch overrides both.
    /// </summary>
    private static bool isSignedIn() =>
        (PluginGameServices.isAuthenticated() || bGameServicesLoggedInBeforeShowingInterstitial) && !DebugInfo.bDisableLeaderboards;

    private static void requestLeaderboardDataLoopStartGameServices()
    {
        // Stamping the current time makes the first request wait a full interval. Started at 10 s,
        // requests go out just after about 12.2, 14.4 and 16.6 s, and the third one ends the loop.
        if (isSignedIn())
            (fRequestLeaderboardDataTimeGameServices, nRequestLeaderboardDataCounterGameServices) = (Engine.Clock.Time, 0);
    }

    private static void requestLeaderboardDataLoopStopGameServices() => fRequestLeaderboardDataTimeGameServices = -1;

    private static void updateLeaderboardPolling()
    {
        float lastRequest = fRequestLeaderboardDataTimeGameServices;
        if (lastRequest >= 0 && Engine.Clock.Time - lastRequest > fRequestLeaderboardDataAfter)
            requestLeaderboardDataGameServices();
    }

    private static void requestLeaderboardDataGameServices()
    {
        PluginGameServices.getRankMe(Profile.getLastLevelLoaded());
        fRequestLeaderboardDataTimeGameServices = Engine.Clock.Time;
        if (++nRequestLeaderboardDataCounterGameServices >= nRequestLeaderboardDataCounterMax)
            requestLeaderboardDataLoopStopGameServices();
    }

    /// <summary>
    /// Runs at the end of endSequence, so that while the screen is open onRankUpdate still compares
    /// with the rank from before this run. An old value of 0 gives way to any real rank; otherwise
    /// only a smaller number replaces it.
    /// </summary>
    private static void keepBestRank()
    {
        int index = Profile.getLastLevelLoaded();
        if (index != -1 && nRankMe[index] > 0 && (nRankMeOld[index] == 0 || nRankMeOld[index] > nRankMe[index]))
            nRankMeOld[index] = nRankMe[index];
    }

    private void showRank(bool known_)
    {
        containerRank.Active = known_;
        loading.Enabled = !known_;
    }

    private void arrangeContainers(float x_)
    {
        earnedContainer.LocalPosition = earnedContainer.LocalPosition with { X = x_ };
        reachedContainer.LocalPosition = reachedContainer.LocalPosition with { X = x_ };
    }

    private void updateVisibilityInEarnedContainer()
    {
        bool available = PluginFuse.isAdAvailable_OnDemand_Coins();
        buttonWatch.Active = available;
        watchNotAvailable.Enabled = !available;
        earnedContainerSmall.LocalPosition = anchorEarnedNoIAP.LocalPosition;
        // The amount and the logged event only matter when an advertisement can be watched.
        if (!available)
            return;

        watchAmount.Text = "+" + KitUtil.getNumberFormatted(Prices.getWatchRewardAmount_OnDemand());
        PluginFlurry.Info.onResultAdAvailable();
    }
}
