namespace Corvalle.Content;

/// <summary>A model that spans the road, drawn anew for each width of road and then kept.</summary>
/// <param name="draw">Draws it, for a half width, about the middle of a road that runs along +z.</param>
public sealed class GateMeshes(Action<MeshBuilder, float> draw)
{
    private readonly Dictionary<float, Mesh> meshes = [];

    public Mesh For(float halfWidth)
    {
        if (!meshes.TryGetValue(halfWidth, out Mesh? mesh))
        {
            var pen = new MeshBuilder();
            draw(pen, halfWidth);
            meshes[halfWidth] = mesh = pen.ToMesh();
        }

        return mesh;
    }
}
