namespace Corvalle.Game;

/// <summary>
/// The rows of a verge as they are drawn. Each row stands a strip's width out from the one inside it, as the rows that
/// cars drive on do. On the inside of a bend tighter than the verge is wide, a row laid so runs past the bend's centre
/// in a loop and folds back over the rows inside it, and the row after it, stepping out from a row that runs backwards,
/// comes back over the road. There the row is cut where it crosses itself, and every point of the loop takes that
/// crossing: the ground then fills the inside of the bend and ends there in a corner, on the line halfway between the
/// stretches of road on either side, as ground standing a fixed way out from the road would. A row that does not fold
/// is drawn exactly as it is laid.
/// </summary>
public static class VergeRows
{
    /// <summary>Two points of a row closer than this (squared, in square units) are one: a corner that a loop was gathered into.</summary>
    private const float fSamePointSquared = 1e-8f;

    /// <summary>Closer than this to a corner (squared, in square units), a point joins it.</summary>
    private const float fNearCornerSquared = 0.25f;

    /// <summary>A triangle that faces down by less than this (twice its area, in square units) is flat, as those at a corner are.</summary>
    private const float fFlatTriangle = 1e-4f;

    /// <summary>A mitre is at most the reciprocal of this times the step: a corner that turns back on itself stays near.</summary>
    private const float fMitreShortest = 0.5f;

    /// <summary>A row can only cross itself where the edge turns by this much, in radians, or more; a little short of a half turn.</summary>
    private const float fCrossingTurn = 2.5f;

    /// <summary>The pieces' length beyond either end of a stretch over which its rows are worked out, so that its own come out as a longer stretch would have them.</summary>
    private const int nWindowPieces = 2;

    /// <summary>How far along a row on either side of a fold its loop may close, in points.</summary>
    private const int nLoopReach = 64;

    /// <summary>A row whose folds are not all gathered after this many rounds stays on the row inside it where it still folds.</summary>
    private const int nMostGatherRounds = 32;

    /// <summary>How far beyond either end of a stretch its rows are worked out, in points.</summary>
    public static int getWindowReach() => nWindowPieces * Defines.nWorldPieceLength;

    /// <summary>
    /// The drawn verge of one side over a piece: (strips + 1) rows of (end − start + 1) points, at the edge's heights;
    /// and, for the points that were gathered into a corner, the height that their corner takes (NaN elsewhere), or
    /// none where no point was. Taken from the rows of the whole lap that the piece begins in, worked out once as the
    /// ring lays its pieces (<see cref="VergeLaps"/>), so that two pieces agree on the loops that run across the point
    /// they share, and a piece builds in no more time than it takes to copy them.
    /// </summary>
    /// <param name="curve_x_">The place on the elevation curve at the piece's first point.</param>
    public static (Vector3[] Rows, float[]? Heights) lay(BezierDiscretization edge_, int side_, int start_, int end_, float curve_x_)
    {
        VergeLaps.Lap lap = VergeLaps.get(edge_, side_, start_, end_);
        return slice(lap.mRows, lap.mGathered, side_, lap.nCount, start_ - lap.nFirst, end_ - start_ + 1, curve_x_);
    }

    /// <summary>
    /// The drawn rows of one side over the track indices first … last, each row a strip's width out from the one inside
    /// it, turning square to the edge where the ring's pieces meet (at the indices a whole number of pieces from the
    /// joint given), their folds gathered; and by vertex whether it lies in a corner.
    /// </summary>
    public static (Vector3[] Rows, bool[] Gathered) layWindow(BezierDiscretization edge_, int side_, int first_, int last_, int joint_)
    {
        int length = Defines.nWorldPieceLength, count = last_ - first_ + 1, strips = WorldProperties.nSideStrips[side_];
        var rows = new Vector3[(strips + 1) * count];
        var gathered = new bool[rows.Length];
        for (int i = 0; i < count; i++)
            rows[i] = edge_.get(first_ + i);

        var ahead = new Vector3[count - 1];
        for (int k = 0; k < count - 1; k++)
            ahead[k] = (rows[k + 1] - rows[k]).Flat();

        // How far the edge has turned by each segment: a row stepped out from it runs as it does.
        var turned = new float[count - 1];
        for (int k = 1; k < count - 1; k++)
        {
            Vector3 before = ahead[k - 1], after = ahead[k];
            turned[k] = turned[k - 1] + MathF.Abs(MathF.Atan2((before.X * after.Z) - (before.Z * after.X), Vector3.Dot(before, after)));
        }

        for (int r = 0; r < strips; r++)
        {
            float offset = TrackMeshes.getStripStep(side_, r);
            Span<Vector3> inner = rows.AsSpan(r * count, count), outer = rows.AsSpan((r + 1) * count, count);
            Span<bool> innerGathered = gathered.AsSpan(r * count, count), outerGathered = gathered.AsSpan((r + 1) * count, count);
            for (int i = 0; i < count; i++)
            {
                if (!innerGathered[i])
                {
                    // Where a piece ends, each of its rows turns square to the edge, on its own side and its neighbour's alike.
                    Vector3 direction = i == 0 || i + 1 == count || (first_ + i - joint_) % length == 0 ? edge_.get(first_ + i + 1) - edge_.get(first_ + i - 1) : inner[i + 1] - inner[i];
                    outer[i] = inner[i] + BezierDiscretization.getLeft(direction) * offset;
                    continue;
                }

                // A corner stays where the row's two sides, each stepped out, cross.
                int end = getCornerEnd(inner, innerGathered, i);
                Vector3 corner = inner[i] + getCornerStep(edge_, inner, first_, i, end) * offset;
                for (int j = i; j <= end; j++)
                {
                    outer[j] = inner[j] with { X = corner.X, Z = corner.Z };
                    outerGathered[j] = true;
                }

                i = end;
            }

            unfold(inner, outer, outerGathered, ahead, turned, side_);
        }

        return (rows, gathered);
    }

    /// <summary>The last point of the corner that begins at a point.</summary>
    private static int getCornerEnd(ReadOnlySpan<Vector3> row_, ReadOnlySpan<bool> gathered_, int from_)
    {
        int end = from_;
        while (end + 1 < row_.Length && gathered_[end + 1] && (row_[end + 1] - row_[from_]).Flat().LengthSquared() <= fSamePointSquared)
            end++;
        return end;
    }

    /// <summary>
    /// How a corner moves for a step of one unit: along the mitre of the segments that enter and leave it, so that it stays
    /// where they cross once both are stepped out; at the window's ends, square to the edge.
    /// </summary>
    private static Vector3 getCornerStep(BezierDiscretization edge_, ReadOnlySpan<Vector3> row_, int first_, int from_, int to_)
    {
        Vector3 square = BezierDiscretization.getLeft(edge_.get(first_ + from_ + 1) - edge_.get(first_ + from_ - 1));
        Vector3 entering = from_ > 0 ? BezierDiscretization.getLeft(row_[from_] - row_[from_ - 1]) : square;
        Vector3 leaving = to_ + 1 < row_.Length ? BezierDiscretization.getLeft(row_[to_ + 1] - row_[to_]) : square;
        Vector3 sum = entering + leaving;
        float along = Vector3.Dot(sum, entering);
        return along > fMitreShortest ? sum / along : sum.Normalized() / fMitreShortest;
    }

    /// <summary>Gathers each loop of a row into the point where the row crosses itself, until no segment folds.</summary>
    private static void unfold(ReadOnlySpan<Vector3> inner_, Span<Vector3> outer_, Span<bool> gathered_, ReadOnlySpan<Vector3> ahead_, ReadOnlySpan<float> turned_, int side_)
    {
        int segments = outer_.Length - 1;
        if (gatherFolds(inner_, outer_, gathered_, ahead_, turned_, side_))
            return;

        // Seldom, and only in the outermost rows: a corner whose fan would turn over on a sharp kink of the row inside it.
        // The row keeps to the row inside it there, a strip narrower for a point or two.
        for (int k = 0; k < segments; k++)
        {
            if (folds(inner_, outer_, ahead_, side_, k))
            {
                outer_[k] = inner_[k];
                outer_[k + 1] = inner_[k + 1];
            }
        }
    }

    /// <summary>
    /// Rounds of gathering; whether the row then no longer folds. After a first look along the whole row, each round looks
    /// again only near what the round before it changed, so that a knot in one bend does not have a whole lap looked at
    /// again and again.
    /// </summary>
    private static bool gatherFolds(ReadOnlySpan<Vector3> inner_, Span<Vector3> outer_, Span<bool> gathered_, ReadOnlySpan<Vector3> ahead_, ReadOnlySpan<float> turned_, int side_)
    {
        int segments = outer_.Length - 1;
        var now = new bool[segments];
        var next = new bool[segments];
        Array.Fill(now, true);
        for (int round = 0; round < nMostGatherRounds; round++)
        {
            bool changed = false;
            for (int k = 0; k < segments; k++)
            {
                if (!now[k] || !folds(inner_, outer_, ahead_, side_, k))
                    continue;

                int from = k;
                while (k + 1 < segments && folds(inner_, outer_, ahead_, side_, k + 1))
                    k++;
                (int changedFrom, int changedTo) = gatherLoop(outer_, gathered_, from, k);
                touch(next, changedFrom, changedTo);
                changed = true;
            }

            changed |= gatherCrossings(outer_, gathered_, turned_, now, next);
            changed |= absorbNearCorners(outer_, gathered_, now, next);
            if (!changed)
                return true;

            (now, next) = (next, now);
            Array.Clear(next);
        }

        return false;
    }

    /// <summary>Marks for the next round the segments near points from … to, which a loop's reach away may now cross them.</summary>
    private static void touch(Span<bool> next_, int from_, int to_)
    {
        int first = Math.Max(from_ - nLoopReach, 0), last = Math.Min(to_ + nLoopReach, next_.Length - 1);
        if (first <= last)
            next_[first..(last + 1)].Fill(true);
    }

    /// <summary>
    /// A point left a hair beside a corner joins it: the segment between them would point any way at all, and the row
    /// stepped out from it would fold there.
    /// </summary>
    private static bool absorbNearCorners(Span<Vector3> row_, Span<bool> gathered_, ReadOnlySpan<bool> now_, Span<bool> next_)
    {
        bool absorbed = false;
        for (int i = 0; i < row_.Length; i++)
        {
            if (gathered_[i] || !(now_[Math.Min(i, now_.Length - 1)] || now_[Math.Max(i - 1, 0)]))
                continue;

            foreach (int corner in (ReadOnlySpan<int>)[i - 1, i + 1])
            {
                if (corner < 0 || corner >= row_.Length || !gathered_[corner] || (row_[corner] - row_[i]).Flat().LengthSquared() >= fNearCornerSquared)
                    continue;

                row_[i] = row_[i] with { X = row_[corner].X, Z = row_[corner].Z };
                gathered_[i] = absorbed = true;
                touch(next_, i, i);
                break;
            }
        }

        return absorbed;
    }

    /// <summary>
    /// Gathers each loop that a row runs without running back along the road, as it does where its two sides meet inside a
    /// tight bend from further apart, into the point where it crosses itself.
    /// </summary>
    private static bool gatherCrossings(Span<Vector3> row_, Span<bool> gathered_, ReadOnlySpan<float> turned_, ReadOnlySpan<bool> now_, Span<bool> next_)
    {
        bool found = false;
        int turnedEnough = 0;
        for (int before = 0; before + 2 < row_.Length - 1; before++)
        {
            if (!now_[before])
                continue;

            // Only a row that has come round far enough can meet itself again.
            turnedEnough = Math.Max(turnedEnough, before + 2);
            while (turnedEnough < turned_.Length && turned_[turnedEnough] - turned_[before] < fCrossingTurn)
                turnedEnough++;
            int last = Math.Min(before + nLoopReach, row_.Length - 2);
            if (turnedEnough > last)
                continue;

            Vector3 a = row_[before], b = row_[before + 1];
            float minX = MathF.Min(a.X, b.X), maxX = MathF.Max(a.X, b.X), minZ = MathF.Min(a.Z, b.Z), maxZ = MathF.Max(a.Z, b.Z);
            for (int after = last; after >= turnedEnough; after--)
            {
                Vector3 c = row_[after], d = row_[after + 1];
                if (MathF.Max(c.X, d.X) < minX || MathF.Min(c.X, d.X) > maxX || MathF.Max(c.Z, d.Z) < minZ || MathF.Min(c.Z, d.Z) > maxZ)
                    continue;
                if (getCrossing(a, b, c, d) is not { } crossing || isGatheredAt(row_, gathered_, before + 1, after, crossing))
                    continue;

                gatherInto(row_, gathered_, before + 1, after, crossing);
                touch(next_, before + 1, after);
                found = true;
                break;
            }
        }

        return found;
    }

    /// <summary>Whether the points from … to are all a corner at that place already.</summary>
    private static bool isGatheredAt(ReadOnlySpan<Vector3> row_, ReadOnlySpan<bool> gathered_, int from_, int to_, Vector2 place_)
    {
        for (int i = from_; i <= to_; i++)
        {
            if (!gathered_[i] || (new Vector2(row_[i].X, row_[i].Z) - place_).LengthSquared() > fSamePointSquared)
                return false;
        }

        return true;
    }

    /// <summary>Whether segment k of a row runs back along the road, or either triangle of the strip inside it faces down.</summary>
    private static bool folds(ReadOnlySpan<Vector3> inner_, ReadOnlySpan<Vector3> outer_, ReadOnlySpan<Vector3> ahead_, int side_, int k_)
    {
        Vector3 along = (outer_[k_ + 1] - outer_[k_]).Flat();
        if (along.LengthSquared() > fSamePointSquared && Vector3.Dot(along, ahead_[k_]) <= 0)
            return true;

        Vector3 a = inner_[k_], b = inner_[k_ + 1], c = outer_[k_], d = outer_[k_ + 1];
        return side_ == 0
            ? getFacing(a, b, c) < -fFlatTriangle || getFacing(c, b, d) < -fFlatTriangle
            : getFacing(b, a, c) < -fFlatTriangle || getFacing(b, c, d) < -fFlatTriangle;
    }

    /// <summary>Twice the triangle's area seen from above, positive when it faces up.</summary>
    private static float getFacing(Vector3 a_, Vector3 b_, Vector3 c_) => ((b_.Z - a_.Z) * (c_.X - a_.X)) - ((b_.X - a_.X) * (c_.Z - a_.Z));

    /// <summary>
    /// Gathers the points of a fold, segments from … to, and those of the loop about it into the point where the row
    /// crosses itself around the fold. Where no such crossing is near, the fold's points meet halfway between its
    /// ends, and the next round looks again. Gives the points it moved.
    /// </summary>
    private static (int From, int To) gatherLoop(Span<Vector3> row_, Span<bool> gathered_, int from_, int to_)
    {
        // The widest such crossing: a row that crosses itself further out still runs a loop around the fold.
        int bestBefore = -1, bestAfter = -1;
        Vector2 crossing = default;
        for (int before = Math.Max(from_ - nLoopReach, 0); before < from_; before++)
        {
            for (int after = Math.Min(to_ + nLoopReach, row_.Length - 2); after > to_; after--)
            {
                if (bestBefore >= 0 && after - before <= bestAfter - bestBefore)
                    break;
                if (getCrossing(row_[before], row_[before + 1], row_[after], row_[after + 1]) is { } point)
                    (bestBefore, bestAfter, crossing) = (before, after, point);
            }
        }

        if (bestBefore < 0)
        {
            // With the corners beside it, so that two corners a hair apart do not chase each other.
            (bestBefore, bestAfter) = (from_ - 1, to_ + 1);
            while (bestBefore >= 0 && gathered_[bestBefore])
                bestBefore--;
            while (bestAfter + 1 < row_.Length && gathered_[bestAfter + 1])
                bestAfter++;
            crossing = (new Vector2(row_[bestBefore + 1].X, row_[bestBefore + 1].Z) + new Vector2(row_[bestAfter].X, row_[bestAfter].Z)) / 2;
        }

        gatherInto(row_, gathered_, bestBefore + 1, bestAfter, crossing);
        return (bestBefore + 1, bestAfter);
    }

    /// <summary>Makes the points from … to one corner at a place seen from above, each keeping its height.</summary>
    private static void gatherInto(Span<Vector3> row_, Span<bool> gathered_, int from_, int to_, Vector2 place_)
    {
        for (int i = from_; i <= to_; i++)
        {
            row_[i] = row_[i] with { X = place_.X, Z = place_.Y };
            gathered_[i] = true;
        }
    }

    /// <summary>Where two segments cross, seen from above; none when they do not, or when either has no length.</summary>
    private static Vector2? getCrossing(Vector3 a_, Vector3 b_, Vector3 c_, Vector3 d_)
    {
        var ab = new Vector2(b_.X - a_.X, b_.Z - a_.Z);
        var cd = new Vector2(d_.X - c_.X, d_.Z - c_.Z);
        var ac = new Vector2(c_.X - a_.X, c_.Z - a_.Z);
        float denominator = (ab.X * cd.Y) - (ab.Y * cd.X);
        if (MathF.Abs(denominator) <= fSamePointSquared)
            return null;

        float t = ((ac.X * cd.Y) - (ac.Y * cd.X)) / denominator, u = ((ac.X * ab.Y) - (ac.Y * ab.X)) / denominator;
        return t is >= 0 and <= 1 && u is >= 0 and <= 1 ? new Vector2(a_.X, a_.Z) + (ab * t) : null;
    }

    /// <summary>
    /// The piece's part of the rows, and the heights of its corners. A corner takes the mean height that the points
    /// gathered into it would have had, so that it lies flat instead of standing as a thin wall of triangles.
    /// </summary>
    private static (Vector3[] Rows, float[]? Heights) slice(Vector3[] rows_, bool[] gathered_, int side_, int count_, int offset_, int points_, float curve_x_)
    {
        int strips = WorldProperties.nSideStrips[side_];
        var piece = new Vector3[(strips + 1) * points_];
        float[]? heights = null;
        float curveStep = WorldProperties.fSideCurveElevationStep[side_];
        for (int r = 0; r <= strips; r++)
        {
            rows_.AsSpan((r * count_) + offset_, points_).CopyTo(piece.AsSpan(r * points_, points_));
            Span<Vector3> row = rows_.AsSpan(r * count_, count_);
            Span<bool> gathered = gathered_.AsSpan(r * count_, count_);
            for (int i = offset_; i < offset_ + points_;)
            {
                if (!gathered[i])
                {
                    i++;
                    continue;
                }

                // The whole corner, which may begin before the piece and end after it.
                int end = getCornerEnd(row, gathered, i) + 1;
                while (i > 0 && gathered[i - 1] && (row[i - 1] - row[i]).Flat().LengthSquared() <= fSamePointSquared)
                    i--;
                float sum = 0;
                for (int j = i; j < end; j++)
                {
                    float x = curve_x_ + ((j - offset_) * curveStep);
                    sum += row[j].Y + WorldPiece.getSideCurveHeight(side_, r, x - MathF.Floor(x));
                }

                if (heights is null)
                {
                    heights = new float[piece.Length];
                    Array.Fill(heights, float.NaN);
                }

                for (int j = Math.Max(i, offset_); j < Math.Min(end, offset_ + points_); j++)
                    heights[(r * points_) + j - offset_] = sum / (end - i);

                i = end;
            }
        }

        return (piece, heights);
    }
}
