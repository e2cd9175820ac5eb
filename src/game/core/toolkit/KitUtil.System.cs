/*
 * Passes small requests to the engine: opening a web address unless it is null or empty, releasing
 * unreferenced resources before a collection, and capping the frame rate.
 */
namespace Corvalle.Game;

public static partial class KitUtil
{
    public static void openURL(string? url_)
    {
        if (!string.IsNullOrEmpty(url_))
            Engine.Host.OpenWebAddress(url_);
    }

    public static void cleanUpMemory()
    {
        Engine.Resources.ReleaseUnreferenced();
        GC.Collect();
    }

    public static void setTargetFPS(int target_fps_) => Engine.Screen.TargetFrameRate = target_fps_;
}
