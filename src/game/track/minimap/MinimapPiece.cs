/*
 * Holds one road mesh for the map, widens it when it is set and later copies the road's colours
 * onto it, leaving the widened vertices alone.
 */
namespace Corvalle.Game;

/// <summary>A stretch of road on the minimap: a widened copy of a road mesh.</summary>
public sealed class MinimapPiece : Component
{
    public required MeshView pFilter;

    public MeshView pRenderer => pFilter;

    public void enable(bool enable_) => Owner.Active = enable_;

    public void setMesh(Mesh? mesh_)
    {
        pFilter.Mesh = mesh_;
        if (Defines.bMinimapThicken)
            thicken(Defines.fMinimapThicken);
    }

    /// <summary>Adds that many widths of the road on each side.</summary>
    public void thicken(float extra_)
    {
        if (pFilter.OwnMesh is not { } mesh)
            return;

        Vector3[] vertices = mesh.Vertices;
        // Vertices come in pairs, one from each edge. With edges 10 apart and an extra of 0.5,
        // each moves out by 5 and the road becomes 20 wide.
        for (int i = 0; i + 1 < vertices.Length; i += 2)
        {
            Vector3 widening = (vertices[i] - vertices[i + 1]) * extra_;
            vertices[i] += widening;
            vertices[i + 1] -= widening;
        }

        mesh.Vertices = vertices;
    }

    public void updateColors(Mesh? road_)
    {
        // Equal colours end the call here, so an unchanged road costs only the comparison.
        if (road_ is null || pFilter.OwnMesh is not { } mesh || road_.Colors.AsSpan().SequenceEqual(mesh.Colors))
            return;

        Color[] colors = mesh.Colors.Length == road_.Colors.Length ? mesh.Colors : new Color[road_.Colors.Length];
        road_.Colors.CopyTo(colors, 0);
        mesh.Colors = colors;
    }
}
