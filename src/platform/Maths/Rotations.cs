namespace Corvalle.Platform;

/// <summary>Rotations in degrees. In a product <c>a * b</c>, <c>b</c> turns first.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y. A positive y turns ahead towards the right; a positive x tips it down.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The upright rotation whose forward axis is <paramref name="forward"/>; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        float yaw = MathF.Atan2(forward.X, forward.Z);
        float pitch = MathF.Atan2(-forward.Y, forward.Flat().Length());
        return forward == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Vector3 right = rotation.Rotate(Vectors.Right);
        Vector3 up = rotation.Rotate(Vectors.Up);
        Vector3 forward = rotation.Rotate(Vectors.Forward);
        float level = forward.Flat().Length();
        float pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll are the same turn: call it yaw.
        return level < 1e-4f
            ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-right.Z, right.X)), 0)
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(forward.X, forward.Z)), Wrap(MathF.Atan2(right.Y, up.Y)));
    }

    private static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
