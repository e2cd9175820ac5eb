/*
 * Gives a car its starting state and switches it between driving, menu and garage. The order
 * within reset matters: findParts supplies the handling record and pivots that later steps read,
 * and the car is placed before updateDirectionsAndSpeed looks for its nearest segments. That call
 * also sets the heading from which the wheel contacts are laid out, and only then is the car
 * turned along the track. The onEnter and onExit pairs set flags, input mode and offsets on a car
 * that is already set up.
 */
namespace Corvalle.Game;

public sealed partial class Car
{
    public const float fCarInitialHeight = 0.26f;

    /// <summary>The centre of mass lies below the contacts, so that grip leans the car into a bend instead of rolling it over.</summary>
    public const float fOffsetCenterOfMassY = -0.18f;

    /// <summary>Left front, right front, right rear, left rear.</summary>
    public readonly SceneObject[] mWheelColliders = new SceneObject[4];

    // A wheel's pivot is forgotten when the wheel flies off.
    public SceneObject? wheelMeshParentLF;
    public SceneObject? wheelMeshParentRF;
    public SceneObject? wheelMeshParentRR;
    public SceneObject? wheelMeshParentLR;
    public SceneObject steerLF = null!;
    public SceneObject steerRF = null!;
    public SceneObject steerRR = null!;
    public SceneObject steerLR = null!;

    /// <summary>
    /// Where the car is placed across the road. It then steers for fLaneDistanceFollow, so with 3
    /// here and -3 there it starts on the right and crosses to the left.
    /// </summary>
    public float fLaneDistanceStart;

    /// <summary>A name to tell cars apart while debugging; nothing reads it.</summary>
    public string sDebugName = "";
    public int nRacePosition;
    public int nRacePositionOld;

    /// <summary>
    /// The distance counts to the right of travel: where the road heads along +Z, 3 moves the point
    /// by 3 along +X. The next point is read as well, to get the direction.
    /// </summary>
    public static Vector3 getLaneStart(int disc_index_, float lane_distance_)
    {
        Vector3 point = World.mMiddleDiscrete.get(disc_index_);
        return point + getLaneShift((World.mMiddleDiscrete.get(disc_index_ + 1) - point).Normalized(), lane_distance_);
    }

    public SceneObject getWheelCollider(int index_) => mWheelColliders[index_];

    public SceneObject getSteerLF() => steerLF;

    public SceneObject getSteerRF() => steerRF;

    public SceneObject getSteerRR() => steerRR;

    public SceneObject getSteerLR() => steerLR;

    /// <summary>
    /// Puts a new car on the track, at rest and with its input blocked. An index of -1 is where its steering looks.
    /// It scales the inertia, so each car is reset only once.
    /// </summary>
    public void reset(int position_disc_index_, bool health_, float lane_distance_start_, float lane_distance_follow_, bool ai_)
    {
        // Without a track nothing is set, not even the parts that findParts looks up.
        if (World.isEmptyDiscrete())
            return;

        findParts();
        (fLaneDistanceStart, fLaneDistanceFollow) = (lane_distance_start_, lane_distance_follow_);
        if (position_disc_index_ == -1)
        {
            // The car goes on the centre line here: the start distance is not applied, and the
            // body's index stays as it was.
            placeAt(World.mMiddleDiscrete.get(nClosestSegPointSteerIndex1));
        }
        else
        {
            // Both indices must be set before updateDirectionsAndSpeed, which searches only a
            // window next to them and would otherwise settle on another part of the track.
            nClosestSegPointSteerIndex1 = nClosestSegPointBodyIndex1 = position_disc_index_;
            placeAt(getLaneStart(position_disc_index_, lane_distance_start_));
        }

        pNewRigidbody.Mass = Defines.fCarMass;
        CarSpeedometer.reset();
        mHandling.setUpgradeValues(this, ai_);
        // Without health_ the car keeps the damage it has.
        if (health_)
            fHealth = fHealthMax;

        clearDrivingState();
        updateDirectionsAndSpeed();
        setWheelCollidersPositions();
        turnAlongTrack(position_disc_index_ == -1 ? nClosestSegPointSteerIndex1 : position_disc_index_);
        // A negative car number reads entry 0 instead of failing.
        fFuelConsumption = Defines.fFuelStatConsume[Math.Max(0, Profile.getLastCarLoaded())];
        mController.reset();
        onReset();
    }

    /// <summary>
    /// Lays out the contacts around their steering pivots along mCarDirNorm, which must be up to
    /// date. Rear wheels take a negative length and left wheels a negative width. The centre of
    /// mass is then measured from the middle between the front and rear points.
    /// </summary>
    public void setWheelCollidersPositions()
    {
        setWheelCollidersPositions(newColliderLF, steerLF, mHandling.fOffsetLongF, -mHandling.fOffsetWideF);
        setWheelCollidersPositions(newColliderRF, steerRF, mHandling.fOffsetLongF, mHandling.fOffsetWideF);
        setWheelCollidersPositions(newColliderRR, steerRR, -mHandling.fOffsetLongR, mHandling.fOffsetWideR);
        setWheelCollidersPositions(newColliderLR, steerLR, -mHandling.fOffsetLongR, -mHandling.fOffsetWideR);

        Vector3 middle = (getFrontPoint() + getRearPoint()) / 2;
        centerOfMass.Position = middle + mCarDirNorm * mHandling.fOffsetCenterOfMass + mDirUp * fOffsetCenterOfMassY;
        // The position is set in world space and read back as a local one, because the body takes
        // its centre of mass in the car's own space.
        pNewRigidbody.CenterOfMass = centerOfMass.LocalPosition;
    }

    public void setWheelCollidersPositions(SceneObject contact_, SceneObject pivot_, float offset_long_, float offset_wide_)
    {
        // A quarter turn of the heading gives the car's right: +Z becomes +X.
        Vector3 right = Rotations.Euler(0, 90, 0).Rotate(mCarDirNorm);
        contact_.Position = pivot_.Position + (mCarDirNorm * offset_long_ + right * offset_wide_).Flat();
    }

    // The wheels are contact points, not simulated wheels: they have no properties, motor or brake torque to set.
    public void setWheelProperties() { }

    public void clearMotorAndBrakeTorques(bool motor_, bool brake_, bool steer_) { }

    /// <summary>Turns the car to travel in that direction.</summary>
    public void setAngle(Vector3 direction_) => Owner.Rotation = Rotations.Look(-direction_);

    /// <summary>
    /// The angle is in radians: 0 heads along +Z and pi / 2 along +X.
    /// </summary>
    public void setAngleD(float radians_) => setAngle(new Vector3(MathF.Sin(radians_), 0, MathF.Cos(radians_)));

    /// <summary>
    /// In other modes the collider keeps its layer.
    /// </summary>
    public void setLayerBodyCollider(CarControllerInputMode mode_) => bodyCollider.Owner.Layer = mode_ switch
    {
        CarControllerInputMode.Player => Defines.nLayerCarPlayerColliderBody,
        CarControllerInputMode.AI => Defines.nLayerCarAIColliderBody,
        _ => bodyCollider.Owner.Layer,
    };

    /// <summary>
    /// While bDemo is set, onExplosion returns at once, so the car cannot be wrecked in the menu.
    /// Since reset clears the flag, this has to come after it.
    /// </summary>
    public void onEnterMain()
    {
        bDemo = true;
        mController.setInputBlocked(false);
        mController.setInputMode(CarControllerInputMode.AI);
        mHandling.setUpgradeValuesDemo(this);
        LightManager.onEnterMain();
    }

    /// <summary>
    /// The player's mode is restored but input stays blocked, so the car does not answer until it
    /// is unblocked elsewhere.
    /// </summary>
    public void onExitMain()
    {
        bDemo = false;
        mController.setInputBlocked(true);
        mController.setInputMode(CarControllerInputMode.Player);
        LightManager.onExitMain();
    }

    /// <summary>
    /// With bNoSteering the steering angle is held at 0, and updateRotations eases the wheel models
    /// back to straight.
    /// </summary>
    public void onEnterGarage()
    {
        setOffsets(true);
        bNoSteering = true;
        LightManager.onEnterGarage();
    }

    /// <summary>
    /// Here setOffsets reads mHandling, so reset must have run before.
    /// </summary>
    public void onExitGarage()
    {
        setOffsets(false);
        bNoSteering = false;
        LightManager.onExitGarage();
    }

    /// <summary>
    /// Each wheel mesh must hang under a wheel pivot, and that under a steering pivot: findPivots
    /// takes parent and grandparent without a check.
    /// </summary>
    private void findParts()
    {
        mHandling = Defines.mCarHandling[nHandlingIndex];
        pPSC = Owner.Get<ParticleSystemsCar>()!;
        setDetachedWheelsNull();
        (mWheelColliders[0], mWheelColliders[1]) = (newColliderLF, newColliderRF);
        (mWheelColliders[2], mWheelColliders[3]) = (newColliderRR, newColliderLR);
        (wheelMeshParentLF, steerLF) = findPivots(wheelMeshLF);
        (wheelMeshParentRF, steerRF) = findPivots(wheelMeshRF);
        (wheelMeshParentRR, steerRR) = findPivots(wheelMeshRR);
        (wheelMeshParentLR, steerLR) = findPivots(wheelMeshLR);

        static (SceneObject wheel, SceneObject steer) findPivots(SceneObject mesh_) => (mesh_.Parent!, mesh_.Parent!.Parent!);
    }

    /// <summary>
    /// Raises the car a little above the point: with mDirUp vertical, a height of 10 becomes 10.26.
    /// </summary>
    private void placeAt(Vector3 point_) => Owner.Position = point_ + mDirUp * fCarInitialHeight;

    /// <summary>
    /// Searches on both sides of the index, since the segment nearest to the car may lie behind it,
    /// and takes away all motion so that the car starts at rest.
    /// </summary>
    private void turnAlongTrack(int index_)
    {
        const int window = Defines.nGetClosestPointOffset;
        setAngle(getClosestSegment(Owner.Position, index_ - window, index_ + window).direction);
        pNewRigidbody.Velocity = pNewRigidbody.AngularVelocity = Vector3.Zero;

        // The camera takes its opening pose from the heading, before the car's first step.
        mCarDirNorm = (steerSensor.Position - Owner.Position).Normalized();
    }

    /// <summary>
    /// Clearing bFell matters most: isBelowTrackExplode keeps it true once set, and the car would
    /// explode again.
    /// </summary>
    private void clearDrivingState()
    {
        bEngineRunning = bStartedAtLeastOnce = bEnableDragEngineStopped = bEnableDragDeath = bNoSteering = bDemo = bFell = false;
        nFramesCarIgnition = nMinFramesNextRevCounter = nExplodeFramesFlipped = nRacePosition = nRacePositionOld = 0;
        nWheelsCollide = nWheelsCollideTemporary = n_collide_frames = nCurrentGear = 0;
        fCurrentSpeed = fCurrentSpeedOld = fCurrentAccelerateRatio = fCurrentBrakeRatio = fDragDeath = fDrift = 0;
        fCurrentSteeringAngle = fWheelModelSteerAngle = fAutoSteeringCorrectionfactor = 0;
        fCurrentGearTopSpeed = fNeedleRatio = fGearChangeTimeInDown = fGearChangeTimeInUp = fTimeSinceLastGearChange = 0;
        fFuelConsumptionFactor = fTimeDisableFuelConsumption = 0;
        fBodyToOffsetYOriginal = Vector3.Zero;
        nFramesCarIgnitionDuration = Defines.nFramesCarIgnitionDurationRally;
        fIssueGrip = 1;

        // Backdated, so that the very first impact counts.
        fImpactShockwaveTime = Engine.Clock.Time - fImpactShockwaveTimeMax;
        fTimeLastHealthLoss = Engine.Clock.Time - fImpactTimeLastHealthLossMax;
    }

    private void onReset()
    {
        fTrackGripCached = World.getTrackGrip() * DebugInfo.bRoadGripMultiplier;
        pNewRigidbody.Inertia *= mHandling.fInertiaTensorFactor;
        nCountFramesGliding = 0;
        fBounceVelocityOld = fBounceVelocity = Vector3.Zero;
        // With no amplification the body has no bounce until bounceUpStart sets one.
        fBounceAngleForward = fBounceAngleSideways = fBounceUpAngle = fBounceUpAmplification = 0;
    }
}
