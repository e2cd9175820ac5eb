namespace Corvalle.Game;

/// <summary>
/// The drawn verges of whole laps, each worked out once over the lap and a stretch on either side, with the joints
/// where that lap's pieces meet. The ring's pieces start a whole number of pieces apart, but a lap is seldom a whole
/// number of pieces long, so the joints fall elsewhere each time round, and each lap has verges of its own.
/// </summary>
public static class VergeLaps
{
    /// <summary>
    /// Worked out as the level loads: a race's laps, all of them, and a rally's first time round; the second, some 30 km
    /// on, is worked out as the ring reaches it, in one piece's build of about as long as a level's load.
    /// </summary>
    private const int nRallyLapsPrepared = 1, nRaceLapsPrepared = 8;

    /// <summary>Laps kept by side, the oldest given up first.</summary>
    private const int nLapsKept = nRaceLapsPrepared;

    private static readonly List<Lap>[] mLaps = [[], []];

    /// <summary>The verge of one side over one lap: rows of <see cref="nCount"/> points from track index <see cref="nFirst"/>.</summary>
    public sealed class Lap
    {
        public required Vector3[] mEdge;
        public required int nIndex, nJoint, nFirst, nCount;
        public required Vector3[] mRows;
        public required bool[] mGathered;
    }

    /// <summary>The lap that a piece over start … end begins in.</summary>
    public static Lap get(BezierDiscretization edge_, int side_, int start_, int end_) =>
        getLap(edge_, side_, Math.Max(start_, 0) / Math.Max(edge_.numPoints(), 1), end_);

    /// <summary>Works out at once the laps that a run reaches, for the ring whose next piece begins at a track index.</summary>
    public static void prepare(int start_, bool race_)
    {
        for (int side = 0; side < WorldProperties.nSides; side++)
        {
            BezierDiscretization edge = World.mSideDrawn[side];
            if (edge.isNull())
                continue;
            for (int lap = 0; lap < (race_ ? nRaceLapsPrepared : nRallyLapsPrepared); lap++)
                getLap(edge, side, lap, start_);
        }
    }

    /// <param name="joint_">A track index where two pieces meet.</param>
    private static Lap getLap(BezierDiscretization edge_, int side_, int lap_, int joint_)
    {
        int length = Defines.nWorldPieceLength, count = edge_.numPoints(), phase = ((joint_ % length) + length) % length;
        List<Lap> laps = mLaps[side_];
        foreach (Lap known in laps)
        {
            if (known.mEdge == edge_.mPoints && known.nIndex == lap_ && ((known.nJoint % length) + length) % length == phase)
                return known;
        }

        // Every piece that begins in the lap, and the stretch on either side of it that its rows are worked out over.
        int reach = VergeRows.getWindowReach(), first = Math.Max((lap_ * count) - reach, 0), last = ((lap_ + 1) * count) + length + reach;
        (Vector3[] rows, bool[] gathered) = VergeRows.layWindow(edge_, side_, first, last, phase);
        var made = new Lap { mEdge = edge_.mPoints!, nIndex = lap_, nJoint = phase, nFirst = first, nCount = last - first + 1, mRows = rows, mGathered = gathered };
        laps.RemoveAll(kept => kept.mEdge != edge_.mPoints);
        if (laps.Count >= nLapsKept)
            laps.RemoveAt(0);
        laps.Add(made);
        return made;
    }
}
