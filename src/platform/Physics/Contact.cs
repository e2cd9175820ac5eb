namespace Corvalle.Platform;

/// <summary>
/// A place where a body touches something, or may within this step. It lets the body close the gap and no more, so
/// nothing passes through however fast it is.
/// </summary>
internal struct Contact
{
    private const float TouchingGap = 0.05f;
    private const float SlowestBounce = 4;

    /// <summary>The share of an overlap that one step undoes.</summary>
    private const float Recovery = 0.6f;

    private readonly float gap;
    private readonly float overlap;
    private readonly float leastSpeed;
    private readonly float friction;
    private ContactAxis normal;
    private ContactAxis slide;

    /// <param name="direction">The way in which the body is pushed.</param>
    /// <param name="gap">How far the body may still move against that direction.</param>
    /// <param name="overlap">How deep it already is in the other.</param>
    public Contact(ConvexCollider collider, Collider other, Vector3 point, Vector3 direction, float gap, float overlap, float seconds)
    {
        (Collider, Other, Point, this.gap, this.overlap) = (collider, other, point, gap, overlap);
        Body body = collider.Body!;
        normal = new ContactAxis(body, other.Body, point, direction);

        float speed = normal.Speed;
        leastSpeed = -gap / seconds;
        if (collider.Surface.Bounce > 0 && speed < Math.Min(leastSpeed, -SlowestBounce))
            leastSpeed = -speed * collider.Surface.Bounce;

        friction = collider.Surface.Friction;
        if (friction > 0)
        {
            Vector3 velocity = body.VelocityAt(point) - (other.Body?.VelocityAt(point) ?? Vector3.Zero);
            slide = new ContactAxis(body, other.Body, point, (velocity - direction * speed).Normalized());
        }
    }

    public ConvexCollider Collider { get; }

    public Collider Other { get; }

    public Vector3 Point { get; }

    /// <summary>Whether the two touch at the end of the step, once it is solved.</summary>
    public readonly bool Touches(float seconds) => normal.Impulse > 0 || gap + normal.Speed * seconds < TouchingGap;

    public void Solve()
    {
        normal.Push(leastSpeed, 0, float.MaxValue);
        if (friction > 0)
            slide.Push(0, -friction * normal.Impulse, friction * normal.Impulse);
        normal.Separate(overlap * Recovery - Math.Max(0, gap));
    }
}
