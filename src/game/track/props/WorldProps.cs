/*
 * Fills each enabled piece with props: for every layer and side it steps along the piece's track
 * indices, rolls a chance at each place, lets curves overrule the roll, and has place draw an
 * object from the piece's own pools. nIndexStepOffset carries the spacing over from one piece to
 * the next, so pieces have to be enabled in track order, and reset makes the next piece start at
 * its own first index. Disabling a piece leaves the offsets alone. Separately, shockwave finds the
 * two pieces about the player's car and animates their props within a radius.
 */
namespace Corvalle.Game;

/// <summary>Stands roadside props from a piece's pools along its edges, and shakes those near a crash.</summary>
public static class WorldProps
{
    private const int nRandomRotationDegrees = 180;

    /// <summary>By side and layer: how far into the next piece the next place for a prop lies.</summary>
    public static readonly int[,] nIndexStepOffset = new int[WorldProperties.nSides, Defines.nPropsLayers];

    public static void reset() => Array.Clear(nIndexStepOffset);

    public static void onWorldPieceEnable(WorldPiece piece_)
    {
        if (DebugInfo.bNoProps)
            return;

        for (int layer = 0; layer < Defines.nPropsLayers; layer++)
        {
            for (int side = 0; side < WorldProperties.nSides; side++)
                onWorldPieceEnable(piece_, layer, side, World.getSideSign(side), ref nIndexStepOffset[side, layer]);
        }
    }

    public static void onWorldPieceEnable(WorldPiece piece_, int layer_, int side_, float sign_, ref int offset_)
    {
        WorldProperties.LayerProperties layer = WorldProperties.mLayers[layer_];
        bool race = Profile.isRaceAndPlaying();
        int index = piece_.nDiscIndexStart + offset_;
        for (; index < piece_.nDiscIndexEnd; index += layer.nPropLayerIndexStep[side_])
        {
            // A skipped place still costs a full step, so the spacing of those after it does not
            // shift. In a race neither test is made.
            if (!race && (!World.getNoProps(index) || isHeldBack(index, layer_, side_)))
                continue;

            // In a race this lookup also switches the shared chance table to the style of the
            // index's zone.
            float chance = race ? WorldPropsRace.getChanceOnDiscIndex(index, layer_, side_) : WorldModulationProps.fPropLayerChance[layer_, side_];
            bool wanted = KitRand.randChance() < chance;
            // A curve overrules the roll: a layer with bCurve stands there even at a chance of 0,
            // and one with only bNotCurve never does. With both set, bCurve wins.
            if ((layer.bCurve[side_] || layer.bNotCurve[side_]) && isCurve(World.mSideDiscrete[side_], index - 1, index, index + 1, sign_))
                wanted = layer.bCurve[side_];
            if (wanted)
                place(piece_, layer_, side_, sign_, index);
        }

        // Measured from this piece's end, where the next one starts. With a step of 7 from 100 and
        // an end of 120, places fall at 100, 107 and 114, the loop leaves at 121, and 1 is handed
        // on. An offset longer than a piece just shrinks by that piece's length.
        offset_ = Math.Max(index - piece_.nDiscIndexEnd, 0);
    }

    public static void onWorldPieceDisable(WorldPiece piece_)
    {
        foreach (ObjectPool pool in piece_.mPoolsLayers)
            pool.disableAll();
    }

    /// <summary>Whether the side of that sign is the outside of a curve. Only the first lap has curves.</summary>
    public static bool isCurve(BezierDiscretization line_, int previous_, int middle_, int next_, float sign_)
    {
        // Without a neighbour on both sides no bend can be measured, so the roll stands.
        if (!line_.indexValid(previous_) || !line_.indexValid(next_))
            return false;

        Vector3 back = (line_.get(previous_) - line_.get(middle_)).Flat().Normalized();
        Vector3 ahead = (line_.get(next_) - line_.get(middle_)).Flat().Normalized();
        // Both directions are level and of unit length, so this is the sine of the angle turned: 0
        // on a straight, about 0.17 for 10 degrees, positive to the right.
        float rightTurn = Vector3.Cross(ahead, back).Y;
        return rightTurn * sign_ > 0 && MathF.Abs(rightTurn) > WorldProperties.fPropsCurveDetectionCrossMagnitude;
    }

    /// <summary>Stands a prop between two edge points, facing from the first to the second before it is turned.</summary>
    public static void setTransform(
        SceneObject object_, Vector3 p1_, Vector3 p2_, float lateral_min_, float lateral_range_, float center_factor_, float sign_,
        bool random_rotation_, float rotation_, int index_p1_)
    {
        Vector3 along = p2_ - p1_;
        // index_p1_ has to be the track index of p1_, or this would slant along the road instead
        // of running across it. It is normalized, whereas along keeps its length, so a center
        // factor of 0.5 lies midway between the points.
        Vector3 inward = (World.mMiddleDiscrete.get(index_p1_) - p1_).Normalized();
        object_.Position = p1_ + along * center_factor_ + inward * sign_ * KitRand.randFloat(lateral_min_, lateral_range_);
        object_.Rotation = Rotations.Look(along);
        object_.Turn(0, random_rotation_ ? KitRand.randInt(0, nRandomRotationDegrees) : rotation_, 0);
    }

    public static void enablePropShadows(SceneObject? object_, bool on_)
    {
        if (object_?.Get<PropObject>() is not { } prop)
            return;

        prop.pShadow1?.Active = on_;
        prop.pShadow2?.Active = on_;
    }

    public static void shockwave(float min_, float range_, Vector3 center_, float radius_)
    {
        getClosestPieces(out WorldPiece? piece1, out WorldPiece? piece2);
        foreach (WorldPiece? piece in (ReadOnlySpan<WorldPiece?>)[piece1, piece2])
        {
            if (piece is null)
                continue;

            foreach (ObjectPool pool in piece.mPoolsLayers)
                shockwave(pool, min_, range_, center_, radius_);
        }
    }

    public static void shockwave(ObjectPool pool_, float min_, float range_, Vector3 center_, float radius_)
    {
        for (int i = 0; i < pool_.mList.nItems; i++)
        {
            if (pool_.mList.mList[i].pData?.pProp is not { } prop)
                continue;

            // 0 at the centre and 1 at the rim: with a radius of 20, a prop 5 away gets a quarter
            // of both values. A radius of 0 shakes nothing, as the quotient is then infinite or
            // not a number.
            float reach = Vector3.Distance(prop.Owner.Position, center_) / radius_;
            if (reach <= 1)
                prop.startAnimation(reach * min_, reach * range_);
        }
    }

    /// <summary>The piece that the player's car is heading into, and its neighbour at the nearer end.</summary>
    public static void getClosestPieces(out WorldPiece? piece1_, out WorldPiece? piece2_)
    {
        int index = CarManager.pCarPlayer?.getClosestSegPointSteerIndex() ?? -1;
        piece1_ = World.getPiece(index);
        piece2_ = null;
        if (piece1_ is null)
            return;

        // In a piece from 100 to 120, index 105 picks the piece at 99, and 110, a tie, the one at
        // 121. Stepping one past the end matters because neighbours share their end point.
        bool nearerStart = index - piece1_.nDiscIndexStart < piece1_.nDiscIndexEnd - index;
        piece2_ = World.getPiece(nearerStart ? piece1_.nDiscIndexStart - 1 : piece1_.nDiscIndexEnd + 1);
    }

    /// <summary>At the start of a level one layer stands on one side only, to leave the opening view clear.</summary>
    private static bool isHeldBack(int index_, int layer_, int side_)
    {
        // A negative level would fall outside the tables below, so it counts as the first.
        int level = Math.Max(Profile.getLastLevelLoaded(), 0);
        return index_ < Defines.nNoHighPropsLeyerAtStartSegmentsTestBelow
            && index_ < Defines.nNoHighPropsLeyerAtStartSegments[level]
            && Storage.getLastLoadedMode() != Storage.LastLevelLoadedMode.Garage
            && layer_ == Defines.nNoHighPropsLeyerAtStartLayer[level]
            && side_ != WorldProperties.nPoseInitialIndex;
    }

    private static void place(WorldPiece piece_, int layer_, int side_, float sign_, int index_)
    {
        ObjectPool pool = piece_.mPoolsLayers[layer_, KitRand.randInt(0, Defines.nPropsPerLayer - 1)];
        // When the chosen pool yields no object the place stays bare; no other pool is tried.
        if (pool.enable() is not { mObject: { } prop } pooled)
            return;

        // Keeps the track index with the pooled entry for as long as it is in use.
        pooled.nUserData = index_;
        WorldProperties.LayerProperties layer = WorldProperties.mLayers[layer_];
        BezierDiscretization edge = World.mSideDiscrete[side_];
        float centerFactor = layer.bPropLayerCenterFactorRandom[side_] ? KitRand.randFloat(0, 1) : layer.fPropLayerCenterFactor[side_];
        setTransform(
            prop, edge.get(index_ + 1), edge.get(index_), layer.fPropLayerPerpVarMin[side_], layer.fPropLayerPerpVarRange[side_],
            centerFactor, sign_, layer.bPropLayerRotRandom[side_], layer.fPropLayerRot[side_], index_ + 1);
        pooled.pProp?.standPlumb();

        if (layer.bScale)
        {
            // The layer's current set picks the scale limits, and one random number serves all
            // three axes, which keeps the prop's proportions.
            int set = WorldModulationProps.nLayersScaleSetIndex[layer_];
            prop.LocalScale = new Vector3(KitRand.randFloat(layer.fScaleMin[set], layer.fScaleRange[set]));
        }
    }
}
