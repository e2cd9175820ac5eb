namespace Corvalle.Game;

/// <summary>
/// The geometry that the ring's pieces and the whole race loop share. A road has a right and a left vertex for each
/// track point in turn; a verge has rows of one vertex per track point, stored from the road's edge outwards.
/// </summary>
public static class TrackMeshes
{
    private const int nIndicesPerQuad = 6;

    /// <summary>The share of a bend's radius out to which the verge's strips on its inside keep their full width.</summary>
    private const float fFullStripsShareOfBendRadius = 0.75f;

    /// <summary>The share of the room towards a bend's centre that the verge's outer rows may take, all together.</summary>
    private const float fOuterRowsShareOfRoom = 0.75f;

    /// <summary>Points on either side within which the tightest bend sets the room of the verge's outer rows.</summary>
    private const int nBendReachPoints = 2;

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
                anchors = [.. row.mPoints!];
                (normals, rooms) = getOuterRowsFrame(edge_, side_, start_, anchors, directionFirst, directionLast, across);
            }
            else if (r > driven)
            {
                for (int i = 0; i < points; i++)
                    row.mPoints![i] = anchors[i] + normals[i] * getCloseIn(across - acrossDriven, rooms[i]);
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
    /// across the road. So the outer rows stand out from the last driven row, each point along that row's normal, and
    /// close in on the centre of a bend on their side without reaching it. Gives for each point of the driven row its
    /// outward normal and the room towards that centre (infinite where the road bends the other way or not at all).
    /// </summary>
    private static (Vector3[] Normals, float[] Rooms) getOuterRowsFrame(
        BezierDiscretization edge_, int side_, int start_, Vector3[] row_, Vector3 direction_first_, Vector3 direction_last_, float across_)
    {
        int points = row_.Length;
        float sign = World.getSideSign(side_);
        var normals = new Vector3[points];
        var rooms = new float[points];
        for (int i = 0; i < points; i++)
        {
            Vector3 direction = i == 0 ? direction_first_ : i == points - 1 ? direction_last_ : row_[i + 1] - row_[i - 1];
            normals[i] = BezierDiscretization.getLeft(direction) * sign;

            // A strip taken along the row's next segment narrows with the bend ahead of it, so the tightest bend nearby counts.
            float radius = float.PositiveInfinity;
            for (int near = -nBendReachPoints; near <= nBendReachPoints; near++)
                radius = MathF.Min(radius, getInsideBendRadius(edge_, start_ + i + near, sign));
            rooms[i] = Math.Max(radius - across_, 0);
        }

        // Where two normals close in on each other, a row that far out would have the segment between them shrunk to
        // nothing. That matters most where a segment is short, as where the loop closes.
        for (int i = 0; i + 1 < points; i++)
        {
            float room = getSegmentRoom(row_[i], row_[i + 1], normals[i], normals[i + 1]);
            rooms[i] = MathF.Min(rooms[i], room);
            rooms[i + 1] = MathF.Min(rooms[i + 1], room);
        }

        // A piece's end point is shared with its neighbour, which must stand it just as far out: both ask of the two
        // segments beside it, as each piece takes them.
        rooms[0] = MathF.Min(rooms[0], getJoinRoom(edge_, side_, start_));
        rooms[points - 1] = MathF.Min(rooms[points - 1], getJoinRoom(edge_, side_, start_ + points - 1));

        // Neighbours that stand out by much the same, so that a row does not swerve along the road between them.
        float[] own = [.. rooms];
        for (int i = 1; i + 1 < points; i++)
            rooms[i] = MathF.Min(own[i], MathF.Min(own[i - 1], own[i + 1]));
        return (normals, rooms);
    }

    /// <summary>How far out a row may stand on two normals before the segment between them shrinks to nothing.</summary>
    private static float getSegmentRoom(Vector3 from_, Vector3 to_, Vector3 normal_from_, Vector3 normal_to_)
    {
        Vector3 segment = (to_ - from_).Flat();
        float closing = -Vector3.Dot(normal_to_ - normal_from_, segment.Normalized());
        return closing > 0 ? segment.Length() / closing : float.PositiveInfinity;
    }

    /// <summary>
    /// The room beside a point where two pieces meet, from the segments on both sides of it as the two pieces build their
    /// driven rows. A driven row's point depends only on the edge from there to a few points ahead, so a few points are
    /// enough to rebuild each.
    /// </summary>
    private static float getJoinRoom(BezierDiscretization edge_, int side_, int join_)
    {
        int driven = Math.Min(Defines.nSideStripsCollisionMesh, WorldProperties.nSideStrips[side_]);
        float sign = World.getSideSign(side_), stripStep = sign * WorldProperties.fSideSkewStep[side_];
        Vector3 joinDirection = edge_.get(join_ + 1) - edge_.get(join_ - 1);
        int reach = driven + 2;
        var before = new BezierDiscretization();
        before.copyFrom(edge_, join_ - reach, join_);
        var after = new BezierDiscretization();
        after.copyFrom(edge_, join_, join_ + reach);
        Vector3 firstDirection = edge_.get(join_ - reach + 1) - edge_.get(join_ - reach - 1);
        Vector3 lastDirection = edge_.get(join_ + reach + 1) - edge_.get(join_ + reach - 1);
        for (int r = 0; r < driven; r++)
        {
            before.skewPointsXZ(stripStep, firstDirection, joinDirection);
            after.skewPointsXZ(stripStep, joinDirection, lastDirection);
        }

        Vector3 normal = BezierDiscretization.getLeft(joinDirection) * sign;
        Vector3 normalBefore = BezierDiscretization.getLeft(before.get(reach) - before.get(reach - 2)) * sign;
        Vector3 normalAfter = BezierDiscretization.getLeft(after.get(2) - after.get(0)) * sign;
        return MathF.Min(
            getSegmentRoom(before.get(reach - 1), before.get(reach), normalBefore, normal),
            getSegmentRoom(after.get(0), after.get(1), normal, normalAfter));
    }

    /// <summary>The radius of the edge at that point where it bends towards the side of that sign; infinite elsewhere.</summary>
    private static float getInsideBendRadius(BezierDiscretization edge_, int index_, float sign_)
    {
        Vector3 behind = (edge_.get(index_) - edge_.get(index_ - 1)).Flat(), ahead = (edge_.get(index_ + 1) - edge_.get(index_)).Flat();
        float turn = Vector3.Cross(behind, ahead).Y;

        // The cross points up in a right turn, whose inside is the right side, the side of negative sign.
        return sign_ * turn < 0 ? behind.Length() * ahead.Length() * (behind + ahead).Length() / (2 * MathF.Abs(turn)) : float.PositiveInfinity;
    }

    /// <summary>
    /// How far out a row stands that would stand that far out beside a straight, with that much room before the centre of
    /// a bend. It keeps its place while well clear of the centre; beyond, it closes in on the centre ever more slowly.
    /// </summary>
    public static float getCloseIn(float beyond_, float room_)
    {
        float reach = fOuterRowsShareOfRoom * room_, free = fFullStripsShareOfBendRadius * reach;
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
