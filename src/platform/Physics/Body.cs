namespace Corvalle.Platform;

/// <summary>Moves its object as a rigid body. Moving the object by hand moves the body. Vectors are in world space.</summary>
public sealed class Body : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>From the object's origin, along its axes but not scaled with it.</summary>
    public Vector3 CenterOfMass { get; set; }

    /// <summary>The moments about the object's x, y and z axes. Changing the mass leaves them as they are.</summary>
    public Vector3 Inertia { get; set; } = Vector3.One;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 WorldCenterOfMass => Owner.Position + Owner.Rotation.Rotate(CenterOfMass);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>A force at the centre of mass, for the coming step.</summary>
    public void AddForce(Vector3 force) { }

    public void AddForceAt(Vector3 force, Vector3 point) { }

    public void AddImpulseAt(Vector3 impulse, Vector3 point) { }

    public void AddTorque(Vector3 torque) { }
}
