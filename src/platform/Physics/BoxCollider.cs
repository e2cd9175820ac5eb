/*
 * Gives the contact search a box turned with its object.
 */
namespace Corvalle.Platform;

public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; init; } = Vector3.One;

    internal override Convex InWorld()
    {
        Pose pose = Owner.WorldPose;
        // Extents are half sizes.
        return new Convex(pose.ToWorld(Center), pose.Rotation, Size * pose.Scale / 2, 0);
    }
}
