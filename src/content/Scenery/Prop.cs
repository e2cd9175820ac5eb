using Corvalle.Game;

namespace Corvalle.Content;

/// <summary>
/// One roadside model. Its mesh is drawn once and shared by every copy, so the renderer draws a kind of prop in one call.
/// The model stands on y = 0 with its footing sunk below, since the verge may fall away from the road's edge.
/// </summary>
public sealed class Prop(string name, PropFeel feel, Vector3 size, Action<MeshBuilder> draw)
{
    public const string Folder = "Prefabs/Props/";

    // What is left of a wobble after a frame: tall, slender things sway for a while, low and heavy ones only shiver.
    private const float SwayingElasticity = 0.94f, StiffElasticity = 0.85f;
    private const float StiffShake = 0.35f;

    // The contact shadow's half length, as a share of the prop's reach on the ground, and at least this much in units.
    private const float ShadowReach = 0.7f, ShadowMargin = 0.3f;

    // Lower things make do with the soft patch beneath them, which costs far less than a place in the shadow map.
    private const float LeastCastingHeight = 2;

    // Light that the ground blocks darkens the lowest share of a prop's height, to at most this shade at its foot.
    private const float DarkenedShare = 0.4f, FootShade = 0.72f;

    // Drawn by whichever thread asks first; any other that asks meanwhile waits for that mesh.
    private readonly Lazy<Mesh> mesh = new(
        () =>
        {
            var pen = new MeshBuilder();
            draw(pen);
            return pen.DarkenTowardsGround(size.Y * DarkenedShare, FootShade).ToMesh();
        },
        LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The name that a property file gives.</summary>
    public string Name => name;

    public string Path => Folder + name;

    public PropFeel Feel => feel;

    /// <summary>The collider's width (x), height and depth (z, along the road before the prop is turned).</summary>
    public Vector3 Size => size;

    /// <summary>How far from its middle the prop reaches on the ground, however it is turned.</summary>
    public float Reach => new Vector2(size.X, size.Z).Length() / 2;

    public Mesh Mesh => mesh.Value;

    private bool Sways => size.Y > 1.5f * MathF.Max(size.X, size.Z);

    public SceneObject Build()
    {
        var root = new SceneObject(name) { Layer = Layers.Props };
        SceneObject shown = root.AddChild(new SceneObject("Prop") { Layer = Layers.Props });
        shown.Add(new MeshView { Mesh = Mesh, Material = SharedMaterials.Solid, CastsShadow = size.Y >= LeastCastingHeight });

        // The skyline stands out of reach: nothing meets it, a crash does not shake it, and its own shadow is enough.
        if (feel == PropFeel.Scenery)
        {
            root.Add(new PropObject { prop = shown });
            return root;
        }

        SceneObject shadow = root.AddChild(new SceneObject("Shadow") { Layer = Layers.Props });
        shadow.Add(new GroundShadow { OrthographicSize = Reach * ShadowReach + ShadowMargin, Aspect = size.X / size.Z });
        root.Tag = feel == PropFeel.Hard ? Defines.sTagImpactCarHigh : Defines.sTagImpactCarLow;

        // What cars meet stands plumb with the model, on an object of its own, so that it keeps still while the model wobbles.
        SceneObject hit = root.AddChild(new SceneObject("Collider") { Layer = Layers.Props, Tag = root.Tag });
        hit.Add(new BoxCollider { Center = Vectors.Up * (size.Y / 2), Size = size, IsTrigger = feel == PropFeel.Soft });
        root.Add(new PropObject
        {
            prop = shown,
            pCollider = hit,
            fElasticity = Sways ? SwayingElasticity : StiffElasticity,
            fShakeAmountFactor = Sways ? 1 : StiffShake,
            pShadow1 = shadow,
        });
        return root;
    }
}
