/*
 * Works out the forces of drive, brake and tyres and adds them to the car's rigid body. The pedals
 * come in through accelerate and brake, which store a ratio and push at once; updateSideways and
 * updateDrift read the stored ratios. Forces act at the middle of each axle or at the single
 * wheels, as the two bUse2Or4Wheels switches say. Drive, brake and grip need a car that has
 * started and has a wheel on the ground; damping, levelling and coasting do not.
 */
namespace Corvalle.Game;

public sealed partial class Car
{
    /// <summary>Sideways speed that the tyres put up with.</summary>
    public const float fNewFrictionDotTolerance = 0.1f;

    private const int nFramesBeforeLevelling = 3;
    private const float fLevellingImpulsePerSpeed = 350;

    // A contact's share of the drift measure: a tenth of its sideways speed, counted from 2 and capped at 3.
    private const float fDriftPerSlip = 0.1f;
    private const float fDriftContactMin = 2;
    private const float fDriftContactMax = 3;

    public static readonly Vector3 mDirUp = Vectors.Up;
    public static readonly Vector3 mStabilityTorqueDirection = Vectors.Up;

    /// <summary>Share of the velocity kept in each step without a pedal, by gear.</summary>
    public static readonly float[] fCarDrag = [0.9995f, 0.9995f, 0.9995f, 0.9995f, 0.9995f];

    /// <summary>Drive by gear; every gear pulls alike, so nothing reads it.</summary>
    public static readonly float[] fRatiosTorque1 = [1, 1, 1, 1, 1];

    public float fExtraFactorAccelerationUphill = 1.2f;
    public float fExtraFactorBrakeDownhill = 1.6f;
    public float fCurrentAccelerateRatio;
    public float fCurrentBrakeRatio;
    public float fCurrentDrag;
    public float fTrackGripCached;
    /// <summary>
    /// Grip is multiplied by this and by fTrackGripCached. Both are 0 until set, and a 0 in either
    /// leaves the tyres no sideways hold.
    /// </summary>
    public float fIssueGrip;
    public int nCountFramesGliding;

    /// <summary>How hard the car slides with the accelerator off, from 0 to 12.</summary>
    public float fDrift;

    public float getCurrentBrakeRatio() => fCurrentBrakeRatio;

    public void enableIssue(bool enable_) => fIssueGrip = enable_ ? Defines.fIssueGripFactor : 1;

    public float getSidewaysSlip(SceneObject contact_) =>
        MathF.Abs(Vector3.Dot(contact_.Right, pNewRigidbody.VelocityAt(contact_.Position)));

    public bool canUpdateSideways() => bStartedAtLeastOnce && nWheelsCollide > 0;

    public bool canAddAcceleration() => canUpdateSideways() && fCurrentAccelerateRatio != 0 && fCurrentSpeed < fTopSpeed;

    /// <summary>
    /// The brake pushes until the speed is down to fTopSpeedBack, so with a negative limit it also
    /// drives the car in reverse.
    /// </summary>
    public bool canAddBrake() => canUpdateSideways() && fCurrentBrakeRatio != 0 && fCurrentSpeed > Defines.fTopSpeedBack;

    public void accelerate(float pedal_press_)
    {
        // With the engine off the ratio is 0, which updateDrift takes as the accelerator being
        // released. The brake has no such condition and works without the engine.
        fCurrentAccelerateRatio = bEngineRunning && !duringIgnition() ? pedal_press_ : 0;
        onAccelerate();
    }

    public void brake(float pedal_press_)
    {
        fCurrentBrakeRatio = duringIgnition() ? 0 : pedal_press_;
        onBrake();
    }

    public void onAccelerate()
    {
        if (!canAddAcceleration())
            return;

        float force = fAcceleration * fCurrentAccelerateRatio * 0.5f;
        float slope = fExtraFactorAccelerationUphill * mHandling.fExtraFactorAcc;
        addForwardForces(force * mHandling.fAccFrontFactor, force * mHandling.fAccRearFactor, slope, 1);
    }

    public void onBrake()
    {
        if (!canAddBrake())
            return;

        float force = fBrake * fCurrentBrakeRatio;
        float slope = fExtraFactorBrakeDownhill * mHandling.fExtraFactorAcc;
        addForwardForces(force * mHandling.fBrakeFrontFactor, force * mHandling.fBrakeRearFactor, slope, -1);
    }

    private Vector3 getFrontPoint() => (newColliderLF.Position + newColliderRF.Position) / 2;

    private Vector3 getRearPoint() => (newColliderLR.Position + newColliderRR.Position) / 2;

    private void addForwardForces(float front_, float rear_, float slope_factor_, int sign_)
    {
        if (bUse2Or4WheelsForward)
        {
            addForwardForce(getFrontPoint(), -newColliderLF.Forward, front_, slope_factor_, sign_);
            addForwardForce(getRearPoint(), -newColliderLR.Forward, rear_, slope_factor_, sign_);
            return;
        }

        // Each wheel takes half of its axle's force and slope factor, so four wheels add up to the
        // two axles of the branch above.
        foreach (SceneObject contact in mWheelColliders)
            addForwardForce(contact.Position, -contact.Forward, (isFront(contact) ? front_ : rear_) / 2, slope_factor_ / 2, sign_);
    }

    // Gravity is so strong that no car would climb a hill, or stop on the way down, without a share of its weight added.
    private void addForwardForce(Vector3 point_, Vector3 direction_, float magnitude_, float slope_factor_, int sign_)
    {
        // An axle whose drive or brake factor is 0 gets no share of the weight either.
        if (magnitude_ == 0)
            return;

        float climb = Vector3.Dot(mDirUp, direction_);
        // With a unit direction, climb is the sine of the slope, about 0.1 at 5.7 degrees. Under
        // downward gravity, help takes the sign of sign_, so a braking magnitude must be negative
        // for the two to add up. With factor 1.2, gravity -30 and mass 1000, a climb of 0.1 gives
        // 3600, against the 3000 with which the weight pulls back.
        float help = climb * sign_ > 0 ? -slope_factor_ * climb * Engine.Physics.Gravity.Y * pNewRigidbody.Mass : 0;
        Vector3 force = direction_ * (magnitude_ + help);
        if (bApplyInCenterOfMassForward)
            pNewRigidbody.AddForce(force);
        else
            pNewRigidbody.AddForceAt(force, point_);
    }

    private bool isFront(SceneObject contact_) => contact_ == newColliderLF || contact_ == newColliderRF;

    private void updateSideways()
    {
        if (!canUpdateSideways())
            return;

        float grip = fGrip * fTrackGripCached * Score.fExtraGripRaceFinish * fIssueGrip;
        float front = grip * mHandling.fGripFrontFactor;
        float rear = grip * mHandling.fGripRearFactor;
        if (fCurrentBrakeRatio > 0)
        {
            front *= mHandling.fGripFrontExtraBrakingFactor;
            rear *= mHandling.fGripRearExtraBrakingFactor;
        }

        if (bUse2Or4WheelsSideways)
        {
            addSidewaysForce(getFrontPoint(), newColliderLF.Right, front);
            addSidewaysForce(getRearPoint(), newColliderLR.Right, rear);
            return;
        }

        foreach (SceneObject contact in mWheelColliders)
            addSidewaysForce(contact.Position, contact.Right, (isFront(contact) ? front : rear) / 2);
    }

    private void addSidewaysForce(Vector3 point_, Vector3 axis_, float grip_)
    {
        float slip = Vector3.Dot(axis_, pNewRigidbody.VelocityAt(point_));
        // The force grows with the slip and points against it: a slip of 2 at grip 50 gives 100
        // the other way.
        if (MathF.Abs(slip) >= fNewFrictionDotTolerance)
            pNewRigidbody.AddForceAt(-axis_ * slip * grip_, point_);
    }

    private void updateAirborne()
    {
        pNewRigidbody.AngularVelocity *= mHandling.fAngularVelocityDampen;

        // Damping the pitch brings the car down on its wheels. The front's speed is taken relative to the centre of
        // mass, which leaves the fall out: a car dropping into a valley would otherwise be turned over by it.
        nCountFramesGliding = nWheelsCollide > 0 ? 0 : nCountFramesGliding + 1;
        // The count passes 3 in the fourth step without contact; a single touching wheel sets it
        // back to 0.
        if (nCountFramesGliding > nFramesBeforeLevelling)
        {
            Vector3 pitching = pNewRigidbody.VelocityAt(getFrontPoint()) - pNewRigidbody.Velocity;
            Vector3 impulse = mDirUp * Vector3.Dot(mDirUp, pitching) * fLevellingImpulsePerSpeed;
            // Equal and opposite impulses turn the car but leave the speed of its centre of mass
            // alone. A nose rising at 0.5 is pushed down with 175 while the tail is pushed up with
            // 175.
            pNewRigidbody.AddImpulseAt(-impulse, getFrontPoint());
            pNewRigidbody.AddImpulseAt(impulse, getRearPoint());
        }

        checkLanding();
        // One wheel off the ground is enough. The force is added along the up direction, so
        // fDownforceAirborne must be negative to press the car down.
        if (bDemo || nWheelsCollide < mWheelColliders.Length)
            pNewRigidbody.AddForce(mDirUp * mHandling.fDownforceAirborne);
    }

    private void updateDrift()
    {
        fDrift = 0;
        if (fCurrentAccelerateRatio != 0)
            return;

        foreach (SceneObject contact in mWheelColliders)
        {
            // A slip of 15 gives 1.5 and counts for nothing, 25 gives 2.5, and 40 is cut from 4 to
            // 3.
            float drift = getSidewaysSlip(contact) * fDriftPerSlip;
            if (drift >= fDriftContactMin)
                fDrift += Math.Min(drift, fDriftContactMax);
        }
    }

    private void updateCoasting()
    {
        if (bInputOn || bGearChangeOn)
            return;

        // The gear must be 0 to 4 to fit the table. Keeping 0.9995 a step leaves about 61% of the
        // velocity after 1000 steps.
        fCurrentDrag = fCarDrag[nCurrentGear];
        scaleMotion(fCurrentDrag);
    }

    /// <summary>Turns a car that has slewed more than 30 degrees back along the track.</summary>
    private void addStabilityTorque()
    {
        // For level unit vectors this is the sine of the angle between car and track, and its sign
        // tells the side. It peaks at 90 degrees and shrinks beyond, so a car at 150 degrees gets
        // the same torque as one at 30.
        float slew = Vector3.Cross(mCarDirNorm, mClosestSegDirNormBody).Y;
        float torque = KitUtil.interpolate(
            Defines.fStabilityMulMin, Defines.fStabilityMulMax, Defines.fStabilityCrossMin, Defines.fStabilityCrossMax, MathF.Abs(slew));
        pNewRigidbody.AddTorque(mStabilityTorqueDirection * torque * KitUtil.getSign(slew));
    }
}
