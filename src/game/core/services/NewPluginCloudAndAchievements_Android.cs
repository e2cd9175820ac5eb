/*
 * Answers calls for cloud saves and achievements without doing any work, and publishes its
 * component instance through pThis.
 */
namespace Corvalle.Game;

/// <summary>Cloud save and achievements. No service is connected: nothing is ever written or merged.</summary>
public sealed class NewPluginCloudAndAchievements_Android : Component
{
    public enum State
    {
        Idle = 0,
        Error = 1,
        RequestedAuthOpenRead = 2,
        AuthOpenRead = 3,
        RequestedWrite = 4,
        WaitWrite = 5,
        Write = 6,
        RequestedDelete = 7,
        Delete = 8,
    }

    public static NewPluginCloudAndAchievements_Android pThis = null!;

    public static void initialize() { }

    /// <summary>
    /// With a constant false, callers that ask first stay on their signed-out path.
    /// </summary>
    public static bool isAuthenticated() => false;

    public static void showAchievementsUI() { }

    public static void unlockAchievement(string id_) { }

    public static void onProfileLoaded() { }

    public static void requestAuthenticateAndOpenAndRead() { }

    public static void requestWrite(string save_) { }

    public static void requestDelete() { }

    /// <summary>
    /// pThis is null until the component is created, and a second instance would replace the first.
    /// </summary>
    protected override void OnCreate() => pThis = this;
}
