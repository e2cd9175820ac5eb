namespace Corvalle.Game;

/// <summary>Cloud save on the other platform. No service is connected: there is never a cloud copy.</summary>
public static class PluginCloudSave_iOS
{
    public static string getCachedCloudSave() => "";

    public static void clearCachedCloudSave() { }

    public static void saveToCloud(string save_) { }

    public static void debug_clearCloudSave() { }

    public static void getBestValuesBetweenLocalAndCloudSaves() { }
}
