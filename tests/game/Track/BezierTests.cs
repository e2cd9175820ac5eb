namespace Corvalle.Game.Tests;

/// <summary>The authored path and the line of points that everything on the road counts in.</summary>
public sealed class BezierTests
{
    private static readonly Vector3 Start = new(0, 0, 0);

    /// <summary>A closed path of three curves: position points 0, 3, 6 and 9, the last one back on the first.</summary>
    private static BezierPath ClosedPath()
    {
        var path = new BezierPath();
        path.addInitialPositionPoint(Start);
        path.addCurve(new(0, 0, 20), new(0, 0, 40), new(0, 0, 60));
        path.addCurve(new(20, 0, 80), new(40, 0, 80), new(60, 0, 60));
        path.addCurve(new(60, 0, 20), new(20, 0, -20), Start);
        return path;
    }

    [Theory]
    [InlineData(3, new[] { 0, 1, 5, 6, 7, 8, 9 }, new[] { 2, 4, -1 })]
    [InlineData(0, new[] { 3, 4, 5, 6, 7, 8, 9 }, new[] { -1, 1, 2 })]

    // The last point lies on the first: the first must stay, and the last curve go.
    [InlineData(9, new[] { 0, 1, 2, 3, 4, 5, 6 }, new[] { 8, -1, 7 })]
    public void DeletingAPositionPointTakesItsOwnControlPoints(int deleted, int[] kept, int[] reported)
    {
        BezierPath path = ClosedPath();
        List<Vector3> before = [.. path.mPoints];
        int[] controls = new int[3];

        Assert.True(path.deletePositionPoint(deleted, controls));
        Assert.Equal(reported, controls);
        Assert.Equal(kept.Select(index => before[index]), path.mPoints);
        Assert.False(ClosedPath().deletePositionPoint(4, null));
    }

    [Fact]
    public void TrackIndicesWrapAroundTheLoopAndTheSearchPrefersTheLowerIndex()
    {
        var line = new BezierDiscretization();
        line.discretizeByLength(ClosedPath(), Defines.fDiscreteLength, Defines.fDiscreteLengthStep);
        int count = line.numPoints();
        Vector3[] points = line.mPoints!;

        Assert.Equal(Start, points[0]);
        Assert.All(Enumerable.Range(1, count - 1), i => Assert.InRange(Vector3.Distance(points[i - 1], points[i]), 4, 8.5f));
        Assert.Equal((points[0], points[0], points[3]), (line.get(-5), line.get(count), line.get(2 * count + 3)));
        Assert.Equal(Vector3.Zero, new BezierDiscretization().get(7));

        var copy = new BezierDiscretization();
        copy.copyFrom(line, count - 2, count + 1);
        Assert.Equal([points[^2], points[^1], points[0], points[1]], copy.mPoints!);

        // Exactly between two points the lower index wins, and the last point of a window has the first as its neighbour.
        var straight = new BezierDiscretization { mPoints = [new(0, 0, 0), new(0, 0, 4), new(0, 0, 8)] };
        Assert.Equal(0, straight.getClosestSegment(out _, out _, new(0, 0, 2), 0, 2));
        Assert.Equal(2, straight.getClosestSegment(out Vector3 head1, out Vector3 head2, new(0, 0, 9), -3, 2));
        Assert.Equal((new Vector3(0, 0, 8), Vector3.Zero), (head1, head2));
        Assert.Equal(-1, straight.getClosestSegment(out _, out _, Vector3.Zero, 1, 1));
    }
}
