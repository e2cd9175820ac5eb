/*
 * Turns pedal presses into drive and brake calls on the car, once per physics step. OnStep first
 * applies a delayed change of the block that is due, then clears the press flags, lets the AI or
 * the user press pedals through onPedalAccelerate and onPedalBrake, and passes the result on in
 * processInput. The flags stay set until the next step, so that Car can read them.
 */
namespace Corvalle.Game;

/// <summary>A car's two pedals. Each sinks step by step while it is pressed and springs back when it is not.</summary>
public sealed class CarController : Component
{
    public Car pCar = null!;

    public bool bThisFrameAccelerate;
    public bool bThisFrameBrake;
    public float fPedalPressAccelerate;
    public float fPedalPressBrake;
    public CarControllerInputMode mInputMode;
    public bool bInputBlocked = true;
    public bool bDelayedInputBlocked;

    /// <summary>When a delayed change of the block was asked for; 0 while none is pending.</summary>
    public float fDelayedInputBlockedTime;
    public float fDelayedInputBlockedTimeMax;

    public void reset()
    {
        // The car stays blocked after this until setInputBlocked or a delayed change frees it; a
        // pending change is dropped.
        bThisFrameAccelerate = bThisFrameBrake = false;
        fPedalPressAccelerate = fPedalPressBrake = fDelayedInputBlockedTime = 0;
        mInputMode = CarControllerInputMode.Player;
        bInputBlocked = true;
    }

    public void setInputMode(CarControllerInputMode mode_) => mInputMode = mode_;

    public bool isInputPlayer() => mInputMode == CarControllerInputMode.Player;

    public bool isInputAI() => mInputMode == CarControllerInputMode.AI;

    public bool isAccelerationInputThisFrame() => bThisFrameAccelerate;

    public bool isBrakeInputThisFrame() => bThisFrameBrake;

    public bool isPedalInputThisFrame() => bThisFrameAccelerate || bThisFrameBrake;

    public void setInputBlocked(bool blocked_) => bInputBlocked = blocked_;

    /// <summary>Changes the block after a random wait, so that the opponents do not leave the grid as one.</summary>
    public void setDelayedInputBlocked(bool blocked_)
    {
        // A new request replaces a pending one and starts its wait afresh.
        bDelayedInputBlocked = blocked_;
        fDelayedInputBlockedTime = Engine.Clock.Time;
        fDelayedInputBlockedTimeMax = KitRand.randFloat(0, Defines.fDelayedInputBlockedAIRange);
    }

    public void onPedalAccelerate()
    {
        // The pedal sinks at most one step per physics step, however often this is called.
        if (bThisFrameAccelerate)
            return;

        // The first press is what starts the car.
        if (!pCar.hasStartedAtLeastOnce())
            pCar.onStart();
        fPedalPressAccelerate = Math.Min(fPedalPressAccelerate + Defines.fPedalPressAccelerateStep, 1);
        bThisFrameAccelerate = true;
        if (pCar.pPSC.bEnabledAccelerate)
            pCar.pPSC.onAccelerate();
    }

    public void onPedalBrake()
    {
        if (bThisFrameBrake)
            return;

        fPedalPressBrake = Math.Min(fPedalPressBrake + Defines.fPedalPressBrakeStep, 1);
        bThisFrameBrake = true;
        if (pCar.pPSC.bEnabledBrake)
            pCar.pPSC.onBrake();
    }

    public void processInput()
    {
        // The car gets the pedals before they spring back, so a released pedal still acts with its
        // last depth for one step.
        pCar.accelerate(fPedalPressAccelerate);
        pCar.brake(fPedalPressBrake);
        if (!bThisFrameAccelerate)
            fPedalPressAccelerate = release(fPedalPressAccelerate, Defines.fPedalPressAccelerateDamping);
        if (!bThisFrameBrake)
            fPedalPressBrake = release(fPedalPressBrake, Defines.fPedalPressBrakeDamping);
    }

    protected override void OnStep()
    {
        if (pCar is null || World.isEmptyDiscrete())
            return;

        if (fDelayedInputBlockedTime > 0 && Engine.Clock.Time - fDelayedInputBlockedTime > fDelayedInputBlockedTimeMax)
        {
            bInputBlocked = bDelayedInputBlocked;
            fDelayedInputBlockedTime = 0;
        }

        bThisFrameAccelerate = bThisFrameBrake = false;
        // Zeroed pedals still go through processInput, so a blocked car is told 0 for both.
        if (bInputBlocked)
            fPedalPressAccelerate = fPedalPressBrake = 0;
        else if (isInputAI())
            pCar.getAI().update();
        else
            UserInput.pThis.checkInput(this);

        // Brake wins when both pedals are pressed, and drive has to build up from 0 again
        // afterwards.
        if (bThisFrameBrake)
            fPedalPressAccelerate = 0;
        processInput();
    }

    /// <summary>
    /// Multiplying alone would only creep towards 0, so a small remainder is cut to exactly 0.
    /// </summary>
    private static float release(float pedal_, float damping_) => pedal_ * damping_ < Defines.fZeroTolerance ? 0 : pedal_ * damping_;
}
