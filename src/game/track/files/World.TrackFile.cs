/*
 * Turns a track file into the road that the game drives on, and writes a path back in the same
 * layout. Loading empties the world, reads the control points into mMiddlePath, samples them into
 * mMiddleDiscrete, and then derives elevation, widths, the two edges and the drawn edges, each
 * step using the results of earlier ones. The level's properties must be loaded first, as the seed
 * comes from them. The three onLevelLoaded calls come last, when the road is complete.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvalle.Game;

// A track file is the number of path points and then their x, y and z, all as 32-bit floats.
public static partial class World
{
    /// <summary>
    /// Limits both the control points in a file and the road points sampled from them.
    /// </summary>
    private const int nMaxTrackPoints = short.MaxValue;

    /// <summary>Control points make a path's outline longer than its road, but never this much longer than the longest road.</summary>
    private const float fMaxPathOutline = 2 * nMaxTrackPoints * Defines.fDiscreteLength;

    [MemberNotNull(nameof(mMiddlePath))]
    public static void clear()
    {
        // The editor and the world share this one path object, so the points that readPath adds to
        // it later show up in both.
        WorldEditor.mPath = mMiddlePath = new BezierPath();
        mMiddleDiscrete = new BezierDiscretization();
        mSideDiscrete[0] = new BezierDiscretization();
        mSideDiscrete[1] = new BezierDiscretization();
        mSideDrawn[0] = mSideDiscrete[0];
        mSideDrawn[1] = mSideDiscrete[1];
        Array.Clear(fSideTexCoord);
        Array.Clear(fSideElevationCurveX);
        fTrackTexCoord = 0;
        nDiscIndexStart = 0;
        nPieceIndexNext = 0;
        mSegmentProps = null;
    }

    /// <summary>Reads a track and derives the road from it. After a damaged file the world has no road.</summary>
    public static void loadLevel(BinaryReader reader_)
    {
        Storage.LastLevelLoadedMode mode = Storage.getLastLoadedMode();
        // Comes before anything that can return or throw, so that a level index out of range or a
        // damaged file leaves an empty road and not the previous level's.
        clear();
        int level = Profile.getLastLevelLoaded();
        if (level is < 0 or >= Defines.nLevels)
            return;

        bool garage = mode == Storage.LastLevelLoadedMode.Garage;
        float scale = garage ? 1 : Profile.isRally() ? Defines.fLevelScaleRally[level] : getLevelScale();

        // Nothing else draws between here and the hills, so a level has the same hills at every load.
        KitRand.setSeedFixed(WorldProperties.nSeed);
        readPath(reader_, mMiddlePath, scale, flat_: mode == Storage.LastLevelLoadedMode.Demo);
        mMiddleDiscrete = discretize(mMiddlePath);
        if (!garage)
            WorldModulationElevation.makeElevation(level);

        // One entry for each sampled road point, not for each control point, so this has to follow
        // discretize.
        mSegmentProps = new bool[mMiddleDiscrete.numPoints()];
        Array.Fill(mSegmentProps, true);
        if (garage)
            WorldModulationTrack.modulateWidth(mSegmentProps.Length, Defines.fTrackWidthGarage, Defines.fTrackWidthGarage, 0, 1);
        else
            prepareRoadForDriving(level);

        // The edges are offset by mModulatedWidth, so the widths must be set before this, as both
        // branches above do. Index 0 is the right edge and 1 the left.
        mSideDiscrete[0].skewPointsXZ(-1, mMiddleDiscrete, WorldModulationTrack.mModulatedWidth);
        mSideDiscrete[1].skewPointsXZ(1, mMiddleDiscrete, WorldModulationTrack.mModulatedWidth);
        // Has to run before the drawn edges are made, since those are derived from the heights
        // that it evens out.
        makeSureCamberIsZero();
        mSideDrawn[0] = TrackMeshes.getDrawnEdge(mSideDiscrete[0]);
        mSideDrawn[1] = TrackMeshes.getDrawnEdge(mSideDiscrete[1]);

        WorldSpecials.onLevelLoaded();
        WorldPropsRace.onLevelLoaded(level);
        onLevelLoaded();
    }

    public static void saveLevel(BinaryWriter writer_)
    {
        // With no path the file is just a count of 0.
        List<Vector3> points = mMiddlePath?.mPoints ?? [];
        writer_.Write((float)points.Count);
        foreach (Vector3 point in points)
        {
            writer_.Write(point.X);
            writer_.Write(point.Y);
            writer_.Write(point.Z);
        }
    }

    /// <summary>Keeps the road level from edge to edge.</summary>
    public static void makeSureCamberIsZero()
    {
        if (mSideDiscrete[0].mPoints is not { } right || mSideDiscrete[1].mPoints is not { } left)
            return;

        (Vector3[] from, Vector3[] to) = left.Length < right.Length ? (right, left) : (left, right);
        // The shorter edge is the one changed, so the index stays within both arrays. With 10
        // points on the left and 8 on the right, the right takes the left's first 8 heights; with
        // equal lengths the right also follows the left.
        for (int i = 0; i < to.Length; i++)
            to[i].Y = from[i].Y;
    }

    private static void readPath(BinaryReader reader_, BezierPath path_, float scale_, bool flat_)
    {
        float count = Util.loadFloat(reader_);
        if (count is < 0 or > nMaxTrackPoints)
            throw new InvalidDataException("Its number of points makes no sense.");

        // Counts the points already in the path, so path_ must come in empty. The limit in
        // loadFloat applies to the stored coordinates, before they are scaled.
        while (path_.mPoints.Count < count)
        {
            Vector3 point = new Vector3(Util.loadFloat(reader_), Util.loadFloat(reader_), Util.loadFloat(reader_)) * scale_;
            path_.mPoints.Add(flat_ ? point.Flat() : point);
        }
    }

    private static BezierDiscretization discretize(BezierPath path_)
    {
        var line = new BezierDiscretization();
        // The outline is measured first because sampling a path with far-flung points would take
        // very long. A path over the limit is left unsampled and is refused by the point count
        // below.
        if (path_.mPoints.Zip(path_.mPoints.Skip(1), Vector3.Distance).Sum() <= fMaxPathOutline)
            line.discretizeByLength(path_, Defines.fDiscreteLength, Defines.fDiscreteLengthStep);

        return line.numPoints() is > 1 and <= nMaxTrackPoints ? line : throw new InvalidDataException("Its road is too short or too long.");
    }

    private static void prepareRoadForDriving(int level_)
    {
        int spawn = getInitialCarSpawnIndexLevel(level_);
        // Takes the spawn point and the one before it. For a spawn at 0 the first index is -1,
        // which the validity test is there to skip.
        foreach (int index in (int[])[spawn - 1, spawn])
        {
            if (mMiddleDiscrete.indexValid(index))
                setNoProps(index, false);
        }

        float width = Profile.isRally() ? Defines.fTrackWidthStartRally[level_] : Defines.fTrackWidthStartRace[level_];
        WorldModulationTrack.modulateWidth(
            mMiddleDiscrete.numPoints(), width, Defines.fTrackWidthEnd[level_],
            Defines.nIndexTrackWidthShrinkStart, Defines.nIndexTrackWidthShrinkDelta);
        nDiscIndexStart = spawn - Defines.nIndexOffsetSpawnCar;
    }
}
