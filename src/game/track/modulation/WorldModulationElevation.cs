/*
 * Shapes the height of a rally track by adding to the Y of the points in World.mMiddleDiscrete.
 * makeElevation picks the generators and their numbers by level; hill groups and plateaus walk the
 * whole line with a counter, while ramps are placed at listed points. Since each generator adds to
 * what is there, their shapes stack, and a second run on the same points would raise them again.
 * The centre line must therefore exist, still flat, before makeElevation is called.
 */
namespace Corvalle.Game;

/// <summary>
/// Raises hills, plateaus and ramps on the flat centre line of a rally. Lengths are in track points; a pair such as
/// <c>(20, 4)</c> is a minimum and a random range above it.
/// </summary>
public static partial class WorldModulationElevation
{
    /// <summary>
    /// The initial state differs from flat only in its wait, which is the skip at the start. A
    /// group also enters after_hill before its first hill, since that state decides whether another
    /// hill follows.
    /// </summary>
    public enum State
    {
        initial = 0,
        flat = 1,
        hill = 2,
        after_hill = 3,
    }

    /// <summary>Plateaus return to the height of the start over this many points before the loop closes.</summary>
    private const int nPlateauClosingPoints = 150;

    // How much steeper the far side of a ramp, or of a dip, is than its near side.
    public static readonly float fFirstSlopeFactorHeightPositive = 1;
    public static readonly float fFirstSlopeFactorHeightNegative = 1;

    public static void initialize() { }

    public static void reset() { }

    public static void debug_addIndex(int index_) { }

    public static void debug_printIndices() { }

    public static void makeElevation(int level_)
    {
        if (!Profile.isRally() || Storage.getLastLoadedMode() == Storage.LastLevelLoadedMode.Demo)
            return;

        // A level without a case stays flat. Where ramps follow plateaus or hills, they ride on
        // the height already made.
        switch (level_)
        {
            case 0:
                makePlateaus_NEW(110, flat_: (100, 0), change_: (20, 4), radius_: (7, 2));
                makeRampsByIndices(nRampsLevel0, radius_: (4, 0), height_: (1.2f, 0.2f));
                break;
            case 1:
                makeHillGroups_NEW(40, flat_: (40, 0), length_: (75, 0), height_: (18, 0), hills_: (1, 0), flat_after_: (3, 0));
                makeRampsByIndices(nRampsLevel1, radius_: (4, 2), height_: (1.6f, 0.4f));
                break;
            case 2:
                makePlateaus_NEW(32, flat_: (80, 80), change_: (25, 0), radius_: (15.5f, 0));
                makeRampsByIndices(nRampsLevel2, radius_: (4, 0), height_: (1.4f, 0.3f));
                break;
            case 3:
                makeHillGroups_NEW(70, flat_: (80, 0), length_: (22, 10), height_: (4, 6), hills_: (4, 2), flat_after_: (2, 0));
                break;
            case 4:
                makeRampsByIndices(nRampsLevel4, radius_: (4, 3), height_: (1.6f, 0.4f));
                break;
            case 5:
                makeHillGroups_NEW(70, flat_: (80, 0), length_: (30, 10), height_: (13, 2), hills_: (1, 0), flat_after_: (2, 0));
                makeHillGroups_NEW(159, flat_: (200, 0), length_: (10, 0), height_: (1.5f, 1), hills_: (4, 4), flat_after_: (2, 0));
                break;
            case 6:
                makeHillGroups_NEW(50, flat_: (30, 10), length_: (8, 6), height_: (2, 1), hills_: (1, 0), flat_after_: (2, 0));
                break;
            case 7:
                // A negative height digs a valley: 100 points long and 90 deep, times the level's
                // factor. The next call lays small bumps over it.
                makeHillGroups_NEW(70, flat_: (130, 0), length_: (100, 0), height_: (-45, 0), hills_: (1, 0), flat_after_: (1, 0));
                makeHillGroups_NEW(30, flat_: (180, 0), length_: (16, 5), height_: (2.4f, 0.3f), hills_: (4, 2), flat_after_: (6, 0));
                break;
            case 8:
                makeHillGroups_NEW(50, flat_: (60, 30), length_: (10, 3), height_: (2.2f, 0.3f), hills_: (1, 0), flat_after_: (6, 0));
                break;
            case 9:
                makePlateaus_NEW(50, flat_: (80, 0), change_: (20, 4), radius_: (4, 2));
                makeRampsByIndices(nRampsLevel9, radius_: (4, 2), height_: (1.8f, 0.4f));
                break;
        }
    }

    /// <summary>Groups of raised-cosine hills, each twice its height at the top, with flat road between the groups.</summary>
    /// <param name="skip_">The flat road at the start.</param>
    public static void makeHillGroups_NEW(
        int skip_, (int min, int range) flat_, (int min, int range) length_, (float min, float range) height_,
        (int min, int range) hills_, (int min, int range) flat_after_)
    {
        int level = Profile.getLastLevelLoaded();
        // Without a loaded level the index of -1 would fall outside the factor table.
        if (level == -1 || World.mMiddleDiscrete.mPoints is not { } points)
            return;

        // Scales only the minimum; the random range above it stays as given. The tuple is a copy,
        // so the caller's values don't change.
        height_.min *= Defines.fAmplifyBumpsBigger[level];
        State state = State.initial;
        int counter = 0, wait = skip_, hillsLeft = 0;
        float angle = 0, radius = 0;
        // With a skip of 40, a length of 75, 3 points after a hill and a flat of 40, one hill per
        // group, the first hill covers points 80 to 154 and the next begins at 238, after 3 + 40 +
        // 40 points.
        for (int i = 0; i < points.Length; i++)
        {
            if (state == State.hill)
            {
                points[i].Y += radius * (MathF.Cos(angle) + 1);
                // One full turn over the hill's length, from pi, where the cosine term is 0,
                // through the top at 2 pi and back down.
                angle += MathF.Tau / wait;
            }

            if (++counter < wait)
                continue;

            counter = 0;
            switch (state)
            {
                case State.initial or State.flat:
                    // The wait stays as it is, so the flat before a group is served twice.
                    (state, hillsLeft) = (State.after_hill, draw(hills_));
                    break;
                case State.hill:
                    (state, wait) = (State.after_hill, draw(flat_after_));
                    break;
                case State.after_hill when hillsLeft == 0:
                    (state, wait) = (State.flat, draw(flat_));
                    break;
                default:
                    hillsLeft--;
                    wait = draw(length_);
                    // A hill must end before the last two points. One that doesn't fit gives way
                    // to the shortest flat, and its group is dropped.
                    if (i + wait < points.Length - 2)
                        (state, angle, radius) = (State.hill, MathF.PI, drawHillRadius(wait, length_, height_));
                    else
                        (state, wait) = (State.flat, flat_.min);
                    break;
            }
        }
    }

    /// <summary>Level stretches joined by half-cosine slopes that rise or fall by twice their radius.</summary>
    public static void makePlateaus_NEW(
        int skip_, (int min, int range) flat_, (int min, int range) change_, (float min, float range) radius_, bool first_down_ = false)
    {
        if (World.mMiddleDiscrete.mPoints is not { } points)
            return;

        // On a track of 150 points or fewer this is zero or less, so every point takes the closing
        // branch with an offset of 0 and stays level.
        int closingStart = points.Length - nPlateauClosingPoints;
        int counter = 0, wait = skip_;
        bool changing = false;
        float offset = 0, plateau = 0, closingSlope = 0, radius = 0, sign = 0, angle = 0;
        for (int i = 0; i < points.Length; i++)
        {
            points[i].Y += offset;
            if (i >= closingStart)
            {
                // The slope is fixed once, from the height reached: an offset of 15 above a start
                // at 0 gives -0.1 per point.
                if (i == closingStart)
                    closingSlope = (points[0].Y - offset) / nPlateauClosingPoints;
                else
                    offset += closingSlope;
                continue;
            }

            if (changing)
            {
                // Going up, the sign is 1 and the angle runs from pi, so the term grows from 0
                // towards 2; going down, the sign is -1 and the angle runs from 0, so it falls
                // towards -2. Either way the slope starts at the old plateau without a step.
                offset = plateau + radius * (sign + MathF.Cos(angle));
                angle += MathF.PI / wait;
            }

            if (++counter < wait)
                continue;

            counter = 0;
            if (changing)
            {
                (changing, wait, plateau) = (false, draw(flat_), offset);
                continue;
            }

            wait = draw(change_);
            // A slope that would reach the closing stretch is not begun; the road stays level for
            // the drawn length and then tries again.
            if (i + wait < closingStart)
            {
                (sign, angle) = KitRand.randBool() ? (1, MathF.PI) : (-1, 0);
                (changing, radius) = (true, draw(radius_));
            }
        }
    }

    /// <param name="max_angle_">A ramp is left out where the road turns by more degrees at a point; negative for no such test.</param>
    public static void makeRampsByIndices(
        int[] indices_, (int min, int range) radius_, (float min, float range) height_, bool random_sign_ = false, float max_angle_ = -1)
    {
        int level = Profile.getLastLevelLoaded();
        if (level == -1)
            return;

        // As with hills, only the minimum is scaled.
        height_.min *= Defines.fAmplifyBumpsSmaller[level];
        foreach (int center in indices_)
        {
            // Radius and height are drawn before the test for straightness, so a ramp that is left
            // out uses up random numbers too.
            int radius = draw(radius_);
            float height = draw(height_) * (random_sign_ ? KitRand.randSign() : 1);
            if (max_angle_ < 0 || isStraight(center, radius, max_angle_))
                makeRamp(center, radius, height);
        }
    }

    /// <summary>A raised-cosine bump whose top, twice the height, lies one point before the centre.</summary>
    public static void makeRamp(int center_, int radius_, float height_)
    {
        if (World.mMiddleDiscrete.mPoints is not { } points || !fits(center_, radius_))
            return;

        float farSlope = height_ > 0 ? fFirstSlopeFactorHeightPositive : fFirstSlopeFactorHeightNegative;
        float angle = -MathF.PI;
        // The angle moves on before it is used. With centre 100, radius 4 and height 1.2, points
        // 96 to 103 change: 96 rises by about 0.35, 97 by 1.2, 99 by the full 2.4, and 103 by 0.
        for (int i = center_ - radius_; i < center_ + radius_; i++)
        {
            // The near side takes 2 minus the factor and the far side the factor itself, so at a
            // factor of 1 both are alike.
            angle += MathF.PI / radius_ * (angle < 0 ? 2 - farSlope : farSlope);
            points[i].Y += (MathF.Cos(angle) + 1) * height_;
        }
    }

    /// <summary>
    /// Tests both ends of the ramp too: 9 points for a radius of 4. An empty centre line counts as
    /// straight.
    /// </summary>
    public static bool isStraight(int center_, int radius_, float max_angle_) =>
        World.isEmptyDiscrete()
        || (fits(center_, radius_)
            && Enumerable.Range(center_ - radius_, 2 * radius_ + 1).All(index => World.getDirectionsAtPointAngle(index) <= max_angle_));

    /// <summary>
    /// Keeps ramps off the first and last points, where the loop closes, and rules out a radius of
    /// 0, by which makeRamp would divide.
    /// </summary>
    private static bool fits(int center_, int radius_) =>
        radius_ > 1 && center_ - radius_ > 0 && center_ + radius_ < World.mMiddleDiscrete.numPoints() - 1;

    /// <summary>A hill that came out tall for its length is held to the least height.</summary>
    private static float drawHillRadius(int hill_length_, (int min, int range) length_, (float min, float range) height_)
    {
        float height = draw(height_);
        // An empty range has no share to compare, so the drawn height stands.
        if (length_.range == 0 || height_.range == 0)
            return height;

        float lengthShare = KitUtil.get01(length_.min, length_.min + length_.range, hill_length_);
        // For lengths (22, 10) and heights (4, 6), a hill of 27 points has a length share of 0.5.
        // A height of 8 has a share of 0.67 and drops to 4, while a height of 6, at 0.33, is kept.
        return KitUtil.get01(height_.min, height_.min + height_.range, height) > lengthShare ? height_.min : height;
    }

    /// <summary>
    /// The second value is passed on as a range, not as an upper limit: (20, 4) starts at 20 and
    /// adds to it.
    /// </summary>
    private static int draw((int min, int range) values_) => KitRand.randInt(values_.min, values_.range);

    private static float draw((float min, float range) values_) => KitRand.randFloat(values_.min, values_.range);
}
