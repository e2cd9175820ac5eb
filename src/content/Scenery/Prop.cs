using Corvalle.Game;

namespace Corvalle.Content;

/// <summary>
/// One roadside model. Its mesh is drawn once and shared by every copy, so the renderer draws a kind of prop in one call.
/// The model stands on y = 0 with its footing sunk below, since the verge may fall away from the road's edge.
/// </summary>
public sealed class Prop(string name, PropFeel feel, Vector3 size, Action<MeshBuilder> draw)
{
    public const string Folder = "Prefabs/Props/";

    // Degrees of tilt per unit of shockwave, and what is left of a wobble after a frame.
    private const float SwayingElasticity = 0.94f, StiffElasticity = 0.85f;
    private const float ShadowReach = 0.7f;

    private readonly Lazy<Mesh> mesh = new(() =>
    {
        var pen = new MeshBuilder();
        draw(pen);
        return pen.DarkenTowardsGround(size.Y * 0.4f, 0.72f).ToMesh();
    });

    /// <summary>The name that a property file gives.</summary>
    public string Name => name;

    public string Path => Folder + name;

    public PropFeel Feel => feel;

    /// <summary>The collider's width (x), height and depth (z, along the road before the prop is turned).</summary>
    public Vector3 Size => size;

    /// <summary>How far from its middle the prop reaches on the ground, however it is turned.</summary>
    public float Reach => new Vector2(size.X, size.Z).Length() / 2;

    public Mesh Mesh => mesh.Value;

    /// <summary>Tall things sway; low, heavy ones only shiver.</summary>
    public bool Sways { get; init; } = true;

    public SceneObject Build()
    {
        var root = new SceneObject(name) { Layer = Layers.Props };
        SceneObject shown = root.AddChild(new SceneObject("Prop") { Layer = Layers.Props });
        shown.Add(new MeshView { Mesh = Mesh, Material = SharedMaterials.Solid, CastsShadow = true });

        SceneObject shadow = root.AddChild(new SceneObject("Shadow") { Layer = Layers.Props });
        shadow.Add(new GroundShadow { OrthographicSize = Reach * ShadowReach + 0.3f, Aspect = size.X / Math.Max(size.Z, 0.1f) });

        if (feel != PropFeel.Scenery)
        {
            root.Tag = feel == PropFeel.Hard ? Defines.sTagImpactCarHigh : Defines.sTagImpactCarLow;
            root.Add(new BoxCollider { Center = Vectors.Up * (size.Y / 2), Size = size, IsTrigger = feel == PropFeel.Soft });
        }

        root.Add(new PropObject
        {
            prop = shown,
            fElasticity = Sways ? SwayingElasticity : StiffElasticity,
            fShakeAmountFactor = Sways ? 1 : 0.35f,
            pShadow1 = shadow,
        });
        return root;
    }
}
