namespace Corvalle.Game;

/// <summary>
/// A car: one rigid body that slides on the ground and is pushed about by the forces applied here. It steers by
/// itself; whoever drives it has only the two pedals. The model's forward axis points against the direction of travel.
/// </summary>
public sealed partial class Car : Component
{
    public required Body pNewRigidbody;
    public required CarController mController;
    public required int nHandlingIndex;

    // The contacts, where drive, brake and grip act. The front two turn with the steering.
    public required SceneObject newColliderLF;
    public required SceneObject newColliderRF;
    public required SceneObject newColliderRR;
    public required SceneObject newColliderLR;

    // Each wheel mesh hangs below a wheel pivot, which hangs below a steering pivot.
    public required SceneObject wheelMeshLF;
    public required SceneObject wheelMeshRF;
    public required SceneObject wheelMeshRR;
    public required SceneObject wheelMeshLR;

    public required SceneObject steerSensor;
    public required SceneObject centerOfMass;
    public required Collider bodyCollider;
    public required SceneObject pBodyToOffset;
    public required SceneObject pBodyToDeform;
    public required SceneObject pBodyToDeform2;
    public required SceneObject pBodyToDeform3;
    public required SceneObject hookParticleSystemsBack;
    public required SceneObject hookParticleSystemsCenter;
    public required GroundShadow? shadowBodyProjector;
    public required GroundShadow? shadowBodyTexture;

    // The materials that take paint, each with the property to set and which of the two colours it takes.
    public required Color[] mCustomColorsDefault;
    public required Material?[] mCustomMaterial;
    public required string[] mCustomShaderPropertyName;
    public required int[] nCustomColorIndex;

    /// <summary>Drive and brake act at the middle of each axle rather than at the four contacts.</summary>
    public required bool bUse2Or4WheelsForward;

    /// <summary>Grip acts at the middle of each axle rather than at the four contacts.</summary>
    public required bool bUse2Or4WheelsSideways;

    public required bool bApplyInCenterOfMassForward;

    public CarHandling mHandling = null!;
    public ParticleSystemsCar pPSC = null!;
    public CarAI mAI = null!;

    /// <summary>This is the car that drives behind the main menu.</summary>
    public bool bDemo;

    /// <summary>Contacts with the terrain in the last completed physics step.</summary>
    public int nWheelsCollide;

    public int nWheelsCollideTemporary;

    /// <summary>A pedal was pressed in the controller's last step.</summary>
    public bool bInputOn;

    private bool isPlayer() => !mController.isInputAI();

    public bool isDemo() => bDemo;

    public CarHandling getHandling() => mHandling;

    public CarAI getAI() => mAI;

    public int getWheelsCollide() => nWheelsCollide;

    public Vector3 getBodyCenter() => bodyCollider.Owner.Position;

    protected override void OnCreate() => mAI = new CarAI(this);

    protected override void OnStep()
    {
        // A slow frame holds several steps, and the car must not drive all of them on the first one's contacts.
        nWheelsCollide = nWheelsCollideTemporary;
        nWheelsCollideTemporary = 0;

        updateRotations();
        updateSideways();
        updateAirborne();

        bool wrecked = fullyDamaged();
        bInputOn = mController.isPedalInputThisFrame();
        updateDrift();
        updateDirectionsAndSpeed();
        updateSteeringAngle();
        updateGears();
        if (isPlayer())
            CarSpeedometer.update(fCurrentSpeed / fTopSpeed, fCurrentSpeed / fTopSpeed, bGearChangeOn);
        updateCoasting();
        updateBodyAnimation();
        if (bEngineRunning)
        {
            updateEngine();
            addStabilityTorque();
        }

        updateStoppingDrags();
        if (wrecked)
            pNewRigidbody.Velocity *= fDeadReduceVelocityFactor;
        else
            checkFellOrFlipped();
        if (!bStartedAtLeastOnce)
            scaleMotion(0);

        updateFuelPause();
        if (bFell)
            nudgeAwayFromTrack();
        else if (pPSC.bEnabledSkids)
            pPSC.updateSkidMarks();
    }

    protected override void OnAfterFrame() => nWheelsCollide = nWheelsCollideTemporary;

    protected override void OnCollisionPersist(in Collision collision_)
    {
        if (collision_.Other.Layer is Defines.nLayerTerrainTrack or Defines.nLayerTerrainSide)
            nWheelsCollideTemporary++;
    }

    protected override void OnCollisionBegin(in Collision collision_)
    {
        if (collision_.Other.Tag == Defines.sTagImpactCarHigh)
            applyDamage(true, collision_.Point, -1, -1);
    }

    protected override void OnTriggerEntered(SceneObject trigger_)
    {
        switch (trigger_.Tag)
        {
            case Defines.sTagImpactCarLow:
                applyDamage(false, trigger_.Position, -1, -1);
                break;
            case Defines.sTagCheckpoint when isPlayer():
                WorldSpecials.onCheckpoint(trigger_);
                break;
            case Defines.sTagBest when isPlayer():
                WorldSpecials.onNewBest(trigger_);
                break;
            case Defines.sTagCheckered when isPlayer():
                WorldSpecials.onCheckered(trigger_);
                break;
        }
    }

    private void scaleMotion(float factor_)
    {
        pNewRigidbody.Velocity *= factor_;
        pNewRigidbody.AngularVelocity *= factor_;
    }
}
