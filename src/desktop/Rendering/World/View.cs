namespace Corvalle.Desktop;

/// <summary>What one camera sees in this frame.</summary>
internal sealed class View
{
    /// <summary>The haze begins at this share of the distance at which it hides everything.</summary>
    private const float HazeOnset = 0.35f;

    private readonly Plane[] sides = new Plane[6];

    public Camera Camera { get; private set; } = null!;
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Matrix4x4 ToClip { get; private set; }

    /// <summary>The height of a pixel, in world units, one unit in front of the eye; 0 for an orthographic camera.</summary>
    public float PixelSpread { get; private set; }

    /// <summary>The level distance beyond which there is only sky.</summary>
    public float HazeEnd { get; private set; }

    public Vector4 HazeRange => Camera.ShowsSky ? new Vector4(HazeOnset * HazeEnd, 1 / ((1 - HazeOnset) * HazeEnd), 0, 0) : Vector4.Zero;

    /// <param name="pixelHeight">The height of the picture in pixels.</param>
    public void Aim(Camera camera, int pixelHeight)
    {
        Pose pose = camera.Owner.DrawnPose;
        (Camera, Eye) = (camera, pose.Position);
        (Right, Up, Forward) = (pose.Rotation.Rotate(Vectors.Right), pose.Rotation.Rotate(Vectors.Up), pose.Rotation.Rotate(Vectors.Forward));
        HazeEnd = camera.ShowsSky ? Math.Min(Engine.Stage.Visibility, camera.Far) : float.PositiveInfinity;

        PixelSpread = camera.IsOrthographic ? 0 : 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) / pixelHeight;
        float height = 2 * camera.OrthographicSize;
        Matrix4x4 lens = camera.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * camera.Aspect, height, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(camera.FieldOfView), camera.Aspect, camera.Near, camera.Far);

        // OpenGL's depths run from -1, not from 0.
        Matrix4x4 toGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        ToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * lens * toGlDepth;

        Matrix4x4 columns = Matrix4x4.Transpose(ToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            sides[2 * axis] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            sides[2 * axis + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>Whether any of a sphere may be in the picture.</summary>
    public bool Shows(Vector3 centre, float radius)
    {
        foreach (Plane side in sides)
        {
            if (Plane.DotCoordinate(side, centre) < -radius)
                return false;
        }
        return (centre - Eye).Flat().Length() - radius < HazeEnd;
    }
}
