/*
 * Keeps the scene handles and the points of the edited path in step while points are added,
 * dragged and removed. Both lists share one index, in which every nStride-th entry is a position
 * point and those between are control points, so whatever is inserted or deleted in one has to be
 * matched in the other. Dragging and removing change the handles, copy them into the path and call
 * setUpdate, which leaves the change for OnFrame to apply. recreateHandlesFromBezierPath goes the
 * other way and rebuilds the handles from the path.
 */
namespace Corvalle.Game;

public sealed partial class WorldEditor
{
    /// <summary>
    /// Measured to control handles as well as position handles.
    /// </summary>
    public const float fMinDistanceNewPositionPoint = 10;
    public const float fControlPointDefaultLength = 50;
    public const float fMaxDistancePositionPoints = 200;

    private const int nMinPositionPoints = 3;

    /// <summary>
    /// The ground at height 0, on which the pointer's ray is made to land.
    /// </summary>
    public static readonly Plane planeXOZ = new(Vectors.Up, 0);

    public static void reset()
    {
        // Taking the last handle each time spares the list from shifting the rest down.
        while (isEnabled() && mHandlesPath.Count > 0)
            removeHandle(mHandlesPath, mHandlesPath[^1]);
    }

    public static void recreateHandlesFromBezierPath()
    {
        if (!isEnabled() || mPath is null)
            return;

        reset();
        // The type of each handle follows from the number already in the list, so this relies on
        // an empty list and on going through the points in order.
        for (int i = 0; i < mPath.mPoints.Count; i++)
            addHandle(mPath.mPoints[i]);
    }

    public static void addHandle(List<TrackHandle> handles_, Vector3 position_, TrackHandleType type_)
    {
        // The type serves as the index into prefabHandles, so None, being -1, must not be passed.
        // The prefab has to carry a TrackHandle.
        TrackHandle handle = pThis.prefabHandles[(int)type_].Instantiate(Defines.pThis.instancesHandles).Get<TrackHandle>()!;
        handle.Owner.Position = position_;
        handle.mType = type_;
        handles_.Add(handle);
    }

    /// <summary>
    /// Leaves mPath alone; a caller that removes a single handle has to delete the matching point
    /// from the path too.
    /// </summary>
    public static void removeHandle(List<TrackHandle> handles_, TrackHandle? handle_)
    {
        if (handle_ is null)
            return;

        handle_.Owner.Destroy();
        handles_.Remove(handle_);
    }

    /// <param name="indices_">The points to copy; all of them when none is given.</param>
    public static void synchBezierPathFromHandles(params int[] indices_)
    {
        // mPath is not null inside the loop, because getSynchIndices counts no points for a null
        // path and so yields no index.
        foreach (int i in getSynchIndices(indices_))
            mPath!.mPoints[i] = mHandlesPath[i].Owner.Position;
    }

    public static void synchHandlesFromBezierPath() => synchHandlesFromBezierpath();

    /// <inheritdoc cref="synchBezierPathFromHandles"/>
    public static void synchHandlesFromBezierpath(params int[] indices_)
    {
        foreach (int i in getSynchIndices(indices_))
            mHandlesPath[i].Owner.Position = mPath!.mPoints[i];
    }

    public static int pathFindHandleIndex(TrackHandle handle_) => mHandlesPath.IndexOf(handle_);

    public static bool pathIsFirstPositionPoint(int index_) => index_ == 0 && mPath?.isPositionPoint(index_) == true;

    public static bool pathIsLastPositionPoint(int index_) => index_ == mHandlesPath.Count - 1 && mPath?.isPositionPoint(index_) == true;

    public static bool pathIsTooCloseToExistingHandles(Vector3 point_) =>
        mHandlesPath.Exists(handle => Vector3.Distance(handle.Owner.Position, point_) < fMinDistanceNewPositionPoint);

    /// <summary>
    /// Neighbouring curves share a position point, so 3 curves have 4 of them.
    /// </summary>
    public static int getNumPositionHandles() => isEnabled() && mPath is not null ? mPath.getCurves() + 1 : 0;

    /// <param name="pointer_">In pixels from the top left corner.</param>
    public static bool getXOZWorldPointFromMouse(Vector2 pointer_, Camera camera_, out Vector3 point_) =>
        camera_.RayThrough(new Vector2(pointer_.X, camera_.PixelHeight - pointer_.Y)).Hits(planeXOZ, out point_);

    /// <summary>Starts the path at the pointer, or extends it towards the pointer.</summary>
    public static void addCurve(Vector2 pointer_, Camera camera_)
    {
        if (!isEnabled() || mPath is null || !getXOZWorldPointFromMouse(pointer_, camera_, out Vector3 point))
            return;
        if (pathIsTooCloseToExistingHandles(point))
            return;

        if (mHandlesPath.Count == 0)
        {
            // The first click gives a lone position point; a curve comes only with the second.
            addHandle(point);
            mPath.addInitialPositionPoint(point);
        }
        else
        {
            extendTowards(mPath, point);
        }

        setUpdate();
    }

    /// <summary>Brings along what depends on a handle that the caller has just moved.</summary>
    public static void dragHandle(TrackHandle handle_, Vector3 movement_)
    {
        int index = pathFindHandleIndex(handle_);
        if (pEditedPath is not { } path || index == -1)
            return;

        // The neighbouring control points move by the same amount, which keeps the shape of the
        // joint. The dragged handle is left out because the caller has already moved it.
        if (path.isPositionPoint(index))
        {
            foreach (SceneObject handle in getHandlesAround(index).Where(handle => handle != handle_.Owner))
                handle.Position += movement_;
        }
        else
        {
            // Finds the joint this control point belongs to and its partner on the far side. With
            // position points at 0, 3 and 6, index 2 gives position 3 and follower 4, and index 4
            // gives position 3 and follower 2.
            int towardsPosition = path.isPositionPoint(index + 1) ? 1 : -1;
            (int position, int follower) = (index + towardsPosition, index + 2 * towardsPosition);
            // The outermost control points have no partner: index 1 would look for -1, so there is
            // nothing to align.
            if (path.validateIndex(follower) != -1)
            {
                // The alignment works on the path's points, so the handles are copied in first and
                // the result is copied back. Without the copy back, the full synchronisation below
                // would overwrite the aligned point with the old handle.
                synchBezierPathFromHandles(position, index, follower);
                path.alignControlPoints(position, index, follower);
                synchHandlesFromBezierpath(position, index, follower);
            }
        }

        synchBezierPathFromHandles();
        setUpdate();
    }

    public static bool removePositionPoint(TrackHandle handle_)
    {
        int index = pathFindHandleIndex(handle_);
        // Refuses at three position points, so a path of four can lose one.
        if (pEditedPath is not { } path || getNumPositionHandles() <= nMinPositionPoints || index == -1)
            return false;

        // Receives the indices of the control points deleted along with the position point; -1
        // marks a slot not used.
        int[] controls = [-1, -1, -1];
        if (path.deletePositionPoint(index, controls))
        {
            // Highest index first, because each removal shifts the later handles down. Of 2, 3 and
            // 4, removing 2 first would leave the old 3 at index 2.
            foreach (int deleted in controls.Append(index).Where(deleted => deleted != -1).OrderDescending())
                removeHandle(mHandlesPath, mHandlesPath[deleted]);
        }

        synchBezierPathFromHandles();
        setUpdate();
        return true;
    }

    /// <summary>
    /// The count before adding is the new handle's index, so position points fall on multiples of
    /// nStride.
    /// </summary>
    private static void addHandle(Vector3 position_) => addHandle(
        mHandlesPath, position_,
        mHandlesPath.Count % nStride == 0 ? TrackHandleType.WorldTrackBezierPosition : TrackHandleType.WorldTrackBezierControl);

    private static void extendTowards(BezierPath path_, Vector3 point_)
    {
        int lastIndex = mHandlesPath.Count - 1;
        Vector3 last = mHandlesPath[lastIndex].Owner.Position;
        Vector3 direction = (point_ - last).Normalized();
        // A click 500 away is drawn back to 200 along the same line, so the direction stays valid.
        if (Vector3.Distance(point_, last) > fMaxDistancePositionPoints)
            point_ = last + direction * fMaxDistancePositionPoints;

        // The new curve starts out straight: over a length of 200 the control points lie at 50 and
        // 150.
        Vector3 control1 = last + direction * fControlPointDefaultLength, control2 = point_ - direction * fControlPointDefaultLength;
        // The order must be control, control, position, as in the path, since each handle takes
        // its type from its place in the list.
        addHandle(control1);
        addHandle(control2);
        addHandle(point_);
        path_.addCurve(control1, control2, point_);

        // Dragging the control point before the joint by nothing swings the new one into line with it.
        if (lastIndex > 0)
            dragHandle(mHandlesPath[lastIndex - 1], Vector3.Zero);
    }

    /// <summary>A handle and those of its two neighbours that exist.</summary>
    private static IEnumerable<SceneObject> getHandlesAround(int index_) =>
        Enumerable.Range(index_ - 1, 3).Where(i => i >= 0 && i < mHandlesPath.Count).Select(i => mHandlesPath[i].Owner);

    /// <summary>
    /// Limits the indices to those that both lists have, so callers may pass neighbours beyond
    /// either end; these are dropped.
    /// </summary>
    private static IEnumerable<int> getSynchIndices(int[] indices_)
    {
        int count = Math.Min(mHandlesPath.Count, mPath?.mPoints.Count ?? 0);
        return indices_.Length == 0 ? Enumerable.Range(0, count) : indices_.Where(i => i >= 0 && i < count);
    }
}
