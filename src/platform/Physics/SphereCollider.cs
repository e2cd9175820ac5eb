/*
 * Gives the contact search a rounded point.
 */
namespace Corvalle.Platform;

public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    internal override Convex InWorld()
    {
        Pose pose = Owner.WorldPose;
        // Only the X scale counts, so it stays round.
        return new Convex(pose.ToWorld(Center), Quaternion.Identity, Vector3.Zero, Radius * pose.Scale.X);
    }
}
