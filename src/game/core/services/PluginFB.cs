/*
 * Lets the game call a social network that is absent: actions return at once and queries give
 * fixed, empty answers.
 */
namespace Corvalle.Game;

/// <summary>The social network. No service is connected: nobody is ever logged in and no handler is called.</summary>
public static class PluginFB
{
    public static void initialize() { }

    /// <summary>
    /// The handlers are not stored, so no caller may wait for one to finish its work.
    /// </summary>
    public static void setCallbacks(
        Action login_as_expected_, Action login_not_as_expected_, Action login_failed_,
        Action friends_data_, Action profile_picture_created_, Action logout_)
    { }

    public static void startGetInfoForLoggedInUser() { }

    public static void startLogin() { }

    public static void startGetFriendsData() { }

    public static void showInvite() { }

    public static void showShare() { }

    public static void logout() { }

    public static void postScore(int score_) { }

    public static bool isInitialized() => false;

    public static bool isLoggedInAndHasPermissionsThisGameSession() => false;

    /// <summary>
    /// An empty string, not null, so it can be used as text without a null test.
    /// </summary>
    public static string getUserIDMe() => "";

    public static int getCachedNumberOfUsersForApp() => 0;
}
