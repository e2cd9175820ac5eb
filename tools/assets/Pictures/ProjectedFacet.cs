namespace Corvalle.Assets;

/// <summary>
/// A triangle as a camera sees it. Coverage is decided in homogeneous coordinates, so one that reaches behind the camera
/// needs no clipping.
/// </summary>
internal sealed class ProjectedFacet
{
    private readonly Vector3 perColumn, perRow, atOrigin, depths;
    private readonly int left, right, top, bottom;

    /// <param name="project">Gives a point's column × w, row × w, depth and w.</param>
    public ProjectedFacet(Facet facet, Func<Vector3, Vector4> project, int width, int height)
    {
        Facet = facet;
        (Vector4 p, Vector4 q, Vector4 r) = (project(facet.A.Point), project(facet.B.Point), project(facet.C.Point));
        (Vector3 a, Vector3 b, Vector3 c) = (new(p.X, p.Y, p.W), new(q.X, q.Y, q.W), new(r.X, r.Y, r.W));
        (Vector3 u, Vector3 v, Vector3 w) = (Vector3.Cross(b, c - b), Vector3.Cross(c, a - c), Vector3.Cross(a, b - a));
        (perColumn, perRow, atOrigin) = (new(u.X, v.X, w.X), new(u.Y, v.Y, w.Y), new(u.Z, v.Z, w.Z));
        depths = new Vector3(p.Z, q.Z, r.Z);

        Bounds box = a.Z > 0 && b.Z > 0 && c.Z > 0 ? Bounds.Around([a / a.Z, b / b.Z, c / c.Z]) : new(default, new(width, height, 0));
        (left, right) = ((int)Math.Clamp(box.Min.X, 0, width), (int)Math.Clamp(box.Max.X + 1, 0, width));
        (top, bottom) = ((int)Math.Clamp(box.Min.Y, 0, height), (int)Math.Clamp(box.Max.Y + 1, 0, height));
        IsVisible = Vector3.Dot(a, u) > 0 && (a.Z > 0 || b.Z > 0 || c.Z > 0) && left < right && top < bottom;
    }

    public delegate void Plot(int column, int row, float depth, Vector3 weights);

    public Facet Facet { get; }

    /// <summary>Faces the camera and may touch the picture.</summary>
    public bool IsVisible { get; }

    public bool Touches(int fromRow, int toRow) => top < toRow && bottom > fromRow;

    public void Scan(int fromRow, int toRow, Plot plot)
    {
        // Without a little overlap, rounding leaves pinholes along shared edges.
        const float Overlap = -2e-4f;
        for (int row = Math.Max(top, fromRow); row < Math.Min(bottom, toRow); row++)
        {
            Vector3 start = atOrigin + perRow * (row + 0.5f);
            for (int column = left; column < right; column++)
            {
                Vector3 weights = start + perColumn * (column + 0.5f);
                float sum = Vector3.Sum(weights), least = Overlap * sum;
                if (sum > 0 && weights.X >= least && weights.Y >= least && weights.Z >= least)
                    plot(column, row, Vector3.Dot(weights, depths) / sum, weights / sum);
            }
        }
    }
}
