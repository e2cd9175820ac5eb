/*
 * Turns an impact into lost speed, dents, lost health, sound and shaken props. applyDamage slows
 * the car first, then lets takeDamage dent it and take health, and reports to the camera and the
 * interface according to the outcome. Two times are kept apart: fTimeLastHealthLoss spaces out
 * dents and loss of health, while fImpactShockwaveTime spaces out the shockwaves and the sounds of
 * soft impacts.
 */
namespace Corvalle.Game;

public sealed partial class Car
{
    public const float fImpactDentRadius = 0.45f;
    public const float fImpactDentMax = 0.595f;

    /// <summary>Seconds after an impact in which further ones cost no health.</summary>
    public const float fImpactTimeLastHealthLossMax = 0.5f;

    public const float fImpactDisableFuelConsumptionDuration = 0.25f;
    public const float fImpactShockwaveTimeMax = 0.05f;
    public const float fImpactShockwaveFactor = 60;
    public const float fImpactShockwaveRadiusMin = 6;
    public const float fImpactShockwaveRadiusMax = 13;
    private const float fImpactSeverityMin = 0.1f;
    private const float fImpactSoftWaveMin = 0.8f;

    public float fHealth;
    public float fTimeLastHealthLoss;
    public float fImpactShockwaveTime;

    public bool hasExploded() => fHealth <= 0;

    public bool fullyDamaged() => fHealth == 0;

    /// <summary>An impact, as severe as the car is fast. Forced ratios above 0 stand in for the car's own.</summary>
    public void applyDamage(
        bool hard_, Vector3 impact_point_, float debug_force_speed_ratio_to_top_, float debug_force_speed_ratio_to_max_top_)
    {
        if (hasExploded())
            return;

        float ratio = debug_force_speed_ratio_to_top_ > 0 ? debug_force_speed_ratio_to_top_ : getRatioSpeedCurrentToTop();
        float ratioToMax = debug_force_speed_ratio_to_max_top_ > 0 ? debug_force_speed_ratio_to_max_top_ : getRatioSpeedCurrentToMaxTop();
        float keptAtMax = hard_ ? Defines.fSpeedReductionFactorAtSpeedMaxHard : Defines.fSpeedReductionFactorAtSpeedMaxSoft;
        // Keeps all motion at ratio 0 and keptAtMax of it at ratio 1. If keptAtMax were 0.6, a
        // ratio of 0.5 would leave 1 + 0.5 * (0.6 - 1) = 0.8.
        scaleMotion(1 + ratioToMax * (keptAtMax - 1));

        float severity = Math.Clamp(ratio, fImpactSeverityMin, 1) * (hard_ ? 1 : Defines.fImpactHealthReductionFactorSoftDamage);
        // A severity of 0, in a demo or with damage switched off, still restarts the half second
        // but returns false, so nothing is dented or reported.
        bool dented = takeDamage(bDemo || DebugInfo.bNoDamage ? 0 : severity, impact_point_);
        // Holds only for the hit that took the last health, because a car that had already
        // exploded has left at the top.
        if (hasExploded())
        {
            onHealthGone();
            reportHit(1, 1, hard_);
        }
        else if (dented)
        {
            reportHit(hard_ ? ratio : 0, ratio, hard_);
        }

        if (hard_)
            disableFuelConsumptionTemporary(fImpactDisableFuelConsumptionDuration);
        pPSC.onDamage();

        // Worked out once, before the time is renewed below, so that sound and props follow the
        // same answer. With contacts every 0.02 s, a wave goes out on each third one.
        bool shockwaveIsDue = Engine.Clock.Time - fImpactShockwaveTime > fImpactShockwaveTimeMax;
        if (isPlayer())
            playImpact(hard_, dented, shockwaveIsDue, ratio);
        if (shockwaveIsDue)
        {
            shakeProps(hard_ ? ratio : Math.Clamp(ratio, fImpactSoftWaveMin, 1));
            fImpactShockwaveTime = Engine.Clock.Time;
        }
    }

    private static void playImpact(bool hard_, bool dented_, bool shockwave_is_due_, float ratio_)
    {
        // A hard hit that makes no dent, as within half a second of the last, gets the soft sound
        // at full strength. Soft hits are silent between waves, so scraping along does not sound
        // at every contact.
        if (hard_ && dented_)
            SoundManager.onCarImpactHard(ratio_);
        else if (hard_)
            SoundManager.onCarImpactSoft(1);
        else if (shockwave_is_due_)
            SoundManager.onCarImpactSoft(ratio_);
    }

    /// <summary>Gives the car copies of the body meshes that it dents, so that no impact has to make them mid-run.</summary>
    public void takeOwnBodyMeshes()
    {
        // Reading OwnMesh is what makes the copy, so the discarded result is no idle statement.
        foreach (SceneObject part in (ReadOnlySpan<SceneObject>)[pBodyToDeform, pBodyToDeform2, pBodyToDeform3])
            _ = part.Get<MeshView>()?.OwnMesh;
    }

    /// <returns>Whether the body was dented. Opponents are dented too, but keep their health.</returns>
    private bool takeDamage(float severity_, Vector3 point_)
    {
        if (Engine.Clock.Time - fTimeLastHealthLoss < fImpactTimeLastHealthLossMax)
            return false;

        fTimeLastHealthLoss = Engine.Clock.Time;
        float damage = severity_ * DefinesRemote.fCarImpactHealthMax;
        if (damage <= 0)
            return false;

        foreach (SceneObject part in (ReadOnlySpan<SceneObject>)[pBodyToDeform, pBodyToDeform2, pBodyToDeform3])
            Util.distort(this, point_, fImpactDentRadius, severity_ * fImpactDentMax, part);
        // Nothing stops health at 0, so it can end below, which hasExploded allows for.
        if (isPlayer())
            fHealth -= damage;
        return true;
    }

    private void onHealthGone()
    {
        // With the debug switch on, health is refilled, yet applyDamage still reports a full hit.
        if (DebugInfo.bResetCarDamage)
            fHealth = fHealthMax;
        else
            onExplosion(Score.DeathMode.Explosion);
    }

    private void reportHit(float shake_, float ratio_, bool hard_)
    {
        if (!isPlayer())
            return;

        GameCamera.shake(shake_);
        UIManager.pThis.onHit(ratio_, hard_);
    }

    private void shakeProps(float strength_)
    {
        float amplitude = strength_ * fImpactShockwaveFactor;
        // Strength 0.5 gives amplitude 30 and radius 9.5. Lerp does not clamp, so a strength above
        // 1 reaches past the maximum radius.
        float radius = float.Lerp(fImpactShockwaveRadiusMin, fImpactShockwaveRadiusMax, strength_);
        WorldProps.shockwave(amplitude, amplitude, Owner.Position, radius);
    }
}
