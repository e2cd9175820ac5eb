/*
 * Runs a car's emitters while it drives. The event methods, such as onBrake and onDamage, start an
 * emitter and note the time; OnStep counts physics steps in nFramesFixed and uses that count to
 * decide when to check the timeouts and refresh the dust. A caller that keeps repeating an event
 * therefore keeps its effect alive. Skid marks are not part of OnStep: updateSkidMarks has to be
 * called from outside, but it relies on the same counter. Emitters may be null throughout, and the
 * calls on them are then skipped.
 */
namespace Corvalle.Game;

/// <summary>
/// A car's dust, smoke, skid marks and explosion. Events switch an effect on, and the physics step switches it off
/// once its time is up. Durations are in seconds, emissions in particles per second.
/// </summary>
public sealed partial class ParticleSystemsCar : Component
{
    public const float fDustMinRatioOff = 0.2f;
    public const float fDamageDurationMin = 2;
    public const float fDamageDurationRange = 3;
    public const int nDamageSpeedMin = 10;
    public const int nDamageSpeedMax = 50;
    public const int nGearChangeEmission = 130;
    public const float fGearChangeDuration = 0.1f;
    public const float fStartDuration = 2;
    public const float fStartEmission = 700;
    public const float fStartEmissionDamping = 0.97f;
    public const float fBackfireMinSpeed = 10;
    public const float fBackfireChanceParticles = 5;
    public const float fBrakeDuration = 0.1f;
    public const float fBrakeSpeedMinRatio = 0.1f;
    public const float fBrakeSpeedMaxRatio = 1;
    public const float fAccelerateDuration = 0.1f;
    public const int nAccelerateMinSpeed = 12;

    /// <summary>The explosion burns out by itself; nothing times it.</summary>
    public const float fExplosionDuration = 10;

    // Shared by all cars, which are always set up for the same mode and quality.
    public static bool bEnabled;
    /// <summary>
    /// The three periods, in physics steps, divide nFramesFixed, so none of them may be 0.
    /// </summary>
    public static int nFramesFixedUpdateDust = 20;
    public static int nFramesFixedUpdateSkidMarks = 5;
    public static int nFramesFixedUpdateGeneral = 5;
    public static float fDustEmissionMax;
    public static int nDamageEmit;
    public static int nBackfireEmitCountMin;
    public static int nBackfireEmitCountRange;
    public static int nBrakeEmissionMin;
    public static int nBrakeEmissionRange;
    /// <summary>
    /// Set by onCarLoaded from the car's top speed, and shared like the fields above.
    /// </summary>
    public static float fBrakeSpeedMin;
    public static float fBrakeSpeedMax;

    public required Car pCar;

    public bool bEnabledAccelerate;
    public bool bEnabledBrake;
    public bool bEnabledBackfire;
    public bool bEnableGearChange;
    public bool bEnabledSkids;
    public float fSkidsMinSpeed;
    public float fSkidsMinSlipSideways;
    public int fSkidsEmission;
    public float fDamageTimeLast;
    public float fDamageDuration;
    public float fAccelerationTimeLast;
    public float fGearChangeTimeLast;
    public float fStartTime;
    public float fBrakeTimeLast;
    public bool bCheckStartDuration;
    public int nFramesFixed;

    public void onStart()
    {
        if (!bEnabled)
            return;

        switchOn(pEngine);
        // Dust starts at rate 0 and keeps playing, so updateDust only has to change the rate.
        foreach (ParticleEmitter? dust in pDust)
            switchOn(dust, 0);
        switchOn(pStart, fStartEmission);
        fStartTime = Engine.Clock.Time;
        bCheckStartDuration = true;
    }

    public void onGearChange(int new_gear_, bool up_)
    {
        // Shifting down, or into first gear, gives no puff.
        if (!bEnabled || !up_ || new_gear_ == 1)
            return;

        switchOn(pGearChange, nGearChangeEmission);
        fGearChangeTimeLast = Engine.Clock.Time;
    }

    /// <summary>
    /// Must be repeated at least every fAccelerateDuration while the pedal is down, or
    /// updateTimeouts may stop the emitter.
    /// </summary>
    public void onAccelerate()
    {
        if (!bEnabled || pCar.getCurrentSpeed() < nAccelerateMinSpeed)
        {
            pAccelerate?.Stop();
            return;
        }

        switchOn(pAccelerate);
        fAccelerationTimeLast = Engine.Clock.Time;
    }

    public void onBrake()
    {
        float speed = pCar.getCurrentSpeed();
        // Brake smoke needs at least one wheel on the ground and a speed within the limits, both
        // ends included.
        if (!bEnabled || speed < fBrakeSpeedMin || speed > fBrakeSpeedMax || pCar.getWheelsCollide() == 0)
        {
            switchOff(pBrake);
            return;
        }

        // With limits of 20 and 200, a minimum of 60 and a range of 25, a speed of 110 is halfway:
        // 12.5 + 60 is cut to 72.
        int rate = (int)(KitUtil.get01(fBrakeSpeedMin, fBrakeSpeedMax, speed) * nBrakeEmissionRange + nBrakeEmissionMin);
        foreach (ParticleEmitter? brake in pBrake)
            switchOn(brake, rate);
        fBrakeTimeLast = Engine.Clock.Time;
    }

    public void onDamage()
    {
        float speed = pCar.getCurrentSpeed();
        // A slow hit also ends smoke that an earlier, faster one started.
        if (!bEnabled || speed < nDamageSpeedMin)
        {
            pDamage?.Stop();
            return;
        }

        // Speed 10 gives 2 s, 30 gives 3.5 s and 50 gives 5 s. There is no upper limit, so 90
        // gives 8 s.
        fDamageDuration = fDamageDurationMin + fDamageDurationRange * (speed - nDamageSpeedMin) / (nDamageSpeedMax - nDamageSpeedMin);
        switchOn(pDamage, nDamageEmit);
        fDamageTimeLast = Engine.Clock.Time;
    }

    public void onExplosion()
    {
        if (!bEnabled)
            return;

        pExplosion?.Play();
        attachDebrisParticleSystem(pCar.Owner);
        // Brake smoke and skid marks stop at once instead of waiting for their next check.
        switchOff(pBrake);
        switchOff(pSkid);
    }

    /// <summary>
    /// Makes a new emitter on each call and keeps no reference to it, so reset and
    /// destroyParticleSystems do not reach it.
    /// </summary>
    public void attachDebrisParticleSystem(SceneObject object_)
    {
        if (bEnabled)
            Util.attachChildWithParticleSystem(object_, Defines.pThis.prefabParticleSystemDebris, Vector3.Zero)?.Play();
    }

    /// <summary>
    /// Should be called once per physics step. OnStep advances the counter, and marks are refreshed
    /// on multiples of the period; with no wheel on the ground they are forced off.
    /// </summary>
    public void updateSkidMarks()
    {
        if (!bEnabled || nFramesFixed % nFramesFixedUpdateSkidMarks != 0)
            return;

        for (int i = 0; i < pSkid.Length; i++)
            updateSkidMark(pSkid[i], pCar.getWheelCollider(i), pCar.getWheelsCollide() == 0);
    }

    public void updateSkidMark(ParticleEmitter? system_, SceneObject contact_, bool force_off_)
    {
        // Braking at speed leaves marks even without sideways slip. A speed exactly at the limit
        // does not count.
        bool locked = pCar.getCurrentBrakeRatio() > 0 && pCar.getCurrentSpeed() > fSkidsMinSpeed;
        if (!force_off_ && (locked || pCar.getSidewaysSlip(contact_) > fSkidsMinSlipSideways))
            switchOn(system_, fSkidsEmission);
        else
            system_?.Stop();
    }

    public void updateDust()
    {
        float ratio = pCar.getRatioSpeedCurrentToTop();
        // At half the top speed and a maximum of 200 the rate is 100. Below a fifth of the top
        // speed, or in the air, it is 0; the emitter is not stopped, so dust can return by its
        // rate alone.
        foreach (ParticleEmitter? dust in pDust)
            dust?.Rate = ratio < fDustMinRatioOff || pCar.getWheelsCollide() == 0 ? 0 : ratio * fDustEmissionMax;
    }

    protected override void OnStep()
    {
        if (!bEnabled)
            return;

        if (nFramesFixed % nFramesFixedUpdateGeneral == 0)
            updateTimeouts();
        if (nFramesFixed % nFramesFixedUpdateDust == 0)
            updateDust();
        // Outside the periodic checks because the damping is applied once per physics step.
        if (bCheckStartDuration)
            updateStartPuff();
        nFramesFixed++;
    }

    private static bool isOver(float since_, float duration_) => Engine.Clock.Time - since_ > duration_;

    private static void switchOn(ParticleEmitter? system_)
    {
        // Play is called only on an emitter that is not playing, so events repeated in quick
        // succession do not restart it.
        system_?.IsEmissionOn = true;
        if (system_ is { IsPlaying: false })
            system_.Play();
    }

    private static void switchOn(ParticleEmitter? system_, float rate_)
    {
        system_?.Rate = rate_;
        switchOn(system_);
    }

    private static void switchOff(ParticleEmitter?[] systems_)
    {
        foreach (ParticleEmitter? system in systems_)
            system?.Stop();
    }

    /// <summary>
    /// Runs once every nFramesFixedUpdateGeneral steps, so an effect can outlast its duration by a
    /// few steps.
    /// </summary>
    private void updateTimeouts()
    {
        if (isOver(fDamageTimeLast, fDamageDuration))
            pDamage?.Stop();
        if (bEnabledAccelerate && isOver(fAccelerationTimeLast, fAccelerateDuration))
            pAccelerate?.Stop();
        if (bEnableGearChange && isOver(fGearChangeTimeLast, fGearChangeDuration))
            pGearChange?.Stop();

        // Backfiring waits until the start puff is over. The chance is drawn once per check, not
        // once per step.
        bool mayBackfire = bEnabledBackfire && !bCheckStartDuration && pCar.getCurrentSpeed() > fBackfireMinSpeed;
        if (mayBackfire && KitRand.randChance() < fBackfireChanceParticles)
            pBackfire?.Emit(KitRand.randInt(nBackfireEmitCountMin, nBackfireEmitCountRange));
        if (bEnabledBrake && isOver(fBrakeTimeLast, fBrakeDuration))
            switchOff(pBrake);
    }

    private void updateStartPuff()
    {
        bCheckStartDuration = !isOver(fStartTime, fStartDuration);
        // From 700, the rate falls to about 516 after 10 steps and 153 after 50.
        if (bCheckStartDuration)
            pStart?.Rate *= fStartEmissionDamping;
        else
            pStart?.Stop();
    }
}
