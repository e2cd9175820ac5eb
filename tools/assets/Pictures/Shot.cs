namespace Corvalle.Assets;

/// <summary>A camera and its light, for <see cref="PictureRenderer"/>.</summary>
internal sealed record Shot(int Width, int Height, Vector3 Eye, Vector3 Target)
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 30;

    /// <summary>Samples along each side of a pixel.</summary>
    public int Supersampling { get; init; } = 3;

    public Vector3 TowardsSun { get; init; } = new(-0.45f, 0.8f, -0.4f);

    public Color Sunlight { get; init; } = new(1, 0.96f, 0.88f);

    /// <summary>What lights the shadows.</summary>
    public Color Skylight { get; init; } = new(0.64f, 0.67f, 0.76f);

    /// <summary>Shadows are cast within this distance of the target.</summary>
    public float ShadowReach { get; init; } = 8;

    /// <summary>The background at the picture's top; transparent unless set.</summary>
    public Color Sky { get; init; } = Color.Clear;

    /// <summary>The background at the picture's middle and below, and the colour of the haze.</summary>
    public Color Horizon { get; init; } = Color.Clear;

    /// <summary>Things fade into the horizon's colour between half this distance and all of it.</summary>
    public float HazeDistance { get; init; } = float.MaxValue;

    /// <summary>Looks at a point from a bearing (0 from −z, 90 from −x) and an elevation, in degrees.</summary>
    public static Shot Orbit(int width, int height, Vector3 target, float bearing, float elevation, float distance) =>
        new(width, height, target - Rotations.Euler(elevation, bearing, 0).Rotate(Vectors.Forward) * distance, target)
        {
            ShadowReach = distance,
        };

    /// <summary>Turns and zooms from the same place until the points fill the picture, but for a share of it.</summary>
    public Shot Framing(IEnumerable<Vector3> points, float margin)
    {
        Quaternion view = Rotations.Look(Target - Eye);
        Bounds seen = Bounds.Around([.. points.Select(point => Quaternion.Conjugate(view).Rotate(point - Eye)).Select(p => p / p.Z)]);
        float height = Math.Max(seen.Size.Y, seen.Size.X * Height / Width) / (1 - margin);
        return this with
        {
            Target = Eye + view.Rotate(seen.Center) * Vector3.Distance(Eye, Target),
            FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(height / 2)),
        };
    }
}
