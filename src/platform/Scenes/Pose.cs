/*
 * Carries points between a local space and the world, and chains child poses onto their parents'.
 */
namespace Corvalle.Platform;

/// <summary>Scales, then turns, then moves.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Matrix4x4 Matrix
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            // Set after the product, so neither scale nor rotation alters the position.
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>
    /// Scale is not blended: it is the target's even at t = 0.
    /// </summary>
    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t), to.Scale);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Rotate(local * Scale);

    /// <summary>
    /// Undoes ToWorld in reverse order; the conjugate inverts only a unit rotation, and a zero
    /// scale axis divides by zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world - Position) / Scale;

    /// <summary>The world pose of a child. Scales multiply axis by axis: there is no shear.</summary>
    public Pose Compose(in Pose child) => new(ToWorld(child.Position), Rotation * child.Rotation, Scale * child.Scale);
}
