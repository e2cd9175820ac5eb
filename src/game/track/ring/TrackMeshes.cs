namespace Corvalle.Game;

/// <summary>
/// The geometry that the ring's pieces and the whole race loop share. A road has a right and a left vertex for each
/// track point in turn; a verge has rows of one vertex per track point, stored from the road's edge outwards.
/// </summary>
public static class TrackMeshes
{
    private const int nIndicesPerQuad = 6;

    /// <summary>The share of the room before the verge's outer rows would fold that they may take, all together.</summary>
    private const float fOuterRowsShareOfRoom = 0.93f;

    /// <summary>Out to this share of what they may take, the outer strips keep their full width.</summary>
    private const float fFullWidthShareOfReach = 0.75f;

    /// <summary>Points more on either side than the piece whose rooms its outer rows take in.</summary>
    private const int nFrameMargin = 2;

    /// <summary>Points on either side over which the normals of the verge's outer rows are evened out.</summary>
    private const int nNormalsEvenedPoints = 8;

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

    /// <param name="curve_x_">The place on the elevation curve at the first point; on return, that at the last.</param>
    public static Vector3[] getSideVertices(int side_, int start_, int end_, ref float curve_x_) => getSideVertices(side_, start_, end_, ref curve_x_, out _);

    /// <param name="curve_x_">The place on the elevation curve at the first point; on return, that at the last.</param>
    /// <param name="drawn_">The verge as it is drawn, along <see cref="World.mSideDrawn"/>; mostly the same array.</param>
    /// <returns>The verge that cars drive on, along <see cref="World.mSideDiscrete"/>.</returns>
    public static Vector3[] getSideVertices(int side_, int start_, int end_, ref float curve_x_, out Vector3[] drawn_)
    {
        int strips = WorldProperties.nSideStrips[side_], points = end_ - start_ + 1;
        float curveStep = WorldProperties.fSideCurveElevationStep[side_];
        Vector3[] vertices = getSideRows(World.mSideDiscrete[side_], side_, start_, end_);
        drawn_ = World.mSideDrawn[side_] == World.mSideDiscrete[side_] ? vertices : getSideRows(World.mSideDrawn[side_], side_, start_, end_);
        float x = curve_x_;
        for (int r = 0; r <= strips; r++)
        {
            x = curve_x_;
            for (int i = 0; i < points; i++)
            {
                Vector3 height = WorldPiece.createSideAfterCurve(side_, r, x);
                vertices[r * points + i] += height;
                if (drawn_ != vertices)
                    drawn_[r * points + i] += height;
                x += curveStep;
                if (x > 1)
                    x -= 1;
            }
        }

        curve_x_ = x - curveStep;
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

    /// <summary>The rows of a verge out from an edge, each at the edge's height.</summary>
    private static Vector3[] getSideRows(BezierDiscretization edge_, int side_, int start_, int end_)
    {
        var row = new BezierDiscretization();
        row.copyFrom(edge_, start_, end_);
        Vector3 directionFirst = edge_.get(start_ + 1) - edge_.get(start_ - 1);
        Vector3 directionLast = edge_.get(end_ + 1) - edge_.get(end_ - 1);

        int strips = WorldProperties.nSideStrips[side_], points = row.numPoints();
        int driven = Math.Min(Defines.nSideStripsCollisionMesh, strips);
        float stripStep = World.getSideSign(side_) * WorldProperties.fSideSkewStep[side_];
        var vertices = new Vector3[(strips + 1) * points];
        Vector3[] anchors = [], normals = [];
        float[] rooms = [];
        float across = 0, acrossDriven = 0;
        for (int r = 0; r <= strips; r++)
        {
            if (r == driven)
            {
                acrossDriven = across;
                (anchors, normals, rooms) = getOuterRowsFrame(edge_, side_, start_, points, driven);
            }
            else if (r > driven)
            {
                for (int i = 0; i < points; i++)
                    row.mPoints![i] = anchors[i + nFrameMargin] + normals[i + nFrameMargin] * getCloseIn(across - acrossDriven, rooms[i]);
            }

            row.mPoints.AsSpan().CopyTo(vertices.AsSpan(r * points, points));
            bool stretched = WorldProperties.bFixSideBottomEnabled && r == strips - 1;
            if (r < driven)
                row.skewPointsXZ(stretched ? stripStep * WorldProperties.fFixSideBottomLastAmp : stripStep, directionFirst, directionLast);
            across += WorldProperties.fSideSkewStep[side_] * (stretched ? WorldProperties.fFixSideBottomLastAmp : 1);
        }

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

    /// <summary>
    /// The rows that cars drive on follow the road's edge strip by strip. Further out, a strip taken the same way on the
    /// inside of a tight bend would run past the bend's centre and fold back over its neighbours, laying a wedge of ground
    /// across the road. So the outer rows stand out from the last driven row along its normals evened out over a stretch
    /// of road, which turn more gently than the bend and so reach past its centre without crossing; and where even those
    /// would close in on each other within the verge, the rows close in on that point without reaching it. Worked out over
    /// the piece and a stretch on either side, so that two pieces agree on the point they share. Gives for each point of
    /// the piece, and two more on either side, the driven row's point as the whole loop would have it (a piece's own differs a little at its ends, where
    /// it turns square to the edge), the outward normal and the room along it.
    /// </summary>
    private static (Vector3[] Anchors, Vector3[] Normals, float[] Rooms) getOuterRowsFrame(BezierDiscretization edge_, int side_, int start_, int points_, int driven_)
    {
        // A driven row's point depends on the edge from there to as many points ahead as there are driven strips, so the
        // stretch is that much longer ahead. The loop runs on behind its first point too.
        int reach = nNormalsEvenedPoints + nFrameMargin + 2, first = start_ - reach, last = start_ + points_ - 1 + reach + driven_ + 1;
        int count = edge_.numPoints();
        Vector3 Edge(int index) => edge_.get(((index % count) + count) % count);
        var window = new BezierDiscretization { mPoints = new Vector3[last - first + 1] };
        for (int i = first; i <= last; i++)
            window.mPoints[i - first] = Edge(i);
        Vector3 directionFirst = Edge(first + 1) - Edge(first - 1), directionLast = Edge(last + 1) - Edge(last - 1);
        float sign = World.getSideSign(side_), stripStep = sign * WorldProperties.fSideSkewStep[side_];
        for (int r = 0; r < driven_; r++)
            window.skewPointsXZ(stripStep, directionFirst, directionLast);

        Vector3[] row = window.mPoints!;
        var own = new Vector3[row.Length];
        for (int i = 1; i + 1 < row.Length; i++)
        {
            // Left of the row, as long as the two segments about the point: evened out below, the length weighs it.
            Vector3 along = row[i + 1] - row[i - 1];
            own[i] = new Vector3(-along.Z, 0, along.X);
        }

        // Two points more on either side than the piece, whose rooms its points take in.
        int span = points_ + 2 * nFrameMargin;
        var anchors = new Vector3[span];
        var normals = new Vector3[span];
        for (int k = 0; k < span; k++)
        {
            int i = reach - nFrameMargin + k;
            Vector3 sum = Vector3.Zero;
            for (int near = -nNormalsEvenedPoints; near <= nNormalsEvenedPoints; near++)
                sum += own[i + near];
            anchors[k] = row[i];
            normals[k] = sum.Flat().Normalized() * sign;
        }

        // Where two normals close in on each other, a row that far out would have the segment between them shrunk to nothing.
        var rooms = new float[span];
        Array.Fill(rooms, float.PositiveInfinity);
        for (int k = 0; k + 1 < span; k++)
        {
            float room = getSegmentRoom(anchors[k], anchors[k + 1], normals[k], normals[k + 1]);
            rooms[k] = MathF.Min(rooms[k], room);
            rooms[k + 1] = MathF.Min(rooms[k + 1], room);
        }

        // Neighbours that stand out by much the same, so that a row does not swerve along the road between them.
        float[] piece = new float[points_];
        for (int k = 0; k < points_; k++)
            piece[k] = MathF.Min(rooms[k + nFrameMargin], MathF.Min(rooms[k + nFrameMargin - 1], rooms[k + nFrameMargin + 1]));
        return (anchors, normals, piece);
    }

    /// <summary>How far out a row may stand on two normals before the segment between them shrinks to nothing.</summary>
    private static float getSegmentRoom(Vector3 from_, Vector3 to_, Vector3 normal_from_, Vector3 normal_to_)
    {
        Vector3 segment = (to_ - from_).Flat();
        float closing = -Vector3.Dot(normal_to_ - normal_from_, segment);
        return closing > 0 ? segment.LengthSquared() / closing : float.PositiveInfinity;
    }

    /// <summary>
    /// How far out beyond the driven row a row stands that would stand that far out beside a straight, with that much room
    /// before it would fold. It keeps its place while well clear of that; beyond, it closes in ever more slowly.
    /// </summary>
    private static float getCloseIn(float beyond_, float room_)
    {
        float reach = fOuterRowsShareOfRoom * room_, free = fFullWidthShareOfReach * reach;
        if (beyond_ <= free)
            return beyond_;

        float rest = reach - free, past = beyond_ - free;
        return free + rest * past / (past + rest);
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
