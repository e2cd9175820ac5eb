using Corvalle.Game;

namespace Corvalle.Content;

/// <summary>The minimap's camera, containers and looks: a cream road with a dark casing, and a dot for each car.</summary>
public static class MinimapRig
{
    /// <summary>The rally marker keeps a local scale of 1, so its container gives it about the size that it has in a race.</summary>
    private const float RallyMarkerScale = 42;

    /// <summary>The camera is put at the map's own height or below it, so it must also see what lies behind it.</summary>
    private const float CameraReach = 2000;

    private static readonly Material Road = Flat("Minimap road", Color.Hex(0xFBF1D6));
    private static readonly Material Casing = Flat("Minimap casing", Color.Hex(0x16323A));
    private static readonly Material Player = Flat("Minimap player", Color.Hex(0xFF4B33));
    private static readonly Material Opponent = Flat("Minimap opponent", Color.Hex(0x2FB5C4));
    private static readonly Material Wreck = Flat("Minimap wreck", Color.Hex(0x6B6B6B));

    private static readonly Mesh PlayerDot = Dot(radius: 0.62f, height: 1.2f);
    private static readonly Mesh OpponentDot = Dot(radius: 0.42f, height: 0.6f);

    public static SceneObject Build()
    {
        var map = new SceneObject("Minimap") { Active = false };
        SceneObject camera = map.AddChild(new SceneObject("Minimap camera"));
        camera.Add(new Camera
        {
            Order = DrawOrder.Minimap,
            Layers = Camera.LayerMask(Layers.Minimap),
            IsOrthographic = true,
            Near = -CameraReach,
            Far = CameraReach,
        });

        SceneObject race = map.AddChild(new SceneObject("Race"));
        race.AddChild(BuildFinishLine());
        map.Add(new Minimap
        {
            pMinimapCamera = camera,
            pParentRally = map.AddChild(new SceneObject("Rally") { LocalScale = new Vector3(RallyMarkerScale) }),
            pParentRace = race,
            pParentAIs = race.AddChild(new SceneObject("Opponents")),
            markerMaterialPlayer = Player,
            markerMaterialAINormal = Opponent,
            markerMaterialAIDead = Wreck,
        });
        return map;
    }

    internal static SceneObject BuildPiece()
    {
        var piece = new SceneObject { Layer = Layers.Minimap };
        SceneObject casing = piece.AddChild(new SceneObject("Casing") { Layer = Layers.Minimap });
        MeshView road = piece.Add(new MeshView { Material = Road });
        piece.Add(new MinimapPiece { pFilter = road });
        casing.Add(new MinimapCasing { Road = road, View = casing.Add(new MeshView { Material = Casing }) });
        return piece;
    }

    internal static SceneObject BuildMarker()
    {
        var marker = new SceneObject { Layer = Layers.Minimap };
        MeshView view = marker.Add(new MeshView());
        marker.Add(new EachFrame(() => view.Mesh = view.Material == Player ? PlayerDot : OpponentDot));
        return marker;
    }

    private static SceneObject BuildFinishLine()
    {
        var pen = new MeshBuilder();
        pen.At(0, 0.1f, 0).OnRoad().Paint(Casing.Color).Plate(1.9f, 0.9f);
        pen.At(0, 0.2f, 0).OnRoad().Chequers(5, 2, new Vector2(0.34f));
        SceneObject line = pen.ToObject("Finish line", SharedMaterials.Unlit);
        line.Layer = Layers.Minimap;
        line.Add(new EachFrame(() =>
        {
            if (WorldSpecials.mCheckered is { } flag)
                (line.Position, line.Rotation, line.LocalScale) = (flag.Position, flag.Rotation, Minimap.pMarkerPlayerRace.LocalScale);
        }));
        return line;
    }

    private static Material Flat(string name, Color color) => new(name, Shading.Unlit) { Color = color };

    /// <summary>A white disc with a dark rim, for the material to tint. The higher of two dots covers the lower.</summary>
    private static Mesh Dot(float radius, float height)
    {
        var pen = new MeshBuilder();
        pen.At(0, height, 0).OnRoad().Paint(Color.Grey(0.15f)).Plate(Outlines.Circle(radius, 16));
        pen.At(0, height + 0.1f, 0).OnRoad().Paint(Color.White).Plate(Outlines.Circle(radius - 0.13f, 16));
        return pen.ToMesh();
    }

    private sealed class EachFrame(Action act) : Component
    {
        protected override void OnAfterFrame() => act();
    }
}
