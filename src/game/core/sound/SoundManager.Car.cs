/*
 * Turns car events into sounds: ignition, engine, gears, impacts and an empty tank. setEngineSound
 * loads the clips and base values of the current car, and must run before onCarEngine, which bends
 * pitch and volume by the engine ratio. A rev is started by onCarEngineRev, advanced by
 * updateEngineRev and added in by onCarEngine through fEngineRevValue. Running out of fuel saves
 * the music position that onCarIgnitionFinish later resumes from.
 */
namespace Corvalle.Game;

public sealed partial class SoundManager
{
    private const float fEngineRevVolumeFactor = 0.1f;
    private const float fEngineRevPitchFactor = 0.2f;
    /// <summary>
    /// A rev runs through half a sine wave, from 0 to pi, in about 50 updates.
    /// </summary>
    private const float fEngineRevAngleStep = MathF.PI / 50;

    /// <summary>Steps in which the engine loop keeps out of the way of the start and out-of-fuel clips.</summary>
    private const int nFramesEngineBlocked = 15;

    /// <summary>By car: the number of its engine loop and start clip, its volume, its idle pitch and its gap in seconds.</summary>
    private static readonly (int nSet, float fVolume, float fPitchMin, float fGap)[] mEngines =
    [
        (4, 0.6f, 0.8f, 2.4f), (0, 0.4f, 1.4f, 5), (2, 0.8f, 0.4f, 5), (3, 1, 1.8f, 5), (1, 1, 2, 5),
        (0, 0.4f, 1.4f, 5), (3, 1, 1.8f, 5), (2, 0.8f, 0.4f, 5), (0, 0.4f, 2.1f, 5), (4, 0.6f, 0.8f, 2.4f),
    ];

    /// <summary>
    /// Copied from the car's row in mEngines and kept when the car index is out of range.
    /// </summary>
    private static float fCarEngineVolume;
    private static float fCarEnginePitchMin;
    private static float fCarEnginePitchMax;

    private static bool bEngineRevving;
    private static float fEngineRevAngle;
    private static float fEngineRevValue;

    public static void onCarIgnitionBegin()
    {
        if (bForceSoundEffectsOff)
            return;

        playEffect(mCarStart);
        mCarEngine.stopAndBlock(nFramesEngineBlocked);
    }

    public static void onCarIgnitionFinish()
    {
        if (!bForceSoundEffectsOff)
            onMusicGame(Profile.getLastLevelLoaded(), fTimeMusicInterruptedGame);
    }

    public static void onCarEngine(float ratio_)
    {
        // The sign of the ratio is ignored. With a range of 0.8 to 1.8, both 0.5 and -0.5 give
        // 1.3, and the peak of a rev lifts that to 1.5.
        float pitch = fCarEnginePitchMin + Math.Abs(ratio_) * (fCarEnginePitchMax - fCarEnginePitchMin);
        pitch = Math.Max(0, pitch + fEngineRevPitchFactor * fEngineRevValue);

        SoundSource source = mCarEngine.mSource;
        // Starts at volume 0 because the real volume is set just below, in the same call.
        if (!source.IsPlaying && !bForceSoundEffectsOff)
            playEffect(mCarEngine, pitch, 0);

        source.Pitch = pitch;
        // The clamp matters for cars with a base volume of 1, which a rev would raise to 1.1 at
        // full sound volume.
        source.Volume = Math.Clamp((fCarEngineVolume + fEngineRevVolumeFactor * fEngineRevValue) * Profile.fVolumeSound, 0, 1);
    }

    public static void onCarEngineRev(float ratio_)
    {
        // A rev in progress is left to finish; restarting it would make pitch and volume jump
        // back.
        if (bForceSoundEffectsOff || bEngineRevving)
            return;

        bEngineRevving = true;
        fEngineRevAngle = 0;
    }

    public static void onCarGearChange(int gear_)
    {
        // Higher gears sound higher: gear 2 plays at pitch 1.5.
        if (!bForceSoundEffectsOff)
            playEffect(mCarGearChange, 1 + 0.25f * gear_);
    }

    public static void onCarImpactSoft(float ratio_) => playImpact(mCarImpactSoft, fCarImpactSoftMin, fCarImpactSoftMax, ratio_);

    public static void onCarImpactHard(float ratio_) => playImpact(mCarImpactHard, fCarImpactHardMin, fCarImpactHardMax, ratio_);

    public static void onOutOfFuel()
    {
        if (bForceSoundEffectsOff)
            return;

        mCarEngine.stopAndBlock(nFramesEngineBlocked);
        playEffect(mOutOfFuel);
        playEffect(mAmbiance, 1, fAmbiance);
        // The position is saved before the music is stopped, for the next ignition to use.
        saveMusicInterruptedTime(out fTimeMusicInterruptedGame);
        stopMusicImmediate();
    }

    private static float drawCrashPitch() => KitRand.randFloat(0.8f, 0.4f);

    private static void playImpact(SoundEffectGroup group_, float volume_min_, float volume_max_, float ratio_)
    {
        // A ratio of 0 gives the minimum volume and 1 the maximum; the ratio is not clamped here.
        if (!bForceSoundEffectsOff)
            playEffect(group_, drawCrashPitch(), volume_min_ + (volume_max_ - volume_min_) * ratio_);
    }

    private static void setEngineSound()
    {
        mCarEngine.mSource.Stop();
        // Clears both the source and the group's only slot, so an invalid car index leaves no loop
        // of the previous car.
        mCarEngine.mSource.Clip = mCarEngine.mClip.mIDs[0] = null;
        int car = Profile.getLastCarLoaded();
        // Only nCars is checked, so each new car also needs a row in mEngines.
        if (car is < 0 or >= Defines.nCars)
            return;

        (int set, fCarEngineVolume, fCarEnginePitchMin, float gap) = mEngines[car];
        fCarEnginePitchMax = fCarEnginePitchMin + 1;
        // Car 0 has set 4 and loads "engine loop 4" and "engine start 4".
        mCarEngine.mClip.mIDs[0] = load("engine loop " + set);
        mCarStart.mClip = load("engine start " + set);
        mCarEngine.configure(true, gap, fCarEngineVolume);
    }

    private static void updateEngineRev()
    {
        // The value is taken before the angle advances, so a rev begins at 0, and the first update
        // after its end sets it back to 0.
        fEngineRevValue = bEngineRevving ? MathF.Sin(fEngineRevAngle) : 0;
        if (!bEngineRevving)
            return;

        fEngineRevAngle += fEngineRevAngleStep;
        bEngineRevving = fEngineRevAngle <= MathF.PI;
    }
}
