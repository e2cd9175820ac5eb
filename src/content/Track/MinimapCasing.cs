using Corvalle.Game;

namespace Corvalle.Content;

/// <summary>A dark border along both edges of a minimap road, which sets it off against any scenery.</summary>
public sealed class MinimapCasing : Component
{
    /// <summary>As a share of the map's half height.</summary>
    private const float Width = 0.028f;

    private Mesh? source;
    private int colorVersion;

    public required MeshView Road { get; init; }

    public required MeshView View { get; init; }

    protected override void OnAfterFrame()
    {
        if (Road.Mesh != source)
        {
            source = Road.Mesh;
            View.Mesh = source is null ? null : Widen(source, Width * Minimap.pCamera.OrthographicSize);
            colorVersion = -1;
        }

        if (source is not null && source.ColorVersion != colorVersion)
            (View.Mesh!.Colors, colorVersion) = ([.. source.Colors, .. source.Colors], source.ColorVersion);
    }

    /// <summary>The road's vertices, each followed half a mesh later by its twin at the outside of the border.</summary>
    private static Mesh Widen(Mesh road, float width)
    {
        Vector3[] edge = road.Vertices;
        int twin = edge.Length;
        List<int> triangles = [];
        for (int right = 0, left = 1; left + 2 < twin; right += 2, left += 2)
        {
            triangles.AddRange(twin + right + 2, twin + right, right, right + 2, twin + right + 2, right);
            triangles.AddRange(left + 2, left, twin + left, twin + left + 2, left + 2, twin + left);
        }

        return new Mesh
        {
            Vertices = [.. edge, .. edge.Select((point, i) => point + (point - edge[i ^ 1]).Normalized() * width)],
            Triangles = [.. triangles],
        };
    }
}
