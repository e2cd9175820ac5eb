/*
 * Runs the engine from ignition to the end of the run and works out the fuel that a step costs.
 * startEngine zeroes the ignition count and updateEngine counts it up; when it reaches
 * nFramesCarIgnitionDuration, the pedals begin to work and the fuel factor becomes 1. stopEngine,
 * which onOutOfFuel and onDeath also use, turns on a drag that updateStoppingDrags applies until
 * the next start. The end of ignition, setFuelConsumptionFactor and the fuel pause all write
 * fFuelConsumptionFactor, and the last write counts.
 */
namespace Corvalle.Game;

public sealed partial class Car
{
    // Shares of the velocity kept per step.
    public const float fDragEngineStopped = 0.99f;
    public const float fDragDeathInitial = 1;
    /// <summary>
    /// Multiplies fDragDeath itself, so the drag grows: after 100 steps the factor is about 0.905,
    /// and those steps together leave under 1% of the velocity.
    /// </summary>
    public const float fDragDeathDampingRally = 0.999f;
    /// <summary>
    /// At 1, fDragDeath keeps its first value of 1 and takes no speed; the drag of the stopped
    /// engine is left to slow the car.
    /// </summary>
    public const float fDragDeathDampingRace = 1;

    private const int nMinFramesBetweenRevs = 100;
    private const float fRevChancePercent = 5;
    private const float fRevMinSpeed = 10;

    public bool bEngineRunning;
    public bool bStartedAtLeastOnce;
    public int nFramesCarIgnition;
    public int nFramesCarIgnitionDuration;
    public int nMinFramesNextRevCounter;
    public bool bEnableDragEngineStopped;
    public bool bEnableDragDeath;
    public float fDragDeath;

    /// <summary>Fuel per physics step.</summary>
    public float fFuelConsumption;
    public float fFuelConsumptionFactor;

    /// <summary>When a pause in the use of fuel began; 0 while there is none.</summary>
    public float fTimeDisableFuelConsumption;
    public float fTimeDisableFuelConsumptionDuration;

    public bool isEngineRunning() => bEngineRunning;

    public bool hasStartedAtLeastOnce() => bStartedAtLeastOnce;

    public bool duringIgnition() => nFramesCarIgnition < nFramesCarIgnitionDuration;

    /// <summary>The first press of the accelerator.</summary>
    public void onStart()
    {
        bStartedAtLeastOnce = true;
        changeGear(1, true);
        startEngine();

        // The run's clock starts with the player's engine; an opponent leaving the grid later must not restart it.
        if (isPlayer() && !bDemo)
            Score.onCarEngineStart();
    }

    public void startEngine()
    {
        if (bEngineRunning)
            return;

        bEngineRunning = true;
        nFramesCarIgnition = 0;
        bEnableDragEngineStopped = false;
        pPSC.onStart();
        if (isPlayer())
        {
            CarManager.onPlayerCarStarted();
            SoundManager.onCarIgnitionBegin();
        }
    }

    public void stopEngine()
    {
        if (!bEngineRunning)
            return;

        bEngineRunning = false;
        bEnableDragEngineStopped = true;
        pPSC.reset(false);
    }

    public void onOutOfFuel()
    {
        if (isPlayer())
            SoundManager.onOutOfFuel();
        stopEngine();
    }

    /// <summary>The run is over, for whatever reason.</summary>
    public void onDeath()
    {
        mController.setInputBlocked(true);
        stopEngine();
        bEnableDragDeath = true;
        fDragDeath = fDragDeathInitial;
    }

    public float getFuelConsumptionPerFrame() =>
        !bEngineRunning || bDemo || Profile.isRace() ? 0 : fFuelConsumption * DebugInfo.fForceFuelConsumption * fFuelConsumptionFactor;

    public void setFuelConsumptionFactor(float factor_) => fFuelConsumptionFactor = factor_;

    public void disableFuelConsumptionTemporary(float duration_)
    {
        if (DebugInfo.bNoFuelDisableOnDamage)
            return;

        fFuelConsumptionFactor = 0;
        // A new pause during an old one starts the time afresh, with the new duration.
        fTimeDisableFuelConsumption = Engine.Clock.Time;
        fTimeDisableFuelConsumptionDuration = duration_;
    }

    private void updateFuelPause()
    {
        if (fTimeDisableFuelConsumption == 0 || Engine.Clock.Time - fTimeDisableFuelConsumption <= fTimeDisableFuelConsumptionDuration)
            return;

        fTimeDisableFuelConsumption = 0;
        // The factor goes to 1, whatever it was before the pause.
        fFuelConsumptionFactor = 1;
    }

    private void updateEngine()
    {
        // The count runs on past the duration, so the test for equality picks out the one step in
        // which ignition ends.
        if (++nFramesCarIgnition == nFramesCarIgnitionDuration)
        {
            fFuelConsumptionFactor = 1;
            if (isPlayer())
                SoundManager.onCarIgnitionFinish();
            WorldModulationSkybox.onCarIgnitionFinish();
        }

        if (isPlayer())
            SoundManager.onCarEngine(fNeedleRatio);

        // The counter returns to 0 only when a rev takes place, so once a rev is due the chance is
        // drawn again in each step.
        bool revIsDue = ++nMinFramesNextRevCounter > nMinFramesBetweenRevs && nFramesCarIgnition > nFramesCarIgnitionDuration;
        if (revIsDue && KitRand.randChance() < fRevChancePercent && fCurrentSpeed > fRevMinSpeed)
        {
            nMinFramesNextRevCounter = 0;
            if (isPlayer())
                SoundManager.onCarEngineRev(fNeedleRatio);
        }
    }

    private void updateStoppingDrags()
    {
        // Keeping 0.99 a step leaves about 37% of the velocity after 100 steps.
        if (bEnableDragEngineStopped)
            scaleMotion(fDragEngineStopped);
        if (bEnableDragDeath)
        {
            scaleMotion(fDragDeath);
            fDragDeath *= Profile.isRally() ? fDragDeathDampingRally : fDragDeathDampingRace;
        }
    }
}
