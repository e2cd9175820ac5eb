namespace Corvalle.Game;

/// <summary>A line of track points. Track indices grow from lap to lap, and <see cref="get"/> wraps them.</summary>
public sealed class BezierDiscretization
{
    public Vector3[]? mPoints;

    public int numPoints() => mPoints?.Length ?? 0;

    public bool isNull() => mPoints is null;

    public bool indexValid(int index_) => index_ >= 0 && index_ < numPoints();

    public Vector3 get(int index_) => mPoints is { Length: > 0 } ? mPoints[Math.Max(index_, 0) % mPoints.Length] : Vector3.Zero;

    /// <summary>Takes the source's points from start to end, both included.</summary>
    public void copyFrom(BezierDiscretization? source_, int start_, int end_)
    {
        if (source_ is null || source_.numPoints() == 0 || start_ >= end_)
            return;

        var points = new Vector3[end_ - start_ + 1];
        for (int i = 0; i < points.Length; i++)
            points[i] = source_.get(start_ + i);
        mPoints = points;
    }

    /// <summary>Walks the path in steps of its parameter and drops a point whenever the last lies a segment's length behind.</summary>
    public void discretizeByLength(BezierPath? path_, float segment_length_, float step_)
    {
        mPoints = null;
        if (path_ is null || path_.mPoints.Count <= BezierPath.nPointsPerCurve)
            return;

        List<Vector3> path = path_.mPoints;
        List<Vector3> points = [path[0]];
        Vector3 reference = path[0];
        float t = 0;
        for (int first = 0; first + BezierPath.nPointsPerCurve < path.Count; first += BezierPath.nPointsPerCurve)
        {
            (Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) = (path[first], path[first + 1], path[first + 2], path[first + 3]);
            for (int placed = 0; placed < Defines.nLoopSafe && t < 1; placed++)
            {
                Vector3 point;
                int tries = 0;
                do
                {
                    t += step_;
                    point = BezierPath.findPointOnCurve(p0, p1, p2, p3, t);
                }
                while (t < 1 && Vector3.Distance(point, reference) < segment_length_ && ++tries < Defines.nLoopSafe);

                if (t < 1)
                    points.Add(point);
                reference = point;
            }

            t -= 1;
        }

        mPoints = [.. points];
    }

    /// <summary>Becomes an edge of the road along a centre line: the right one for sign -1, the left one for +1.</summary>
    public void skewPointsXZ(float sign_, BezierDiscretization? source_, float[] half_widths_)
    {
        if (source_?.mPoints is not { } source)
            return;

        mPoints = new Vector3[source.Length];
        if (source.Length < 2)
            return;

        for (int i = 0; i < source.Length; i++)
        {
            int segment = Math.Min(i, source.Length - 2);
            mPoints[i] = source[i] + getLeft(source[segment + 1] - source[segment]) * half_widths_[i] * sign_;
        }
    }

    /// <summary>Shifts the line to its left. The directions at its ends are given so that it meets its neighbours there.</summary>
    public void skewPointsXZ(float offset_, Vector3 direction_first_, Vector3 direction_last_)
    {
        if (mPoints is null)
            return;

        for (int i = 0; i < mPoints.Length; i++)
        {
            Vector3 direction = i == 0 ? direction_first_ : i == mPoints.Length - 1 ? direction_last_ : mPoints[i + 1] - mPoints[i];
            mPoints[i] += getLeft(direction) * offset_;
        }
    }

    /// <summary>The index from start to end whose point lies nearest, and the segment that begins there; -1 when there is none.</summary>
    public int getClosestSegment(out Vector3 head1_, out Vector3 head2_, Vector3 position_, int start_, int end_)
    {
        head1_ = head2_ = default;
        start_ = Math.Max(start_, 0);
        if (numPoints() == 0 || start_ >= end_)
            return -1;

        int best = start_;
        float bestDistance = float.MaxValue;
        for (int index = start_; index <= end_; index++)
        {
            float distance = Vector3.DistanceSquared(position_, get(index));
            if (distance < bestDistance)
                (best, bestDistance) = (index, distance);
        }

        head1_ = get(best);
        head2_ = get(best + 1);
        return best;
    }

    public static Vector3 getLeft(Vector3 direction_) => new Vector3(-direction_.Z, 0, direction_.X).Normalized();
}
