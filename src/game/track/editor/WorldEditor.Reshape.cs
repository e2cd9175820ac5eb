/*
 * Reshapes the whole path at once: its size, corners, heights and closing. Operations on handles
 * go through moveEveryHandle or editEveryPositionPoint, which do nothing without a path to edit
 * and copy the handles into the path when done. loop instead changes the path's points and then
 * places the handles to match, and loopElevation touches only the discretized centre line. None of
 * them calls setUpdate, so asking for the change to be applied is left to the caller.
 */
namespace Corvalle.Game;

// Operations on the whole path.
public sealed partial class WorldEditor
{
    /// <summary>How far before its start a looped path ends: the one segment that the wrap-around adds.</summary>
    private const float fLoopGap = Defines.fDiscreteLength;

    /// <summary>
    /// A centre line with fewer points than this is sloped over its whole length.
    /// </summary>
    private const int nLoopElevationPoints = 100;

    public static void resizeXZ(float scale_, bool center_)
    {
        if (pEditedPath is null)
            return;

        Vector3 sum = getPositionIndices().Aggregate(Vector3.Zero, (total, i) => total + mHandlesPath[i].Owner.Position);
        // Only position points are averaged. Seven handles at a stride of 3 give 7 / 3 + 1 = 3 of
        // them, at 0, 3 and 6.
        Vector3 center = center_ ? sum / (mHandlesPath.Count / nStride + 1) : Vector3.Zero;
        // The centre is not added back, so centring also moves the path to the origin, its average
        // height included. The height is shifted but not scaled.
        moveEveryHandle(position => (position - center) * new Vector3(scale_, 1, scale_));
    }

    public static void squishY(float factor_) => moveEveryHandle(position => position * new Vector3(1, factor_, 1));

    /// <summary>
    /// Flattens the position points as well as the control points.
    /// </summary>
    public static void resetControlPointsElevation() => moveEveryHandle(Vectors.Flat);

    /// <summary>Moves the control points of each position point apart by a distance, or together by a negative one.</summary>
    public static void squishCorners(float factor_, float min_magnitude_) => editEveryPositionPoint(index =>
    {
        SceneObject point = mHandlesPath[index].Owner;
        SceneObject before = mHandlesPath[Math.Max(index - 1, 0)].Owner;
        SceneObject after = mHandlesPath[Math.Min(index + 1, mHandlesPath.Count - 1)].Owner;
        Vector3 position = point.Position, move = (before.Position - after.Position).Flat().Normalized() * factor_;
        // Each side is checked by itself, so one control point may move while the other stays. On
        // a straight joint, a factor of -10 and a minimum of 20 leave a control point at 25 where
        // it is, as it would end up at 15.
        if (Vector3.Distance(before.Position + move, position) >= min_magnitude_)
            before.Position += move;
        if (Vector3.Distance(after.Position - move, position) >= min_magnitude_)
            after.Position -= move;
    });

    public static void fixHandlesY() => editEveryPositionPoint(index => setHandlesY(index, mHandlesPath[index].Owner.Position.Y));

    /// <summary>Raises and lowers the path in turn, holding each random height for a random number of position points.</summary>
    public static void randomizeY(float min_, float range_, int hold_min_, int hold_range_, int hold_, float sign_)
    {
        int counter = 0;
        float offset = 0;
        editEveryPositionPoint(index =>
        {
            // With hold_ at 3, the first two position points keep their height and the third draws
            // an offset. That offset then lasts for as many points as the newly drawn hold_,
            // counting the one that drew it, and the next has the opposite sign.
            if (++counter >= hold_)
            {
                offset = KitRand.randFloat(min_, range_) * sign_;
                hold_ = KitRand.randInt(hold_min_, hold_range_);
                (counter, sign_) = (0, -sign_);
            }

            addDYToHandles(index, offset);
        });
    }

    /// <summary>
    /// index / nStride is a whole division that numbers the position points 0, 1, 2; the first is
    /// raised by the full amplitude, as the cosine of 0 is 1.
    /// </summary>
    public static void cosY(float loops_, float amplitude_) => editEveryPositionPoint(index =>
        addDYToHandles(index, amplitude_ * MathF.Cos(index / nStride * loops_ * MathF.Tau / mHandlesPath.Count)));

    public static void setHandlesY(int index_, float y_)
    {
        foreach (SceneObject handle in getHandlesAround(index_))
            handle.Position = handle.Position with { Y = y_ };
    }

    /// <summary>
    /// Groups of neighbouring position points do not overlap: 3 takes 2 to 4 and 6 takes 5 to 7. A
    /// pass over the position points therefore adds to each handle once.
    /// </summary>
    public static void addDYToHandles(int index_, float dy_)
    {
        foreach (SceneObject handle in getHandlesAround(index_))
            handle.Position += Vectors.Up * dy_;
    }

    /// <summary>Brings the end of the path in line behind its start.</summary>
    public static void loop()
    {
        // nStride + 1 points make a single curve, and closing the path takes more than that.
        if (pEditedPath?.mPoints is not { Count: > nStride + 1 } points)
            return;

        // The end is put behind the start on the line of the first control point, and its own
        // control point one tangent further back, so the path arrives in the direction in which it
        // leaves.
        Vector3 tangent = points[1] - points[0];
        points[^1] = points[0] - tangent.Normalized() * fLoopGap;
        points[^2] = points[^1] - tangent;
        synchHandlesFromBezierpath(points.Count - 2, points.Count - 1);
    }

    /// <summary>Slopes the end of the centre line evenly to the height of its start.</summary>
    public static void loopElevation()
    {
        if (pEditedPath is null || World.mMiddleDiscrete.mPoints is not { } points)
            return;

        int start = Math.Max(0, points.Length - nLoopElevationPoints);
        (float from, float to) = (points[start].Y, points[0].Y);
        // With 250 points, start is 150 and the last point gets 99 hundredths of the difference.
        // The remaining hundredth falls on the step to point 0, so the slope runs evenly across
        // the seam.
        for (int i = start; i < points.Length; i++)
            points[i].Y = from + (i - start) * (to - from) / (points.Length - start);
    }

    private static IEnumerable<int> getPositionIndices() => Enumerable.Range(0, mHandlesPath.Count).Where(i => i % nStride == 0);

    private static void editEveryPositionPoint(Action<int> edit_)
    {
        if (pEditedPath is null)
            return;

        foreach (int index in getPositionIndices())
            edit_(index);
        // The path is updated once, after the last edit, so an edit has to read the handles, as
        // the path still holds the old positions.
        synchBezierPathFromHandles();
    }

    private static void moveEveryHandle(Func<Vector3, Vector3> move_)
    {
        if (pEditedPath is null)
            return;

        foreach (TrackHandle handle in mHandlesPath)
            handle.Owner.Position = move_(handle.Owner.Position);
        synchBezierPathFromHandles();
    }
}
