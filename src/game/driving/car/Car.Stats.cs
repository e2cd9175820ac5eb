/*
 * Holds the figures that the driving code works with and turns them into numbers and shares for
 * display. Top speed and acceleration are kept twice: the setters write the same product to the
 * value in use and to the initial one, and adjustAIUpgrades later changes only the value in use.
 */
using System.Globalization;

namespace Corvalle.Game;

// The values in use, which upgrades and the race's rubber-banding choose from the handling record.
public sealed partial class Car
{
    public float fTopSpeed;
    public float fTopSpeedInitial;
    public float fAcceleration;
    public float fAccelerationInitial;

    /// <summary>A negative force.</summary>
    public float fBrake;
    public float fGrip;

    /// <summary>The size of the tank; the score keeps what is in it.</summary>
    public float fFuel;
    public float fHealthMax;

    public void setTopSpeed(float f_, float factor_) => fTopSpeed = fTopSpeedInitial = f_ * factor_;

    public void setAcceleration(float f_, float factor_) => fAcceleration = fAccelerationInitial = f_ * factor_;

    public void setBrake(float f_, float factor_) => fBrake = f_ * factor_;

    public void setGrip(float f_, float factor_) => fGrip = f_ * factor_;

    /// <summary>
    /// Multiplies the value in use, so calls build on each other until setGrip: 0.9 twice leaves
    /// 0.81 of the grip.
    /// </summary>
    public void setGripFactorRace(float factor_) => fGrip *= factor_;

    public void setFuel(float f_) => fFuel = f_;

    public void setHealthMax(float f_) => fHealthMax = f_;

    /// <summary>
    /// Starts from the initial values, so calls do not build on each other: from 50, 1.1 gives 55
    /// and a later 0.9 gives 45, not 49.5.
    /// </summary>
    public void adjustAIUpgrades(float adjust_)
    {
        fTopSpeed = fTopSpeedInitial * adjust_;
        fAcceleration = fAccelerationInitial * adjust_;
    }

    public float getTopSpeed() => fTopSpeed;

    public float getAcceleration() => fAcceleration;

    public float getBrake() => fBrake;

    public float getGrip() => fGrip;

    public float getFuel() => fFuel;

    public int getHealthMax() => (int)fHealthMax;

    /// <summary>Never 0 for a car that has not exploded.</summary>
    public int getHealth() => fHealth is > 0 and < 1 ? 1 : (int)fHealth;

    public int getCurrentSpeedToDisplay() => (int)(MathF.Abs(fCurrentSpeed) * Defines.fFakeSpeedFactor);

    /// <summary>
    /// The speed is asked first, because nCurrentGear has no value for reverse.
    /// </summary>
    public string getCurrentGearToDisplay()
    {
        if (fCurrentSpeed < -Defines.fZeroTolerance)
            return Defines.sGearReverse;

        return nCurrentGear == 0 ? Defines.sGearNone : nCurrentGear.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Rolling backwards gives 0, and anything above the top speed gives 1.
    /// </summary>
    public float getRatioSpeedCurrentToTop() => Math.Clamp(fCurrentSpeed / fTopSpeed, 0, 1);

    public float getRatioSpeedCurrentToMaxTop() => Math.Clamp(fCurrentSpeed / mHandling.fTopSpeedMax, 0, 1);

    public float getRatioSpeedTopToMaxTop() => KitUtil.get01(mHandling.fTopSpeedMin, mHandling.fTopSpeedMax, fTopSpeed);
}
