namespace Corvalle.Game;

/// <summary>
/// The geometry that the ring's pieces and the whole race loop share. A road has a right and a left vertex for each
/// track point in turn; a verge has rows of one vertex per track point, stored from the road's edge outwards.
/// </summary>
public static class TrackMeshes
{
    private const int nIndicesPerQuad = 6;

    public static Vector3[] getRoadVertices(int start_, int end_, BezierDiscretization right_, BezierDiscretization left_)
    {
        var vertices = new Vector3[2 * (end_ - start_ + 1)];
        for (int point = 0; point <= end_ - start_; point++)
        {
            vertices[2 * point] = right_.get(start_ + point);
            vertices[2 * point + 1] = left_.get(start_ + point);
        }

        return vertices;
    }

    public static int[] getRoadTriangles(int points_)
    {
        var triangles = new List<int>(nIndicesPerQuad * points_);
        for (int left = 1; left < 2 * points_ - 1; left += 2)
            triangles.AddRange(left + 1, left - 1, left, left + 2, left + 1, left);
        return [.. triangles];
    }

    /// <param name="curve_x_">The place on the elevation curve at the first point; on return, that at the last.</param>
    public static Vector3[] getSideVertices(int side_, int start_, int end_, ref float curve_x_)
    {
        BezierDiscretization edge = World.mSideDiscrete[side_];
        var row = new BezierDiscretization();
        row.copyFrom(edge, start_, end_);
        Vector3 directionFirst = edge.get(start_ + 1) - edge.get(start_ - 1);
        Vector3 directionLast = edge.get(end_ + 1) - edge.get(end_ - 1);

        int strips = WorldProperties.nSideStrips[side_], points = row.numPoints();
        float stripStep = World.getSideSign(side_) * WorldProperties.fSideSkewStep[side_];
        float curveStep = WorldProperties.fSideCurveElevationStep[side_];
        var vertices = new Vector3[(strips + 1) * points];
        float x = curve_x_;
        for (int r = 0; r <= strips; r++)
        {
            x = curve_x_;
            for (int i = 0; i < points; i++)
            {
                vertices[r * points + i] = row.get(i) + WorldPiece.createSideAfterCurve(side_, r, x);
                x += curveStep;
                if (x > 1)
                    x -= 1;
            }

            bool stretched = WorldProperties.bFixSideBottomEnabled && r == strips - 1;
            row.skewPointsXZ(stretched ? stripStep * WorldProperties.fFixSideBottomLastAmp : stripStep, directionFirst, directionLast);
        }

        curve_x_ = x - curveStep;
        return vertices;
    }

    public static int[] getSideTriangles(int side_, int points_, int strips_)
    {
        var triangles = new List<int>(nIndicesPerQuad * points_ * strips_);
        addSideTriangles(triangles, side_, 0, points_, strips_);
        return [.. triangles];
    }

    /// <summary>The ground that cars drive on: the innermost strips of both verges, and the road between them.</summary>
    public static Mesh? getColliderMesh(Vector3[] right_, Vector3[] left_, int road_vertices_, int strips_)
    {
        if (road_vertices_ == 0)
            return null;

        int points = road_vertices_ / 2, left = (strips_ + 1) * points;
        var triangles = new List<int>(nIndicesPerQuad * points * (2 * strips_ + 1));
        addSideTriangles(triangles, 0, 0, points, strips_);
        addSideTriangles(triangles, 1, left, points, strips_);
        for (int k = 0; k < points - 1; k++)
            triangles.AddRange(k + 1, k, left + k, k + 1, left + k, left + k + 1);

        return new Mesh { Vertices = [.. right_.AsSpan(0, left), .. left_.AsSpan(0, left)], Triangles = [.. triangles] };
    }

    private static void addSideTriangles(List<int> triangles_, int side_, int first_vertex_, int points_, int strips_)
    {
        for (int strip = 0; strip < strips_; strip++)
        {
            for (int k = 0; k < points_ - 1; k++)
            {
                int inner = first_vertex_ + strip * points_ + k, outer = inner + points_;
                if (side_ == 0)
                    triangles_.AddRange(inner, inner + 1, outer, outer, inner + 1, outer + 1);
                else
                    triangles_.AddRange(inner + 1, inner, outer, inner + 1, outer, outer + 1);
            }
        }
    }
}
