/*
 * Accepts the game's analytics calls and discards them with their arguments. The nested Info class
 * takes the small events of a screen, and the log methods take the moment a run or screen ends.
 * Nothing is held between the two, so their order has no effect.
 */
namespace Corvalle.Game;

/// <summary>Analytics. No service is connected: nothing is recorded or sent.</summary>
public static class PluginFlurry
{
    /// <summary>
    /// These methods keep no counts, so nothing gathers here for a later log call.
    /// </summary>
    public static class Info
    {
        public static void onCustomizeShow() { }

        public static void onCustomizeChanged() { }

        public static void onResultShow() { }

        public static void onResultClickAd() { }

        public static void onResultAdAvailable() { }

        public static void onAdsExplainedAction(int action_) { }

        public static void onAdsExpainedOpened() { }

        public static void onAdsExpainedAction(int action_) { }

        public static void onMoreShow() { }

        public static void onMoreClickedBanner() { }

        public static void onResultFBLeaderboardUpdate(int entries_) { }

        public static void onResultClickInvite() { }
    }

    public static void initialize() { }

    public static void logRunEnded() { }

    public static void logResultClosed() { }

    public static void logRateClosed(int action_) { }

    public static void logCustomizeClosed(bool paid_) { }

    public static void logFBButton() { }

    public static void logMoreClosedNone() { }

    /// <summary>
    /// The address is dropped: this neither opens nor stores it.
    /// </summary>
    public static void logMoreClosed(string url_) { }

    public static void logAdsExplainedClosed() { }
}
