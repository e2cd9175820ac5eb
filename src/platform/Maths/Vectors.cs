namespace Corvalle.Platform;

/// <summary>The world is left-handed: x to the right, y up, z ahead.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        float length = v.Length();
        return length > ShortestDirection ? v / length : Vector3.Zero;
    }

    /// <summary>The vector with its height set to 0.</summary>
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? 0
            : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
}
