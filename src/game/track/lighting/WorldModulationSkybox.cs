namespace Corvalle.Game;

/// <summary>From the first ignition on, holds the sky in each of the level's two colours in turn and blends between them.</summary>
public static class WorldModulationSkybox
{
    // Seconds.
    public const float fDurationStayMin1 = 30;
    public const float fDurationStayRange1 = 5;
    public const float fDurationStayMin2 = 20;
    public const float fDurationStayRange2 = 5;
    public const float fDurationChange = 2.5f;

    /// <summary>When the present hold or change began; 0 before the cycle has started.</summary>
    public static float fTime;

    public static float fDuration;
    public static bool bStateChanging;

    /// <summary>The last change led to the first colour.</summary>
    public static bool bStateChangingUp;

    public static void initialize() { }

    public static void reset()
    {
        fTime = 0;
        fDuration = fDurationStayMin1;
        bStateChanging = false;
        bStateChangingUp = true;
    }

    public static void onCarIgnitionFinish() => fTime = Engine.Clock.Time;

    public static void update()
    {
        if (fTime <= 0 || DebugInfo.bNoSkyboxModulation)
            return;

        float elapsed = Engine.Clock.Time - fTime;
        if (bStateChanging)
        {
            float t = Math.Clamp(elapsed / fDuration, 0, 1);
            WorldProperties.pMaterialSkybox?[Material.Tint] =
                Color.Lerp(WorldProperties.mSkyboxColor1, WorldProperties.mSkyboxColor2, bStateChangingUp ? 1 - t : t);
        }

        if (elapsed > fDuration)
            beginNextPhase();
    }

    private static void beginNextPhase()
    {
        fTime = Engine.Clock.Time;
        bStateChanging = !bStateChanging;
        if (bStateChanging)
            (fDuration, bStateChangingUp) = (fDurationChange, !bStateChangingUp);
        else if (bStateChangingUp)
            fDuration = KitRand.randFloat(fDurationStayMin1, fDurationStayRange1);
        else
            fDuration = KitRand.randFloat(fDurationStayMin2, fDurationStayRange2);
    }
}
