/*
 * Builds, clears and destroys the emitters of one car and chooses the numbers they run on. A car
 * is prepared in the order destroyParticleSystems, setParameters, onCarLoaded, reset: the old
 * emitters must go before their references are overwritten, and onCarLoaded creates nothing unless
 * setParameters has enabled the effects. The emission rates and step periods are static, so the
 * car set up last decides them for all cars, while the skid limits belong to each car. No emitter
 * is started here; that is left to the event methods.
 */
using static Corvalle.Game.PerformanceSettings.Levels;

namespace Corvalle.Game;

public sealed partial class ParticleSystemsCar
{
    public static readonly Vector3 mOffsetParticleSystemWheel = new(0, -0.25f, 0);

    // In the order of the car's contacts. Any system is missing while effects are off or when it has no template.
    public readonly ParticleEmitter?[] pBrake = new ParticleEmitter?[4];
    public readonly ParticleEmitter?[] pSkid = new ParticleEmitter?[4];
    public readonly ParticleEmitter?[] pDust = new ParticleEmitter?[2];
    public ParticleEmitter? pAccelerate;
    public ParticleEmitter? pStart;
    public ParticleEmitter? pBackfire;
    public ParticleEmitter? pEngine;
    public ParticleEmitter? pGearChange;
    public ParticleEmitter? pDamage;
    public ParticleEmitter? pExplosion;

    /// <summary>Chooses the effects and their rates. A race has ten cars to pay for, so it gets fewer.</summary>
    public void setParameters(PerformanceSettings.Levels performance_)
    {
        // Rally turns most effects on at any quality. Otherwise Level0 has none, gear change and
        // skids start at Level2, and acceleration comes above Level3.
        bool rally = Profile.isRally();
        bEnabled = (rally || performance_ is not Level0) && !DebugInfo.bForceCarParticlesOff;
        bEnableGearChange = bEnabledSkids = rally || performance_ is not (Level0 or Level1);
        bEnabledAccelerate = rally || performance_ is not (Level0 or Level1 or Level2 or Level3);
        bEnabledBrake = rally;
        bEnabledBackfire = false;
        // Leaves the numbers below at their former values; the event methods test bEnabled before
        // they use them.
        if (!bEnabled)
            return;

        fDustEmissionMax = rally ? byQuality(100, 200) : byQuality(80, 150);
        (nBrakeEmissionMin, nBrakeEmissionRange) = (byQuality(60, 90), 25);
        nDamageEmit = byQuality(30, 50);
        (nBackfireEmitCountMin, nBackfireEmitCountRange) = (5, 20);
        (fSkidsMinSpeed, fSkidsMinSlipSideways, fSkidsEmission) = pCar.mController.isInputAI() ? (10_000, 17, 100) : (40, 16, 160);
        (nFramesFixedUpdateDust, nFramesFixedUpdateSkidMarks, nFramesFixedUpdateGeneral) = (12, 4, 5);

        // Runs linearly from lowest_ at level 0 to highest_ at nMaxInterpolate and drops the
        // fraction. Halfway up, 100 and 200 give 150.
        int byQuality(float lowest_, float highest_) =>
            (int)KitUtil.interpolate(lowest_, highest_, 0, PerformanceSettings.nMaxInterpolate, (int)performance_);
    }

    public void onCarLoaded(int car_index_)
    {
        if (!bEnabled)
            return;

        Defines defines = Defines.pThis;
        int level = Profile.getLastLevelLoaded();
        Template? brake = Engine.Resources.Load<Template>(Defines.getParticleSystemPrefabNameCarBrake(level));
        Template? dust = Engine.Resources.Load<Template>(Defines.getParticleSystemPrefabNameCarDust(level));
        // The order must match getWheelCollider, because updateSkidMarks pairs pSkid[i] with
        // contact i.
        SceneObject[] pivots = [pCar.getSteerLF(), pCar.getSteerRF(), pCar.getSteerRR(), pCar.getSteerLR()];
        for (int i = 0; i < pivots.Length; i++)
        {
            pBrake[i] = atWheel(pivots[i], brake);
            pSkid[i] = atWheel(pivots[i], defines.prefabParticleSystemSkid);
        }

        // Dust comes from the rear wheels alone.
        pDust[0] = atWheel(pCar.getSteerLR(), dust);
        pDust[1] = atWheel(pCar.getSteerRR(), dust);

        pAccelerate = atExhaust(defines.prefabParticleSystemAccelerate[defines.indexPrefabParticleSystemAccelerate[car_index_]]);
        pAccelerate?.StartColor = defines.mParticleSystemAccelerateStartColor[car_index_];
        pStart = atExhaust(defines.prefabParticleSystemStart);
        pBackfire = atExhaust(defines.prefabParticleSystemBackfire);
        pEngine = atExhaust(defines.prefabParticleSystemEngine);
        pGearChange = atExhaust(defines.prefabParticleSystemGearChange);
        pDamage = atCenter(defines.prefabParticleSystemDamage);
        pExplosion = atCenter(defines.prefabParticleSystemExplosion);

        // These limits are static as well and follow the car loaded last. A top speed of 200 gives
        // a braking range of 20 to 200.
        fBrakeSpeedMin = pCar.getTopSpeed() * fBrakeSpeedMinRatio;
        fBrakeSpeedMax = pCar.getTopSpeed() * fBrakeSpeedMaxRatio;
    }

    public void destroyParticleSystems()
    {
        // Does not ask for bEnabled, so emitters made earlier also go once the effects are
        // switched off. Missing ones are skipped, which makes a repeated call harmless.
        foreach (ParticleEmitter? system in getRunningSystems().Append(pExplosion))
            system?.Owner.Destroy();

        Array.Clear(pBrake);
        Array.Clear(pSkid);
        Array.Clear(pDust);
        pAccelerate = pStart = pBackfire = pEngine = pGearChange = pDamage = pExplosion = null;
    }

    /// <summary>
    /// With explosion_ false, an explosion that is still burning is left to finish.
    /// </summary>
    public void reset(bool explosion_)
    {
        foreach (ParticleEmitter? system in getRunningSystems().Append(explosion_ ? pExplosion : null))
        {
            system?.Stop();
            system?.Clear();
        }

        // Zero start times make the timed effects count as over as soon as the clock has passed
        // their durations.
        fDamageTimeLast = fAccelerationTimeLast = fGearChangeTimeLast = fStartTime = fBrakeTimeLast = 0;
        bCheckStartDuration = false;

        // Spreads the cars' periodic work over different steps.
        nFramesFixed = KitRand.randInt(0, 1000);
    }

    private static ParticleEmitter? atWheel(SceneObject pivot_, Template? template_) =>
        Util.attachChildWithParticleSystem(pivot_, template_, mOffsetParticleSystemWheel);

    private ParticleEmitter? atExhaust(Template template_) =>
        Util.attachChildWithParticleSystem(pCar.hookParticleSystemsBack, template_, Vector3.Zero);

    private ParticleEmitter? atCenter(Template template_) =>
        Util.attachChildWithParticleSystem(pCar.hookParticleSystemsCenter, template_, Vector3.Zero);

    /// <summary>The systems of a car that runs: all but the explosion.</summary>
    private ParticleEmitter?[] getRunningSystems() =>
        [.. pBrake, .. pSkid, .. pDust, pAccelerate, pStart, pBackfire, pEngine, pGearChange, pDamage];
}
