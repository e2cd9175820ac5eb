namespace Corvalle.Game;

public sealed partial class Car
{
    // The shares of top speed between which the sensor distance and the steering gain grow.
    public const float fSteeringCorrectionFactorSpeedMinRatio = 0;
    public const float fSteeringCorrectionFactorSpeedMaxRatio = 1;

    // The sensor is drawn in as the car strays from its lane, so that it heads back more sharply.
    public const float fSteeringTrackFactorMin = 1;
    public const float fSteeringTrackFactorMax = 0.7f;
    public const float fSteeringDistanceTrackMin = 2;
    public const float fSteeringDistanceTrackMax = 15;

    /// <summary>
    /// How hard the front wheels turn against the body's own swing, as a share of the sideways speed that the swing gives
    /// the nose. A car whose grip sits ahead of its centre of mass slews further by itself once it slides, and the lane
    /// error, squared, notices only when the slew is large: then it steers from lock to lock. Caught by the swing, the
    /// slide dies before the error grows.
    /// </summary>
    public const float fCounterSteerShare = 0.5f;

    /// <summary>Below this speed, or rolling backwards, the wheels only follow the lane.</summary>
    public const float fCounterSteerSpeedMin = 5;

    /// <summary>Slower than this the tyres have little to push with, and the wheels turn against the swing only as far as at this speed.</summary>
    public const float fCounterSteerSpeedFull = 30;

    public const float fWheelModelSteerK = 0.1f;
    private const float fWheelModelSteerExaggeration = 8;
    private const float fJumpHeight = 0.95f;

    /// <summary>Along the heading, in units per second; negative when rolling backwards.</summary>
    public float fCurrentSpeed;
    public float fCurrentSpeedOld;
    public Vector3 mCarDirNorm;

    // The segments of the car's lane nearest to the sensor and to the body. Their track indices keep growing, lap after lap.
    public int nClosestSegPointSteerIndex1;
    public Vector3 mClosestSegPointSteer1;
    public Vector3 mClosestSegPointSteer2;
    public Vector3 mClosestSegDirNormSteer;
    public int nClosestSegPointBodyIndex1;
    public Vector3 mClosestSegPointBody1;
    public Vector3 mClosestSegPointBody2;
    public Vector3 mClosestSegDirNormBody;

    /// <summary>How far to the right of the centre line the car's lane runs.</summary>
    public float fLaneDistanceFollow;

    /// <summary>Degrees; positive to the right.</summary>
    public float fCurrentSteeringAngle;
    public float fAutoSteeringCorrectionfactor;
    public float fWheelModelSteerAngle;
    public float fBodyTiltSteer;
    public bool bNoSteering;

    public float getCurrentSpeed() => fCurrentSpeed;

    public Vector3 getCarDirNorm() => mCarDirNorm;

    public int getClosestSegPointBodyIndex() => nClosestSegPointBodyIndex1;

    public int getClosestSegPointSteerIndex() => nClosestSegPointSteerIndex1;

    public Vector3 getClosestSegPointBody() => mClosestSegPointBody1;

    public Vector3 getClosestSegPointSteer() => mClosestSegPointSteer1;

    public Vector3 getClosestSegDirNormBody() => mClosestSegDirNormBody;

    public float getSteeringAngle() => fCurrentSteeringAngle;

    public float getTiltSteer() => fBodyTiltSteer;

    public bool isJumping() => centerOfMass.Position.Y - mClosestSegPointBody1.Y > fJumpHeight;

    public void updateDirectionsAndSpeed()
    {
        Vector3 position = Owner.Position;
        mCarDirNorm = Owner.Rotation.Rotate(steerSensor.LocalPosition).Normalized();
        fCurrentSpeedOld = fCurrentSpeed;
        fCurrentSpeed = Vector3.Dot(mCarDirNorm, pNewRigidbody.Velocity.Flat());

        // Moved in the car's own space: far from the origin, rounding would slowly swing it off the car's axis.
        float trackFactor = KitUtil.interpolate(
            fSteeringTrackFactorMin, fSteeringTrackFactorMax, fSteeringDistanceTrackMin, fSteeringDistanceTrackMax, getDistanceToLane());
        float reach = trackFactor * interpolateBySpeed(mHandling.fSteeringDistanceSensorMin, mHandling.fSteeringDistanceSensorMax);
        steerSensor.LocalPosition = steerSensor.LocalPosition.Normalized() * reach / Owner.Scale;

        // The sensor never searches backwards: the track is streamed ahead of it.
        const int window = Defines.nGetClosestPointOffset;
        (nClosestSegPointSteerIndex1, mClosestSegPointSteer1, mClosestSegPointSteer2, mClosestSegDirNormSteer) =
            getClosestSegment(steerSensor.Position, nClosestSegPointSteerIndex1, nClosestSegPointSteerIndex1 + window);
        (nClosestSegPointBodyIndex1, mClosestSegPointBody1, mClosestSegPointBody2, mClosestSegDirNormBody) =
            getClosestSegment(position, nClosestSegPointBodyIndex1 - window, nClosestSegPointBodyIndex1 + window);
    }

    private static Vector3 getLaneShift(Vector3 direction_, float distance_) =>
        new Vector3(direction_.Z, direction_.Y, -direction_.X) * distance_;

    private (int index, Vector3 first, Vector3 second, Vector3 direction) getClosestSegment(Vector3 position_, int start_, int end_)
    {
        int index = World.mMiddleDiscrete.getClosestSegment(out Vector3 first, out Vector3 second, position_, start_, end_);
        Vector3 direction = (second - first).Normalized();
        Vector3 shift = getLaneShift(direction, fLaneDistanceFollow);
        return (index, first + shift, second + shift, direction);
    }

    private float getDistanceToLane() => (Owner.Position - mClosestSegPointBody1).Flat().Length();

    private float interpolateBySpeed(float slow_, float fast_) => KitUtil.interpolate(
        slow_, fast_, fSteeringCorrectionFactorSpeedMinRatio, fSteeringCorrectionFactorSpeedMaxRatio, fCurrentSpeed / fTopSpeed);

    // The error is squared: the car lets small ones be, and so does not weave on a straight.
    private void updateSteeringAngle()
    {
        Vector3 sensor = steerSensor.Position.Flat();
        Vector3 a = mClosestSegPointSteer1, b = mClosestSegPointSteer2;
        Vector3 error = (sensor - Util.project(a.Flat(), mClosestSegDirNormBody, sensor, false)).Flat();
        int side = Util.getSide(a.X, a.Z, b.X, b.Z, sensor.X, sensor.Z) * (fCurrentSpeed < 0 ? -1 : 1);

        fAutoSteeringCorrectionfactor = interpolateBySpeed(mHandling.fSteeringCorrectionFactorMin, mHandling.fSteeringCorrectionFactorMax);
        fCurrentSteeringAngle = bNoSteering || DebugInfo.bNoSteering
            ? 0
            : limitSteering((fAutoSteeringCorrectionfactor * error.LengthSquared() * side) + getCounterSteering());
    }

    /// <summary>Degrees against the body's turning beyond the lane's own, which would otherwise feed a slide.</summary>
    private float getCounterSteering()
    {
        if (fCurrentSpeed < fCounterSteerSpeedMin)
            return 0;

        float swing = Vector3.Dot(pNewRigidbody.AngularVelocity, mDirUp) - (fCurrentSpeed * getLaneCurvature());
        float lever = Vector3.Dot(getFrontPoint() - pNewRigidbody.WorldCenterOfMass, mCarDirNorm);
        return -float.RadiansToDegrees(MathF.Atan2(fCounterSteerShare * lever * swing, Math.Max(fCurrentSpeed, fCounterSteerSpeedFull)));
    }

    /// <summary>Radians per unit of road under the body, positive where it bends right.</summary>
    private float getLaneCurvature()
    {
        World.getDirectionsAtPoint(nClosestSegPointBodyIndex1 + 1, out Vector3 after, out Vector3 before);
        float length = (after.Length() + before.Length()) / 2;
        return length > 0 ? MathF.Atan2(Vector3.Cross(before, after).Y, Vector3.Dot(before, after)) / length : 0;
    }

    private float limitSteering(float angle_) => Math.Clamp(angle_, -mHandling.fSteerAngleMax, mHandling.fSteerAngleMax);

    private void updateRotations()
    {
        newColliderLF.LocalRotation = newColliderRF.LocalRotation = Rotations.Euler(0, fCurrentSteeringAngle, 0);
        fWheelModelSteerAngle += (fCurrentSteeringAngle - fWheelModelSteerAngle) * fWheelModelSteerK;
        steerLF.LocalRotation = steerRF.LocalRotation =
            Rotations.Euler(0, limitSteering(fWheelModelSteerExaggeration * fWheelModelSteerAngle), 0);
    }
}
