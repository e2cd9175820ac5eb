/*
 * Sets the quality values that other code reads, and the render width and field of view for each
 * game state. initialize sets up the camera and loads the defaults; after that the onSetGameState
 * methods reapply the parameters on each change of state. Menus and the garage use the maximum
 * screen width, while a run uses nScreenWidth. Part of the result is written into Defines, so a
 * change here reaches beyond this class.
 */
namespace Corvalle.Game;

/// <summary>Graphics quality. The player's choice reaches only the cars' particles; all else is always at its best.</summary>
public static class PerformanceSettings
{
    public enum Levels
    {
        Level0 = 0,
        Level1 = 1,
        Level2 = 2,
        Level3 = 3,
        Level4 = 4,
    }

    // The highest prop chance in percent, and the factor of each density class.
    public static float fChancePropsMax;
    public static float fChancePropsHighFactor;
    public static float fChancePropsNormalFactor;
    public static float fChancePropsLowFactor;
    public static float fChancePropsZeroFactor;

    public static bool bPropsShadowsEnabled;
    public static int nCarRows;
    public static int nMaxInterpolate;

    /// <summary>The render width during runs.</summary>
    public static int nScreenWidth;

    public static void initialize()
    {
        nMaxInterpolate = (int)Levels.Level4;
        // The game camera must exist by now, as pThis is used without a null test.
        GameCamera.pThis.pCamera.Multisampling = false;
        GameCamera.pThis.pCamera.OcclusionCulling = false;
        // Has an effect only if PluginColorGrading.initialize has already found the camera's
        // effect.
        PluginColorGrading.enableEffect(true);
        applyPerformanceParameters(Defines.getPerformanceSettingDefault());
    }

    public static void applyPerformanceParameters(int level_)
    {
        bPropsShadowsEnabled = true;
        nCarRows = 5;
        fChancePropsMax = 95;
        fChancePropsHighFactor = 95;
        fChancePropsNormalFactor = 1;
        fChancePropsLowFactor = 0.2f;
        fChancePropsZeroFactor = 0;
        Defines.nLengthCarFrontGameRally = 70;
        Defines.nLengthCarFrontGameRace = 30;
        Defines.nLengthCarBackGameRace = 30;
        // A ceiling, not the final width: Device.forceResolution takes the smaller of this and
        // Defines.getMaxScreenWidth, so a maximum of 1920 gives 1920.
        nScreenWidth = 4096;
    }

    public static void onSetGameStateDemo()
    {
        applyPerformanceParameters(Profile.nPerformance);
        Device.forceResolution(Defines.getMaxScreenWidth());
        GameCamera.setFOV(Defines.fCameraFOVDefault);
    }

    public static void onSetGameStateGarage()
    {
        onSetGameStateDemo();
        bPropsShadowsEnabled = true;
    }

    public static void onSetGameStatePlay()
    {
        // Must come before the resolution request, since it sets nScreenWidth; at its initial 0
        // the request would be ignored.
        applyPerformanceParameters(Profile.nPerformance);
        Device.forceResolution(nScreenWidth);
        GameCamera.setFOV(Profile.isRally() ? Defines.fCameraFOVRally : Defines.fCameraFOVDefault);
    }

    public static void onDeathEnd() => Device.forceResolution(Defines.getMaxScreenWidth());
}
