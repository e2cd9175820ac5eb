using Chance = Corvalle.Game.WorldProperties.ModulationPropsStyle.Chance;
using Style = Corvalle.Game.WorldProperties.ModulationPropsStyle;

namespace Corvalle.Game;

/// <summary>Alternates the level's normal prop style with its other styles along a rally, a few pieces at a time.</summary>
public static class WorldModulationProps
{
    public const int nModulationPropsStylesMax = 9;

    /// <summary>The pieces for which a camera fix that has outlasted its style cannot do so again.</summary>
    private const int nFixCameraBypassPieces = 2;

    /// <summary>The style in force, unless it is the normal one.</summary>
    public static Style? mStyle;

    public static RandomNoRepeat mStylesNotNorm = new(0);

    /// <summary>The pieces built in the current style, and how many it lasts.</summary>
    public static int nCounter, nCounterMax;

    public static bool bCycledThroughStylesOnce;
    public static int nTimesChangedStyle;
    public static int[] nLayersScaleSetIndex = [];

    /// <summary>In percent, by layer and side.</summary>
    public static float[,] fPropLayerChance = new float[0, 0];

    /// <summary>The side that the camera avoids on this piece and on the last; -1 for none.</summary>
    public static int nFixCameraNow, nFixCameraOld;

    public static int nFixCameraBypassOldInitialization;

    public static bool bNormal => mStyle is null;

    public static void initialize()
    {
        fPropLayerChance = new float[Defines.nPropsLayers, WorldProperties.nSides];
        nLayersScaleSetIndex = new int[Defines.nPropsLayers];
    }

    public static void reset()
    {
        setChanceStyle(WorldProperties.mModulationPropsStyleNormal);
        Array.Clear(nLayersScaleSetIndex);

        int[] active = [.. Enumerable.Range(0, nModulationPropsStylesMax).Where(i => WorldProperties.mModulationPropsStyles[i].bActive)];
        mStylesNotNorm = new RandomNoRepeat(active.Length);
        for (int i = 0; i < active.Length; i++)
            mStylesNotNorm.mIDs[i] = active[i];
        mStylesNotNorm.prepare(!WorldProperties.bModulationPropsStylesFirstNotRandom);

        mStyle = null;
        nCounter = 0;
        nCounterMax = WorldProperties.nModulateTrackCounterNormalMaxFirst;
        bCycledThroughStylesOnce = !WorldProperties.bScaleSetsAfterOnceCycle;
        nTimesChangedStyle = 0;
        nFixCameraNow = nFixCameraOld = -1;
        nFixCameraBypassOldInitialization = 0;
    }

    public static void setChanceStyle(Style style_)
    {
        for (int layer = 0; layer < Defines.nPropsLayers; layer++)
        {
            for (int side = 0; side < WorldProperties.nSides; side++)
            {
                float chance = getFactor(style_.mLayersToApplyTo[side, layer]) * WorldProperties.mLayers[layer].fPropLayerChanceDefault[side];
                fPropLayerChance[layer, side] = MathF.Min(PerformanceSettings.fChancePropsMax, chance);
            }
        }
    }

    /// <summary>After a piece has had its props: sets the chances for the next.</summary>
    public static void incWorldPiece(WorldPiece piece_)
    {
        if (Profile.isRaceAndPlaying())
            return;

        Style style = mStyle ?? WorldProperties.mModulationPropsStyleNormal;
        setChanceStyle(style);
        updateFixCamera(style);
        piece_.nFixCameraHigh = nFixCameraNow;
        GameCamera.setModulateTrackFixCameraHighChance(nFixCameraNow != -1);

        if (++nCounter == nCounterMax)
            changeStyle();
    }

    private static float getFactor(Chance chance_) => chance_ switch
    {
        Chance.High => PerformanceSettings.fChancePropsHighFactor,
        Chance.n => PerformanceSettings.fChancePropsNormalFactor,
        Chance.Low => PerformanceSettings.fChancePropsLowFactor,
        _ => PerformanceSettings.fChancePropsZeroFactor,
    };

    // A style's props stand one piece later than the style is in force, so its camera fix lasts one piece longer.
    private static void updateFixCamera(Style style_)
    {
        if (nFixCameraBypassOldInitialization <= 0)
            nFixCameraOld = nFixCameraNow;
        else if (--nFixCameraBypassOldInitialization == 0)
            nFixCameraOld = -1;

        nFixCameraNow = Array.IndexOf(style_.bFixCamera, true);
        if (nFixCameraNow == -1 && nFixCameraOld != -1 && nFixCameraBypassOldInitialization == 0)
            (nFixCameraNow, nFixCameraBypassOldInitialization) = (nFixCameraOld, nFixCameraBypassPieces);
    }

    private static void changeStyle()
    {
        mStyle = bNormal && mStylesNotNorm.nItems > 0 ? WorldProperties.mModulationPropsStyles[mStylesNotNorm.getNextID()] : null;
        Style style = mStyle ?? WorldProperties.mModulationPropsStyleNormal;
        nCounter = 0;
        nCounterMax = KitRand.randInt(style.nMin, style.nRange);
        if (bNormal)
            return;

        if (bCycledThroughStylesOnce)
            toggleScaleSets(style);
        else
            bCycledThroughStylesOnce = ++nTimesChangedStyle >= mStylesNotNorm.nItems;
    }

    private static void toggleScaleSets(Style style_)
    {
        for (int layer = 0; layer < Defines.nPropsLayers; layer++)
        {
            if (style_.mLayersToApplyTo[0, layer] <= Chance.n || style_.mLayersToApplyTo[1, layer] <= Chance.n)
                nLayersScaleSetIndex[layer] = 1 - nLayersScaleSetIndex[layer];
        }
    }
}
