/*
 * Supplies the prop chances for a race. onLevelLoaded stores the loop's length, the styles and the
 * zone limits, and has to run once the middle line has its points. After that, each lookup wraps
 * the index onto the loop, finds its zone and writes that zone's style into the chance table
 * shared with WorldModulationProps before reading from it.
 */
using Style = Corvalle.Game.WorldProperties.ModulationPropsStyle;

namespace Corvalle.Game;

/// <summary>Divides a race loop into four zones, each with a prop style, so that every lap passes the same kinds of scenery.</summary>
public static class WorldPropsRace
{
    public static int nMiddleDiscretePoints = 1;
    public static int nLevelIndex = -1;
    /// <summary>
    /// pLastSet is the style last written to the chance table, and null makes the next lookup write
    /// it again.
    /// </summary>
    public static Style? pStyle0, pStyle1, pLastSet;
    public static bool bRaceAndPlaying;

    /// <summary>The last track points of the first three zones.</summary>
    public static int nLimit1, nLimit2, nLimit3;

    public static void onLevelLoaded(int level_)
    {
        bRaceAndPlaying = Profile.isRaceAndPlaying();
        if (!bRaceAndPlaying)
            return;

        nLevelIndex = level_;
        nMiddleDiscretePoints = Math.Max(World.mMiddleDiscrete.numPoints(), 1);
        findStyles();
        pLastSet = null;
        (nLimit1, nLimit2, nLimit3) = (getLimit(0), getLimit(1), getLimit(2));
    }

    public static float getChanceOnDiscIndex(int index_, int layer_, int side_)
    {
        if (!bRaceAndPlaying)
            return 0;

        int index = getIndexMod(index_);
        // A limit belongs to the zone before it: with 1000 points and a first limit of 250, index
        // 1250 wraps to 250 and is in zone 0, 1251 in zone 1.
        int zone = index > nLimit3 ? 3 : index > nLimit2 ? 2 : index > nLimit1 ? 1 : 0;
        changeStyle(getStyleByIndex(Defines.mPropsRaceZonesStyles[nLevelIndex, zone]));
        return WorldModulationProps.fPropLayerChance[layer_, side_];
    }

    public static int getIndexMod(int index_) => nMiddleDiscretePoints == 0 ? index_ : index_ % nMiddleDiscretePoints;

    public static void findStyles()
    {
        // Table order decides which two active styles count; a missing one becomes null.
        Style[] active = Array.FindAll(WorldProperties.mModulationPropsStyles, style => style.bActive);
        (pStyle0, pStyle1) = (active.ElementAtOrDefault(0), active.ElementAtOrDefault(1));
    }

    /// <summary>A style that the level lacks leaves the chances as they are.</summary>
    public static void changeStyle(Style? style_)
    {
        if (style_ is null || style_ == pLastSet)
            return;

        pLastSet = style_;
        WorldModulationProps.setChanceStyle(style_);
    }

    public static Style? getStyleByIndex(int code_) => code_ switch
    {
        0 => pStyle0,
        1 => pStyle1,
        _ => WorldProperties.mModulationPropsStyleNormal,
    };

    /// <summary>
    /// Multiplying before dividing keeps the precision: 25 percent of 333 points gives 83, where
    /// dividing first would give 75. Needs the level and the point count set beforehand.
    /// </summary>
    private static int getLimit(int border_) =>
        nMiddleDiscretePoints * Defines.nPropsRaceDiscIndexZonesPercents[nLevelIndex, border_] / 100;
}
