namespace Corvalle.Game;

/// <summary>Lets a roadside prop wobble after a crash nearby.</summary>
public sealed class PropObject : Component
{
    // Radians per frame.
    private const float fAngleStepMin = 0.1f;
    private const float fAngleStepRange = 0.1f;

    private const float fFollowPerFrame = 0.15f;

    /// <summary>The child that tilts.</summary>
    public required SceneObject prop;

    /// <summary>What is left of the wobble after a frame; 0 for a prop that never moves.</summary>
    public float fElasticity;

    /// <summary>The child that cars meet, if any: it stands as the model stands, but does not wobble.</summary>
    public SceneObject? pCollider;

    public float fShakeAmountFactor = 1;
    public SceneObject? pShadow1, pShadow2;

    public float fAngleStep;
    public Quaternion rotationTo;

    // For each of the two axes of tilt: the amplitude and the present tilt in degrees, and the phase in radians.
    public float fRadiusX, fDeltaX, fAngleX;
    public float fRadiusZ, fDeltaZ, fAngleZ;

    /// <summary>A level has hundreds of props, so only those that wobble are called each frame.</summary>
    public bool bAnimating
    {
        get => Enabled;
        private set => Enabled = value;
    }

    public void startAnimation(float min_, float range_)
    {
        if (fElasticity == 0)
            return;

        fRadiusX = fRadiusZ = fShakeAmountFactor * KitRand.randFloat(min_, range_);
        fAngleX = fAngleZ = 0;
        bAnimating = true;
    }

    public void onDisable() => bAnimating = false;

    /// <summary>
    /// Stands the model plumb, heading the way its place turned it, and what cars meet of it with it. The place follows the
    /// road's grade, but walls, trunks and poles don't lean with a hill, and a wobble comes to rest upright too. Done at every
    /// placement, since a copy from the pool still holds the pose that its last place and wobble left it in.
    /// </summary>
    public void standPlumb()
    {
        Quaternion plumb = Rotations.Look(Owner.Rotation.Rotate(Vectors.Forward).Flat());
        prop.Rotation = plumb;
        pCollider?.Rotation = plumb;
    }

    protected override void OnCreate()
    {
        fAngleStep = KitRand.randFloat(fAngleStepMin, fAngleStepRange);
        bAnimating = false;
    }

    protected override void OnFrame()
    {
        fDeltaX = swing(ref fRadiusX, ref fAngleX);
        fDeltaZ = swing(ref fRadiusZ, ref fAngleZ);
        rotationTo = Rotations.Euler(fDeltaX, prop.Rotation.ToEuler().Y, fDeltaZ);
        prop.Rotation = Quaternion.Slerp(prop.Rotation, rotationTo, fFollowPerFrame);
        if (Util.closeToZero(fRadiusX) || Util.closeToZero(fRadiusZ))
            bAnimating = false;
    }

    private float swing(ref float radius_, ref float angle_)
    {
        radius_ *= fElasticity;
        float tilt = radius_ * MathF.Cos(angle_);
        angle_ += fAngleStep;
        return tilt;
    }
}
