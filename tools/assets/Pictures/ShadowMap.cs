/*
 * Draws the shadow casters as seen from the sun into a square depth map, then tells how much
 * sunlight reaches a point. The constructor fills the map once; LightAt projects its point in the
 * same way and compares depths over a small window. The projection is parallel, so w is 1
 * throughout.
 */
namespace Corvalle.Assets;

/// <summary>The depths that the sun sees around a shot's target.</summary>
internal sealed class ShadowMap
{
    private const int Size = 1024;
    private const int Softness = 2;

    private readonly float[] depths = new float[Size * Size];
    private readonly Quaternion toSunView;
    private readonly Vector3 centre;
    /// <summary>
    /// World size of one map cell: a ShadowReach of 8 gives 16 / 1024 = 0.015625.
    /// </summary>
    private readonly float texel;

    public ShadowMap(IEnumerable<Facet> facets, Shot shot)
    {
        (toSunView, centre, texel) = (Quaternion.Conjugate(Rotations.Look(-shot.TowardsSun)), shot.Target, 2 * shot.ShadowReach / Size);
        Array.Fill(depths, float.MaxValue);
        foreach (Facet facet in facets.Where(facet => facet.CastsShadow))
        {
            var seen = new ProjectedFacet(facet, Project, Size, Size);
            if (seen.IsVisible)
                seen.Scan(0, Size, (column, row, depth, _) => depths[row * Size + column] = Math.Min(depths[row * Size + column], depth));
        }
    }

    /// <summary>From 0 in full shadow to 1 in the sun.</summary>
    public float LightAt(Vector3 point, Vector3 normal)
    {
        // Looking from a little above the surface keeps it from shadowing itself.
        Vector4 seen = Project(point + normal * texel * (Softness + 1));
        // Keeps the window below inside the array; points beyond the map count as sunlit.
        if (Math.Min(seen.X, seen.Y) < Softness || Math.Max(seen.X, seen.Y) >= Size - Softness)
            return 1;

        float lit = 0, total = 0;
        for (int row = (int)seen.Y - Softness; row <= (int)seen.Y + Softness; row++)
        {
            for (int column = (int)seen.X - Softness; column <= (int)seen.X + Softness; column++)
            {
                // Weights shrink towards the window's edge, which softens the shadow: with seen.X
                // at 10.5, columns 8 to 12 weigh 0.5, 1.5, 2.5, 1.5 and 0.5.
                float weight = (Softness + 0.5f - Math.Abs(column + 0.5f - seen.X)) * (Softness + 0.5f - Math.Abs(row + 0.5f - seen.Y));
                total += weight;
                // Cells that no facet covered still hold float.MaxValue, so they count as lit.
                lit += depths[row * Size + column] > seen.Z - texel ? weight : 0;
            }
        }

        return lit / total;
    }

    private Vector4 Project(Vector3 point)
    {
        Vector3 local = toSunView.Rotate(point - centre);
        return new Vector4(Size / 2 + local.X / texel, Size / 2 - local.Y / texel, local.Z, 1);
    }
}
