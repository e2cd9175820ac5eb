/*
 * Defines the layout of a level's property file and moves it between the stream and the static
 * fields of WorldProperties. Loading and saving both run transfer, which hands a LevelFields to
 * one method for each section in file order; only loading then calls apply to pass the result on
 * to the lights and materials. The file stores no counts of sides, layers, styles or prefab slots,
 * so the constants and array lengths in the loops are part of the format. Adding, moving or
 * resizing anything here changes how existing files are read.
 */
namespace Corvalle.Game;

public static partial class WorldProperties
{
    // Counts beyond these can only come from a damaged file, and would stall the game or exhaust its memory.
    private const int nMaxSideStrips = 100;
    private const int nMaxPoolSize = 200;
    private const int nMaxCount = short.MaxValue;

    /// <summary>
    /// Five values of four bytes each, so 20 bytes lie between the opening pose and the modulation
    /// counter.
    /// </summary>
    private const int nReservedFields = 5;

    public static void loadLevel(BinaryReader reader_)
    {
        transfer(new LevelFields(reader_));
        // Not reached when transfer throws: the fields read up to then hold new values, but the
        // lights and materials are not updated from them.
        apply();
    }

    public static void saveLevel(BinaryWriter writer_) => transfer(new LevelFields(writer_));

    public static Template? loadPrefabNameAndObject(BinaryReader reader_, string folder_)
    {
        string name = reader_.ReadString();
        // The empty name is caught here because folder_ + name would then be the folder itself,
        // which loadPrefab's own test for an empty path lets through.
        return name is "" or Defines.sNameNone ? null : Util.loadPrefab(folder_ + name);
    }

    /// <summary>
    /// Stores the name without its folder, which the reader has to supply again. An empty slot is
    /// stored as sNameNone and comes back as null.
    /// </summary>
    public static void savePrefabName(BinaryWriter writer_, Template? prefab_) => writer_.Write(prefab_?.Name ?? Defines.sNameNone);

    /// <summary>The property file's layout, from its first byte to its last.</summary>
    private static void transfer(LevelFields file_)
    {
        transferSideBottomFix(file_);
        transferGeneral(file_);
        // All layers of side 0 follow that side's own fields, and only then comes side 1. The
        // scales belong to a layer as a whole, so they have a loop of their own further down.
        for (int side = 0; side < nSides; side++)
        {
            transferSide(file_, side);
            foreach (LayerProperties layer in mLayers)
                transferLayerSide(file_, layer, side);
        }

        foreach (LayerProperties layer in mLayers)
            transferLayerScales(file_, layer);
        foreach (ModulationPropsStyle style in mModulationPropsStyles)
            transferStyle(file_, style);
        // The normal style is not in the array but has the same layout, directly after the last of
        // the others.
        transferStyle(file_, mModulationPropsStyleNormal);
        for (int layer = 0; layer < Defines.nPropsLayers; layer++)
            file_.field(ref nPropsPoolsSize[layer], 0, nMaxPoolSize);

        transferMaterialsAndColors(file_);
        transferPrefabs(file_);
        file_.trailer();
    }

    private static void transferSideBottomFix(LevelFields file_)
    {
        // These offsets are given no bounds, so any 32-bit value is accepted, while the floats
        // after them still have to pass loadFloat's limit.
        file_.field(ref nFixSideBottomLastIndexOffset1);
        file_.field(ref nFixSideBottomLastIndexOffset2);
        file_.field(ref nFixSideBottomLastIndexOffset3);
        file_.field(ref nFixSideBottomLastIndexOffset4);
        file_.field(ref nFixSideBottomLastIndexOffset5);
        file_.field(ref fFixSideBottomLastV1);
        file_.field(ref fFixSideBottomLastV2);
        file_.field(ref fFixSideBottomLastV3);
        file_.field(ref fFixSideBottomLastV4);
        file_.field(ref fFixSideBottomLastV5);
        file_.field(ref fFixSideBottomLastY);
        file_.field(ref fFixSideBottomLastAmp);
        file_.field(ref bFixSideBottomEnabled);
    }

    private static void transferGeneral(LevelFields file_)
    {
        file_.field(ref nLightRotation);
        file_.field(ref fTrackTillingFactorX);
        file_.field(ref fTrackTillingFactorY);
        file_.field(ref nSeed);
        file_.field(ref fOffTrackSlowdownFactor);
        file_.field(ref fLightIntensity);
        // The stored intensity is read first even when it is to be replaced, to keep the stream in
        // step. The test for reading keeps a save from changing the loaded level.
        if (file_.bReading && Defines.bForceReadLightIntensityZero)
            fLightIntensity = 0;
        file_.field(ref fPropsCurveDetectionCrossMagnitude);
        // Used as a side, so only 0 and 1 are accepted.
        file_.field(ref nPoseInitialIndex, 0, nSides - 1);
        file_.reserved(nReservedFields);
        file_.field(ref nModulateTrackCounterNormalMaxFirst, 0, nMaxCount);
        file_.field(ref bModulationPropsStylesFirstNotRandom);
        file_.field(ref bScaleSetsAfterOnceCycle);
    }

    private static void transferSide(LevelFields file_, int side_)
    {
        // The least number of strips is the number that the collision mesh uses, so a file with
        // fewer is refused.
        file_.field(ref nSideStrips[side_], Defines.nSideStripsCollisionMesh, nMaxSideStrips);
        file_.field(ref nSideStripsZero[side_], 0, nMaxCount);
        file_.field(ref fSideSkewStep[side_]);
        file_.field(ref fSideTillingFactorX[side_]);
        file_.field(ref fSideTillingFactorY[side_]);
        file_.field(ref fSideCurveElevationStep[side_]);
        file_.field(ref mSideCurveElevation[side_]);
        file_.field(ref fSideCurveCamberFactor[side_]);
        file_.field(ref fSideCurveCamberAmp[side_]);
        file_.field(ref mSideCurveCamber[side_]);
    }

    private static void transferLayerSide(LevelFields file_, LayerProperties layer_, int side_)
    {
        // The layer is an object of mLayers and its arrays are filled in place, so values read
        // here show at once to whoever holds that layer.
        file_.field(ref layer_.fPropLayerPerpVarMin[side_]);
        file_.field(ref layer_.fPropLayerPerpVarRange[side_]);
        // A step has to be at least 1: a stored 0 counts as damage.
        file_.field(ref layer_.nPropLayerIndexStep[side_], 1, nMaxCount);
        file_.field(ref layer_.fPropLayerCenterFactor[side_]);
        file_.field(ref layer_.bPropLayerCenterFactorRandom[side_]);
        file_.field(ref layer_.fPropLayerChanceDefault[side_]);
        file_.field(ref layer_.bPropLayerRotRandom[side_]);
        file_.field(ref layer_.fPropLayerRot[side_]);
        file_.field(ref layer_.bCurve[side_]);
        file_.field(ref layer_.bNotCurve[side_]);
    }

    private static void transferLayerScales(LevelFields file_, LayerProperties layer_)
    {
        file_.field(ref layer_.bScale);
        for (int set = 0; set < nScaleSets; set++)
        {
            file_.field(ref layer_.fScaleMin[set]);
            file_.field(ref layer_.fScaleRange[set]);
        }
    }

    private static void transferStyle(LevelFields file_, ModulationPropsStyle style_)
    {
        file_.field(ref style_.bActive);
        file_.field(ref style_.bFixCamera[0]);
        file_.field(ref style_.bFixCamera[1]);
        file_.field(ref style_.nMin, 0, nMaxCount);
        file_.field(ref style_.nRange, 0, nMaxCount);
        // The file goes by layer and then side, although the array is indexed by side first: layer
        // 0 right, layer 0 left, layer 1 right, and so on.
        for (int layer = 0; layer < Defines.nPropsLayers; layer++)
        {
            for (int side = 0; side < nSides; side++)
            {
                // Goes through an int because field has no overload for the enum. The bounds are
                // its first and last values, 0 to 3: a stored 2 becomes Low, while a 4 throws
                // before the array is touched.
                int chance = (int)style_.mLayersToApplyTo[side, layer];
                file_.field(ref chance, (int)ModulationPropsStyle.Chance.High, (int)ModulationPropsStyle.Chance.Zero);
                style_.mLayersToApplyTo[side, layer] = (ModulationPropsStyle.Chance)chance;
            }
        }
    }

    private static void transferMaterialsAndColors(LevelFields file_)
    {
        file_.field(ref pMaterialTrack, Defines.sPathMaterialsTrack);
        file_.field(ref pMaterialSide, Defines.sPathMaterialsSide);
        file_.field(ref pMaterialSkybox, Defines.sPathMaterialsSkybox);
        file_.field(ref mColorLight);
        file_.field(ref mColorAmbientLight);
        // As with the light intensity, the stored colour is consumed before it is replaced, and
        // saving leaves it alone.
        if (file_.bReading && Defines.bForceReadAmbientColorZero)
            mColorAmbientLight = Color.Black;
        file_.field(ref mSkyboxColor1);
        file_.field(ref mSkyboxColor2);
    }

    private static void transferPrefabs(LevelFields file_)
    {
        // Reading starts from an empty grid, so if the file breaks off among the prefabs, the
        // slots not reached are null and do not keep the previous level's props. Saving must skip
        // this, or it would write an empty grid.
        if (file_.bReading)
            pLayerPrefabs = newPrefabGrid();
        for (int layer = 0; layer < Defines.nPropsLayers; layer++)
        {
            for (int kind = 0; kind < Defines.nPropsPerLayer; kind++)
                file_.field(ref pLayerPrefabs[layer, kind], Defines.sPathProps);
        }
    }
}
