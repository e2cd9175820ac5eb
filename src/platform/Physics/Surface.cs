namespace Corvalle.Platform;

/// <summary>How a body's collider slides and rebounds on whatever it meets; both run from 0 to 1.</summary>
public sealed record Surface(float Friction, float Bounce)
{
    public static readonly Surface Slippery = new(0, 0);
}
