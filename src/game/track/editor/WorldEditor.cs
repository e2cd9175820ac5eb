namespace Corvalle.Game;

/// <summary>Edits the track's path in the scene, through one handle for each of its points. Only a tool switches it on.</summary>
public sealed partial class WorldEditor : Component
{
    /// <summary>The level name under which an edited track is regenerated.</summary>
    public const string sTemp = "temp";

    // Seconds.
    public const float fTimeLastChangeMin = 0.33f;
    public const float fLinesDuration = 0.01f;

    private const int nStride = BezierPath.nPointsPerCurve;

    public static WorldEditor pThis = null!;
    public static bool bEnabled;
    public static bool bHandlesEnabled;
    public static bool bAutoReGenerateLevel;
    public static float fTimeLastChange;

    /// <summary>The world's own path, not a copy.</summary>
    public static BezierPath? mPath;

    /// <summary>In the order of the path's points.</summary>
    public static readonly List<TrackHandle> mHandlesPath = [];

    /// <summary>A change waits to be applied.</summary>
    public bool bUpdate;

    public bool requestClear;

    /// <summary>By <see cref="TrackHandleType"/>.</summary>
    public required Template[] prefabHandles;

    /// <summary>The path, while there is something to edit.</summary>
    private static BezierPath? pEditedPath => isEnabled() && mHandlesPath.Count > 0 ? mPath : null;

    public static bool isEnabled() => bEnabled && !World.isEmptyPath();

    public static void enable(bool enable_)
    {
        bEnabled = enable_;
        enableHandles(enable_);
        pThis.Owner.Active = enable_;
        recreateHandlesFromBezierPath();
    }

    public static void enableHandles(bool enable_) => Defines.pThis.instancesHandles.Active = bHandlesEnabled = enable_;

    public static void setUpdate()
    {
        if (isEnabled())
            pThis.bUpdate = true;
    }

    /// <summary>Saving writes no file, so there is none to delete.</summary>
    public static void deleteTempFile() { }

    public static void drawDiscretizedPath(BezierDiscretization disc_)
    {
        for (int i = 1; i < disc_.numPoints(); i++)
            Engine.Stage.DrawLine(disc_.get(i - 1), disc_.get(i), new Color(0, 1, 0), fLinesDuration);
    }

    public static void drawControlPoints()
    {
        List<Vector3> points = mPath?.mPoints ?? [];
        for (int i = 1; i < points.Count; i++)
        {
            // Each control point is tied to its position point, not to the other control point of its curve.
            if (i % nStride != 2)
                Engine.Stage.DrawLine(points[i - 1], points[i], Color.Grey(0.5f), fLinesDuration);
        }
    }

    protected override void OnCreate()
    {
        pThis = this;
        enable(false);
        bAutoReGenerateLevel = true;
    }

    protected override void OnFrame()
    {
        if (!isEnabled())
            return;

        if (requestClear)
        {
            World.clear();
            World.reset();
            reset();
            requestClear = false;
            return;
        }

        drawControlPoints();
        drawDiscretizedPath(World.mMiddleDiscrete);
        if (bUpdate && (!bAutoReGenerateLevel || Engine.Clock.Time - fTimeLastChange >= fTimeLastChangeMin))
            applyChange();
    }

    private void applyChange()
    {
        fTimeLastChange = Engine.Clock.Time;
        bUpdate = false;
        if (bAutoReGenerateLevel && mPath?.mPoints.Count > nStride)
        {
            Storage.worldEditorReGenerate(sTemp);
            GameManager.pThis.reset();
        }
        else
        {
            World.mMiddleDiscrete.discretizeByLength(mPath, Defines.fDiscreteLength, Defines.fDiscreteLengthStep);
        }
    }
}
