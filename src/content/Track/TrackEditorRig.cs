using Corvalle.Game;

namespace Corvalle.Content;

/// <summary>The track editor and its two kinds of handle. It needs <see cref="Defines"/> to be in the scene before it.</summary>
public static class TrackEditorRig
{
    public static SceneObject Build()
    {
        var editor = new SceneObject("Track editor");
        editor.Add(new WorldEditor
        {
            prefabHandles = [Handle("Position handle", 3, GateParts.Red), Handle("Control handle", 2, GateParts.Gold)],
        });
        return editor;
    }

    private static Template Handle(string name, float radius, uint colour)
    {
        var ball = new Lazy<Mesh>(() => new MeshBuilder().Paint(colour).Ball(radius).ToMesh());
        return new Template(name, () =>
        {
            SceneObject handle = ball.Value.ToObject(name, SharedMaterials.Unlit);
            handle.Add(new TrackHandle());
            return handle;
        });
    }
}
