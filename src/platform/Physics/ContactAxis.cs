namespace Corvalle.Platform;

/// <summary>One direction in which a contact pushes a body, and pushes back another body if there is one.</summary>
internal struct ContactAxis
{
    private readonly Body body;
    private readonly Body? other;
    private readonly Vector3 direction;
    private readonly Vector3 lever;
    private readonly Vector3 otherLever;
    private readonly Vector3 spin;
    private readonly Vector3 otherSpin;

    /// <summary>The impulse that changes the speed along the axis by 1.</summary>
    private readonly float mass;

    private float separation;

    public ContactAxis(Body body, Body? other, Vector3 point, Vector3 direction)
    {
        (this.body, this.other, this.direction) = (body, other, direction);
        lever = Vector3.Cross(point - body.WorldCenterOfMass, direction);
        spin = body.SpinFrom(lever);
        float yielding = 1 / body.Mass + Vector3.Dot(lever, spin);
        if (other is not null)
        {
            otherLever = Vector3.Cross(point - other.WorldCenterOfMass, direction);
            otherSpin = other.SpinFrom(otherLever);
            yielding += 1 / other.Mass + Vector3.Dot(otherLever, otherSpin);
        }

        mass = 1 / yielding;
    }

    /// <summary>The impulse given so far in this step.</summary>
    public float Impulse { get; private set; }

    public readonly float Speed =>
        Vector3.Dot(direction, body.Velocity) + Vector3.Dot(lever, body.AngularVelocity)
        - (other is null ? 0 : Vector3.Dot(direction, other.Velocity) + Vector3.Dot(otherLever, other.AngularVelocity));

    private readonly float Shift =>
        Vector3.Dot(direction, body.Shift) + Vector3.Dot(lever, body.Twist)
        - (other is null ? 0 : Vector3.Dot(direction, other.Shift) + Vector3.Dot(otherLever, other.Twist));

    /// <summary>Brings the speed towards a target, keeping the step's whole impulse within limits.</summary>
    public void Push(float targetSpeed, float least, float most)
    {
        float total = Math.Clamp(Impulse + (targetSpeed - Speed) * mass, least, most);
        float change = total - Impulse;
        Impulse = total;
        body.Velocity += direction * (change / body.Mass);
        body.AngularVelocity += spin * change;
        other?.Velocity -= direction * (change / other.Mass);
        other?.AngularVelocity -= otherSpin * change;
    }

    /// <summary>Moves the bodies at least so far apart without speeding them up.</summary>
    public void Separate(float distance)
    {
        float total = Math.Max(0, separation + (distance - Shift) * mass);
        float change = total - separation;
        separation = total;
        body.Shift += direction * (change / body.Mass);
        body.Twist += spin * change;
        other?.Shift -= direction * (change / other.Mass);
        other?.Twist -= otherSpin * change;
    }
}
