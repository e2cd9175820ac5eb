/*
 * Flattens a tree of scene objects into world-space triangles. The public Of walks the tree,
 * leaving out everything below an inactive object, and the private one converts a single mesh; At
 * then blends the corners for a place within a triangle.
 */
namespace Corvalle.Assets;

/// <summary>A triangle in world space.</summary>
internal sealed record Facet(Facet.Corner A, Facet.Corner B, Facet.Corner C, Material Material, bool CastsShadow)
{
    public bool IsBlended => Material.Shading is Shading.Terrain or Shading.Unlit;

    /// <summary>The triangles of every active mesh in a tree, which need not be in a scene.</summary>
    public static IEnumerable<Facet> Of(SceneObject root) =>
        root.Active ? root.Components.OfType<MeshView>().SelectMany(Of).Concat(root.Children.SelectMany(Of)) : [];

    /// <summary>
    /// The weights are expected to add up to 1. The normal is rescaled because a blend of unit
    /// vectors is shorter: halfway between two at right angles it is 0.71.
    /// </summary>
    public Corner At(Vector3 weights) => new(
        A.Point * weights.X + B.Point * weights.Y + C.Point * weights.Z,
        (A.Normal * weights.X + B.Normal * weights.Y + C.Normal * weights.Z).Normalized(),
        A.Color * weights.X + B.Color * weights.Y + C.Color * weights.Z,
        A.TexCoord * weights.X + B.TexCoord * weights.Y + C.TexCoord * weights.Z);

    private static IEnumerable<Facet> Of(MeshView view)
    {
        if (view is not { Enabled: true, Mesh: { } mesh, Material: { } material })
            return [];

        Pose pose = view.Owner.WorldPose;
        // Normals are divided by the scale, not multiplied, to stay square to a surface that is
        // stretched unevenly.
        Corner[] corners =
        [
            .. mesh.Vertices.Select((vertex, i) => new Corner(
                pose.Position + pose.Rotation.Rotate(vertex * pose.Scale),
                pose.Rotation.Rotate((mesh.Normals.Length > 0 ? mesh.Normals[i] : Vectors.Up) / pose.Scale).Normalized(),
                mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White,
                mesh.TexCoords.ElementAtOrDefault(i))),
        ];
        (int second, int third) = pose.Scale.X * pose.Scale.Y * pose.Scale.Z < 0 ? (2, 1) : (1, 2);
        // A scale with an odd number of negative axes mirrors the mesh, so the second and third
        // corners are swapped to keep the winding.
        return mesh.Triangles.Chunk(3)
            .Select(t => new Facet(corners[t[0]], corners[t[second]], corners[t[third]], material, view.CastsShadow));
    }

    public readonly record struct Corner(Vector3 Point, Vector3 Normal, Color Color, Vector2 TexCoord);
}
