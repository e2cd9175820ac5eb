namespace Corvalle.Game;

/// <summary>A chain of cubic curves: position points at 0, 3, 6 and so on, with two control points between neighbours.</summary>
public sealed class BezierPath
{
    /// <summary>The points that each curve adds to the path.</summary>
    public const int nPointsPerCurve = 3;

    public readonly List<Vector3> mPoints = [];

    public static Vector3 findPointOnCurve(Vector3 p0_, Vector3 p1_, Vector3 p2_, Vector3 p3_, float t_)
    {
        float rest = 1 - t_;
        return rest * rest * rest * p0_ + 3 * rest * rest * t_ * p1_ + 3 * rest * t_ * t_ * p2_ + t_ * t_ * t_ * p3_;
    }

    public int getCurves() => mPoints.Count / nPointsPerCurve;

    /// <summary>The index, or -1 when it lies outside the path.</summary>
    public int validateIndex(int index_) => index_ >= 0 && index_ < mPoints.Count ? index_ : -1;

    public bool isPositionPoint(int index_) => index_ % nPointsPerCurve == 0 && validateIndex(index_) != -1;

    public void addInitialPositionPoint(Vector3 p_) => mPoints.Add(p_);

    public void addCurve(Vector3 p1_, Vector3 p2_, Vector3 p3_) => mPoints.AddRange(p1_, p2_, p3_);

    /// <summary>Joins the curves on either side of a position point, or drops the curve at an end of the path.</summary>
    /// <param name="deleted_">
    /// Three entries that receive the indices of the control points that go too, -1 for none. Without it they stay.
    /// </param>
    public bool deletePositionPoint(int index_, int[]? deleted_)
    {
        if (!isPositionPoint(index_))
            return false;

        if (deleted_ is not null)
        {
            deleted_[0] = validateIndex(index_ - 1);
            deleted_[1] = validateIndex(index_ + 1);
            deleted_[2] = validateIndex(index_ == 0 ? 2 : index_ == mPoints.Count - 1 ? index_ - 2 : -1);
        }

        // By index, not by value: a closed path holds its first point twice.
        foreach (int index in (deleted_ ?? []).Append(index_).Where(index => index != -1).OrderDescending())
            mPoints.RemoveAt(index);
        return true;
    }

    /// <summary>Swings the follower round the position point until it lies opposite the followee, so that the path has no kink.</summary>
    public void alignControlPoints(int position_index_, int followee_index_, int follower_index_)
    {
        Vector3 position = mPoints[position_index_];
        float reach = Vector3.Distance(mPoints[follower_index_], position);
        mPoints[follower_index_] = position + (position - mPoints[followee_index_]).Normalized() * reach;
    }
}
