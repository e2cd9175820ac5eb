using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvalle.Platform;

/// <summary>A box with a rounded skin, in world space: a sphere has no extents, a plain box no radius.</summary>
internal readonly record struct Convex(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
{
    /// <summary>Shapes that begin a step nearer than this rest against each other, whichever way they move.</summary>
    private const float Skin = 0.02f;

    public float BoundingRadius => Extents.Length() + Radius;

    /// <summary>With <see cref="Radius"/> around them, the points on which the shape can stand.</summary>
    public int CornerCount => Extents == Vector3.Zero ? 1 : 8;

    public Vector3 Corner(int index) =>
        Center + Rotation.Rotate(Extents * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1));

    /// <summary>Finds where the shapes touch now, or first will while this one travels relative to the other.</summary>
    /// <param name="normal">Points from the other shape to this one.</param>
    /// <param name="gap">Their distance along the normal now; negative when they overlap.</param>
    public bool Meets(in Convex other, Vector3 travel, out Vector3 point, out Vector3 normal, out float gap)
    {
        (point, normal, gap) = (default, default, 0);
        Vector3 offset = other.Center - Center;
        if (offset.Length() > BoundingRadius + other.BoundingRadius + travel.Length() + Skin)
            return false;

        var own = new Support(this with { Radius = Radius + Skin });
        var theirs = new Support(other);
        if (NarrowPhase.MprEpa(own, theirs, JQuaternion.Identity, offset, out JVector at, out _, out JVector towards, out float depth))
        {
            gap = Skin - depth;
        }
        else if (NarrowPhase.Sweep(own, theirs, JQuaternion.Identity, offset, -travel, out at, out _, out towards, out float share)
            && share <= 1)
        {
            gap = Skin + share * Vector3.Dot(travel, towards);
        }
        else
        {
            return false;
        }

        point = Center + (Vector3)at;
        normal = -(Vector3)towards;
        return true;
    }

    /// <summary>The shape about the origin, which keeps the numbers small far out in the world.</summary>
    private readonly struct Support(Convex shape) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            Vector3 corner = Vector3.CopySign(shape.Extents, Quaternion.Conjugate(shape.Rotation).Rotate(direction));
            result = shape.Rotation.Rotate(corner) + (Vector3)JVector.NormalizeSafe(direction) * shape.Radius;
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
