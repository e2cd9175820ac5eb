/*
 * Supplies the builders behind the prefab paths of the track and the minimap. The three specials
 * share BuildGate, which pairs a model's view with a tagged trigger, and BuildCheckpoint adds a
 * roof to the result. No gate gets its size here: RoadGate picks the mesh and scales the trigger
 * on activation, from the loaded level's road width.
 */
using Corvalle.Game;

namespace Corvalle.Content;

/// <summary>The templates that the track world copies.</summary>
public static class TrackTemplates
{
    public static void Register(Resources resources)
    {
        resources.AddTemplate("Prefabs/Track/World Piece", BuildWorldPiece);
        resources.AddTemplate("Prefabs/Minimap/Piece", MinimapRig.BuildPiece);
        resources.AddTemplate("Prefabs/Minimap/Marker", MinimapRig.BuildMarker);
        resources.AddTemplate("Prefabs/Specials/Checkpoint", BuildCheckpoint);
        // The lambda puts off reading the tag and the meshes until the template is built.
        resources.AddTemplate("Prefabs/Specials/Best", () => BuildGate(Defines.sTagBest, BestMarkerModel.Meshes));
        resources.AddTemplate("Prefabs/Specials/Checkered", () => BuildGate(Defines.sTagCheckered, FinishGantryModel.Meshes));
    }

    private static SceneObject BuildWorldPiece()
    {
        // The collider sits on the piece itself, the three views on children with their own
        // layers. The right verge comes first in pFilterSide.
        var piece = new SceneObject { Layer = Layers.Road };
        piece.Add(new WorldPiece
        {
            pFilterSide = [AddGround("Right verge", Layers.Verge), AddGround("Left verge", Layers.Verge)],
            pFilterTrack = AddGround("Road", Layers.Road),
            pCollider = piece.Add(new MeshCollider()),
        });
        return piece;

        MeshView AddGround(string name, int layer) => piece.AddChild(new SceneObject(name) { Layer = layer }).Add(new MeshView());
    }

    private static SceneObject BuildCheckpoint()
    {
        SceneObject checkpoint = BuildGate(Defines.sTagCheckpoint, FillingStationModel.Meshes);
        SceneObject roof = checkpoint.AddChild(new SceneObject("Roof") { Layer = Layers.Props });
        // Starts disabled and is handed to PropObjectCheckpoint. RoadGate does not resize it: it
        // reaches 8 units to either side whatever the road's width.
        var beam = new BoxCollider { Center = Vectors.Up * FillingStationModel.BeamHeight, Size = new Vector3(16, 1.6f, 1), Enabled = false };
        checkpoint.Add(new PropObjectCheckpoint { roofCollider = roof.Add(beam) });
        return checkpoint;
    }

    private static SceneObject BuildGate(string tag, GateMeshes meshes)
    {
        var gate = new SceneObject { Layer = Layers.Specials };
        SceneObject trigger = gate.AddChild(new SceneObject("Trigger") { Layer = Layers.Specials, Tag = tag });
        // Keeps its default size, because RoadGate sets the scale as a full width: a half width of
        // 6 gives 2 * (6 + 16) = 44.
        trigger.Add(new BoxCollider { IsTrigger = true });
        MeshView view = gate.Add(new MeshView { Material = SharedMaterials.Solid, CastsShadow = true });
        gate.Add(new RoadGate { Meshes = meshes, View = view, Trigger = trigger });
        return gate;
    }
}
