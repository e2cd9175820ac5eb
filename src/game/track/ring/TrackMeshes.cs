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
        int points = end_ - start_ + 1;
        var vertices = new Vector3[2 * points];
        for (int point = 0; point < points; point++)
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

    /// <summary>The verge that cars drive on, along <see cref="World.mSideDiscrete"/>, as the rows step out from the edge.</summary>
    /// <param name="curve_x_">The place on the elevation curve at the first point; on return, that at the last.</param>
    public static Vector3[] getSideVertices(int side_, int start_, int end_, ref float curve_x_) =>
        getSideVertices(side_, start_, end_, ref curve_x_, false, null, out _, out _);

    /// <param name="curve_x_">The place on the elevation curve at the first point; on return, that at the last.</param>
    /// <param name="join_">Where the piece before ended, which this piece starts from; on return, where this one ends. None for a stretch on its own.</param>
    /// <param name="drawn_">The verge as it is drawn, along <see cref="World.mSideDrawn"/>, its folds gathered (<see cref="VergeRows"/>).</param>
    /// <param name="outer_ends_">The heights of the first and the last point of the row before the outermost, as laid.</param>
    /// <returns>The rows of the verge that cars drive on, along <see cref="World.mSideDiscrete"/>.</returns>
    public static Vector3[] getSideVertices(int side_, int start_, int end_, ref float curve_x_, VergeJoin? join_, out Vector3[] drawn_, out (float First, float Last) outer_ends_) =>
        getSideVertices(side_, start_, end_, ref curve_x_, true, join_, out drawn_, out outer_ends_);

    private static Vector3[] getSideVertices(int side_, int start_, int end_, ref float curve_x_, bool drawn_wanted_, VergeJoin? join_, out Vector3[] drawn_, out (float First, float Last) outer_ends_)
    {
        outer_ends_ = default;
        int strips = WorldProperties.nSideStrips[side_], points = end_ - start_ + 1;
        float curveStep = WorldProperties.fSideCurveElevationStep[side_];

        // Beside a drawn verge, only the rows that cars drive on are wanted of the laid one.
        int laidRows = drawn_wanted_ ? Math.Min(Defines.nSideStripsCollisionMesh, strips) + 1 : strips + 1;
        Vector3[] vertices = getSideRows(World.mSideDiscrete[side_], side_, start_, end_, laidRows);
        (drawn_, float[]? heights) = !drawn_wanted_ ? (vertices, null) : VergeRows.lay(World.mSideDrawn[side_], side_, start_, end_, curve_x_);
        float x = curve_x_;
        for (int r = 0; r <= strips; r++)
        {
            x = curve_x_;
            for (int i = 0; i < points; i++)
            {
                int vertex = r * points + i;
                Vector3 height = WorldPiece.createSideAfterCurve(side_, r, x);
                if (r < laidRows)
                    vertices[vertex] += height;
                if (r == strips - 1 && (i == 0 || i == points - 1))
                {
                    // Every row lies at the edge's height, and the heights are added to it.
                    float laid = World.mSideDiscrete[side_].get(start_ + i).Y + height.Y;
                    outer_ends_ = i == 0 ? (laid, laid) : (outer_ends_.First, laid);
                }

                if (drawn_ != vertices)
                    drawn_[vertex] = heights is { } corners && !float.IsNaN(corners[vertex]) ? drawn_[vertex] with { Y = corners[vertex] } : drawn_[vertex] + height;
                x += curveStep;
                if (x > 1)
                    x -= 1;
            }
        }

        curve_x_ = x - curveStep;
        join_?.meet(start_, end_, drawn_, points);
        return vertices;
    }

    /// <summary>
    /// Where a race's loop closes, its last segment may be much shorter than the others. An edge taken square to the
    /// segments on either side of it then runs back over it there, and the road and the verge drawn along it fold into a
    /// sliver that faces down. Cars drive on the edge as it is; the picture takes such a point halfway between its
    /// neighbours. Returns the edge itself when it has no such point, as nearly every one has none.
    /// </summary>
    public static BezierDiscretization getDrawnEdge(BezierDiscretization edge_)
    {
        if (edge_.mPoints is not { Length: >= 3 } points)
            return edge_;

        Vector3[]? drawn = null;
        int count = points.Length;
        for (int i = 0; i < count; i++)
        {
            int before = (i + count - 1) % count;
            Vector3 ahead = World.mMiddleDiscrete.get(i) - World.mMiddleDiscrete.get(before);
            if (Vector3.Dot((points[i] - points[before]).Flat(), ahead.Flat()) >= 0)
                continue;

            drawn ??= [.. points];
            drawn[i] = (drawn[before] + points[(i + 1) % count]) / 2;
        }

        return drawn is null ? edge_ : new BezierDiscretization { mPoints = drawn };
    }

    /// <summary>The rows of a verge out from an edge, each at the edge's height and a strip's width out from the one before.</summary>
    /// <param name="rows_">How many rows, from the edge outwards.</param>
    private static Vector3[] getSideRows(BezierDiscretization edge_, int side_, int start_, int end_, int rows_)
    {
        var row = new BezierDiscretization();
        row.copyFrom(edge_, start_, end_);
        Vector3 directionFirst = edge_.get(start_ + 1) - edge_.get(start_ - 1);
        Vector3 directionLast = edge_.get(end_ + 1) - edge_.get(end_ - 1);

        int points = row.numPoints();
        var vertices = new Vector3[rows_ * points];
        for (int r = 0; r < rows_; r++)
        {
            row.mPoints.AsSpan().CopyTo(vertices.AsSpan(r * points, points));
            if (r + 1 == rows_)
                break;

            row.skewPointsXZ(getStripStep(side_, r), directionFirst, directionLast);
        }

        return vertices;
    }

    /// <summary>
    /// How far a verge's row after row r stands out from it, signed to the side's outside: a strip's width, or that of
    /// the stretched last strip when the level shapes its outermost rows apart.
    /// </summary>
    public static float getStripStep(int side_, int row_)
    {
        float step = World.getSideSign(side_) * WorldProperties.fSideSkewStep[side_];
        return WorldProperties.bFixSideBottomEnabled && row_ == WorldProperties.nSideStrips[side_] - 1 ? step * WorldProperties.fFixSideBottomLastAmp : step;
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
