/*
 * Takes the game's calls for sign-in, achievements, scores and ranks, and does nothing with them.
 * The two status queries answer false. Results would reach the game only through the handlers
 * given to setCallbacks, and these are not kept.
 */
namespace Corvalle.Game;

/// <summary>Achievements and leaderboards. No service is connected: nobody is ever signed in and no handler is called.</summary>
public static class PluginGameServices
{
    public static void initialize() { }

    public static void setCallbacks(Action<int, int> rank_me_, Action authenticated_, Action achievements_synched_) { }

    public static void authenticate_iOS() { }

    public static void authenticate_Android(bool silent_) { }

    public static bool isAuthenticated() => false;

    public static bool isInitialized() => false;

    public static void requestSynchAchievements() { }

    public static void showAchievements() { }

    public static void resetAchievements_iOS() { }

    public static void completeAchievement(string id_, bool show_banner_) { }

    /// <summary>
    /// Nothing is queued, so processUnlockQueue has nothing to work through and the achievement is
    /// not remembered for a later sign-in.
    /// </summary>
    public static void addUnlockQueue(CVAchievement achievement_) { }

    public static void processUnlockQueue() { }

    public static void postScore(int level_, int score_) { }

    /// <summary>
    /// Returns no scores and signals no end, so a screen must not wait for them.
    /// </summary>
    public static void getScores(int level_, int first_rank_, int count_) { }

    public static void getRankMe(int level_) { }

    public static void showLeaderboard(int level_) { }

    public static string getUserIDMe() => "";

    public static void logout() { }

    public static void onUserSignedOut() { }
}
