namespace Corvalle.Platform;

/// <summary>Looks along its object's forward axis and draws into a part of the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Cameras draw from the lowest order to the highest, each over the last.</summary>
    public int Order { get; init; }

    /// <summary>One bit for each layer that it sees.</summary>
    public uint Layers { get; init; } = uint.MaxValue;

    /// <summary>Whether it starts from the sky, or from what the cameras before it drew.</summary>
    public bool ShowsSky { get; init; }

    public bool IsOrthographic { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; init; } = 0.5f;

    public float Far { get; init; } = 1000;

    /// <summary>In fractions of the screen.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>A hint that renderers may ignore.</summary>
    public bool OcclusionCulling { get; set; }

    /// <summary>A hint that the game asks for multisampling; renderers may smooth edges by cheaper means regardless.</summary>
    public bool Multisampling { get; set; }

    public float Aspect => Engine.Screen.Aspect * Viewport.Width / Viewport.Height;

    public float PixelHeight => Engine.Screen.Height * Viewport.Height;

    public static uint LayerMask(params int[] layers) => layers.Aggregate(0u, (mask, layer) => mask | 1u << layer);

    public bool Sees(int layer) => (Layers >> layer & 1) != 0;

    /// <summary>x and y from 0 to 1 across the view from its lower left corner; z is the depth in world units.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Quaternion.Conjugate(Owner.Rotation).Rotate(point - Owner.Position);
        return new Vector3(local.XY() / ViewSizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Position + Owner.Rotation.Rotate(new Vector3((point.XY() - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z));

    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector2 point = (screenPoint / Engine.Screen.Size - Viewport.Min) / Viewport.Size;
        Vector3 origin = ViewportToWorld(new Vector3(point, Near));
        return new Ray(origin, (ViewportToWorld(new Vector3(point, Far)) - origin).Normalized());
    }

    protected override void OnActivated() => Engine.Stage.Cameras.Add(this);

    protected override void OnDeactivated() => Engine.Stage.Cameras.Remove(this);

    private Vector2 ViewSizeAt(float depth) =>
        new Vector2(Aspect, 1) * 2 * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
