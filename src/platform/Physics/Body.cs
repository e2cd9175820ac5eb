namespace Corvalle.Platform;

/// <summary>Moves its object as a rigid body. Moving the object by hand moves the body. Vectors are in world space.</summary>
public sealed class Body : Component
{
    /// <summary>Share of the spin lost per second.</summary>
    private const float AngularDrag = 0.05f;

    private Vector3 force;
    private Vector3 torque;

    public float Mass { get; set; } = 1;

    /// <summary>From the object's origin, along its axes but not scaled with it.</summary>
    public Vector3 CenterOfMass { get; set; }

    /// <summary>The moments about the object's x, y and z axes. Changing the mass leaves them as they are.</summary>
    public Vector3 Inertia { get; set; } = Vector3.One;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Radians per second. Contacts are planned as straight moves, which a wilder spin would outrun.</summary>
    public float FastestSpin { get; init; } = 7;

    public Vector3 WorldCenterOfMass => Owner.Position + Owner.Rotation.Rotate(CenterOfMass);

    internal List<ConvexCollider> Colliders { get; } = [];

    /// <summary>Movement in this step that only undoes an overlap, and leaves no velocity behind.</summary>
    internal Vector3 Shift { get; set; }

    internal Vector3 Twist { get; set; }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>A force at the centre of mass, for the coming step.</summary>
    public void AddForce(Vector3 amount) => force += amount;

    public void AddForceAt(Vector3 amount, Vector3 point)
    {
        force += amount;
        torque += Vector3.Cross(point - WorldCenterOfMass, amount);
    }

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        Velocity += impulse / Mass;
        AngularVelocity += SpinFrom(Vector3.Cross(point - WorldCenterOfMass, impulse));
    }

    public void AddTorque(Vector3 amount) => torque += amount;

    internal Vector3 SpinFrom(Vector3 angularImpulse)
    {
        Quaternion rotation = Owner.Rotation;
        return rotation.Rotate(Quaternion.Conjugate(rotation).Rotate(angularImpulse) / Inertia);
    }

    internal void Accelerate(Vector3 gravity, float seconds)
    {
        Velocity += (gravity + force / Mass) * seconds;
        Vector3 spin = (AngularVelocity + SpinFrom(torque * seconds)) * (1 - AngularDrag * seconds);
        AngularVelocity = spin.Length() > FastestSpin ? spin.Normalized() * FastestSpin : spin;
        force = torque = Shift = Twist = Vector3.Zero;
    }

    internal void Move(float seconds)
    {
        Vector3 center = WorldCenterOfMass + Velocity * seconds + Shift;
        Vector3 turn = AngularVelocity * seconds + Twist;
        Owner.Rotation = Quaternion.Normalize(new Quaternion(turn / 2, 1) * Owner.Rotation);
        Owner.Position = center - Owner.Rotation.Rotate(CenterOfMass);
    }

    protected override void OnActivated() => Engine.Physics.Bodies.Add(this);

    protected override void OnDeactivated() => Engine.Physics.Bodies.Remove(this);
}
