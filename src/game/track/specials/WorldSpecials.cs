namespace Corvalle.Game;

/// <summary>Places checkpoints, the best-distance marker and the finish flag, and passes on the player's crossings of them.</summary>
public static partial class WorldSpecials
{
    /// <summary>A checkpoint's roof is solid only for a car this far above it.</summary>
    public const float fDeltaYEnableRoof = 1000;

    // A checkpoint is turned about when the road this many points from it bends against this sign (+1 is left).
    private const int nCheckpointCurvatureSign = 1;
    private const int nCheckpointCurvatureOffset = -2;

    public static ObjectPool mCheckpoints = null!;
    public static ObjectPool mBest = null!;
    public static SceneObject? mCheckered;

    /// <summary>The track index of the next checkpoint to place.</summary>
    public static int nDiscIndexSpawnNext;

    public static int nCheckpointsSpawned;
    public static bool bDisabled;
    public static bool bReachedBest;

    public static void initialize()
    {
        mCheckpoints = new ObjectPool(Defines.nCheckpointsPoolSize, Defines.pThis.prefabCheckpoint, Defines.pThis.instancesSpecials, "");
        mBest = new ObjectPool(1, Defines.pThis.prefabBest, Defines.pThis.instancesSpecials, "");
        Array.Clear(mDiscIndexSpawn);
        bDisabled = bReachedBest = false;
        mCheckered = null;
    }

    public static void enableSpecials(bool enable_) => bDisabled = !enable_;

    public static void onLevelLoaded() => calculateSpawnIndices();

    public static void reset()
    {
        mCheckpoints.disableAll();
        mBest.disableAll();
        nIndexSpawnArrayIndex = 0;
        nDiscIndexSpawnNext = incDiscIndexNext();
        nCheckpointsSpawned = 0;
        bReachedBest = false;
        despawnCheckered();
    }

    public static void onSetGameStatePlay(int level_)
    {
        if (!Profile.isRally())
            spawnCheckered();
    }

    /// <summary>A piece has been built, or is being taken down.</summary>
    public static void onWorldPiece(WorldPiece piece_, bool enabled_)
    {
        // The very first run is meant to end soon, out of fuel, so that the player meets the garage.
        if (bDisabled || (Profile.getRunsPlayed() == 0 && nCheckpointsSpawned >= Defines.nMaxCheckpointsFirstRun))
            return;

        if (Profile.isRally())
        {
            getForcedCheckpointProperties(out int sign, out int offset);
            int index = nDiscIndexSpawnNext + offset;
            if (onWorldPiece(mCheckpoints, piece_, enabled_, index, nCheckpointCurvatureSign, nCheckpointCurvatureOffset, sign) && enabled_)
            {
                nDiscIndexSpawnNext = incDiscIndexNext();
                nCheckpointsSpawned++;
            }
        }

        if (Score.canShowNewBest())
            onWorldPiece(mBest, piece_, enabled_, Score.getBestDiscIndex(), 0, 0, 0);
    }

    /// <summary>Places one object of a pool on a piece, or removes one from it; false when there is none to place or remove.</summary>
    /// <param name="forced_sign_">1 always turns the object about; 0 leaves that to the road; anything else never does.</param>
    public static bool onWorldPiece(
        ObjectPool pool_, WorldPiece piece_, bool enabled_, int index_, int curvature_sign_, int curvature_offset_, int forced_sign_)
    {
        if (index_ < 0)
            return false;
        if (!enabled_)
            return disableSpecialOn(pool_, piece_);
        if (World.getPiece(index_) != piece_ || enableSpecial(pool_, index_) is not { } special)
            return false;

        bool bendsAgainst = curvature_sign_ * KitUtil.getSign(World.getDirectionsAtPointCross(index_ + curvature_offset_).Y) < 0;
        if (forced_sign_ == 1 || (forced_sign_ == 0 && bendsAgainst))
            special.mObject?.Turn(0, 180, 0);
        return true;
    }

    public static PooledObject? enableSpecial(ObjectPool pool_, int index_)
    {
        if (index_ == 0 || pool_.enable() is not { mObject: { } special } pooled)
            return null;

        pooled.nUserData = index_;
        special.Position = World.mMiddleDiscrete.get(index_);
        special.Rotation = Rotations.Look(World.mMiddleDiscrete.get(index_) - World.mMiddleDiscrete.get(index_ - 1));
        setNoProps(index_, false);
        return pooled;
    }

    public static void disableSpecial(ObjectPool pool_, PooledObject special_)
    {
        setNoProps(special_.nUserData, true);
        pool_.disable(special_);
    }

    public static void setNoProps(int index_, bool allowed_)
    {
        int range = Defines.nCheckpointNoPropsNearIndexRange;
        for (int index = Math.Max(index_ - range, 0); index < index_ + range; index++)
            World.setNoProps(index, allowed_);
    }

    /// <summary>Stands the flag one row ahead of the grid.</summary>
    public static void spawnCheckered()
    {
        despawnCheckered();
        int grid = World.getInitialCarSpawnIndexLevel(Profile.getLastLevelLoaded());
        int index = grid + PerformanceSettings.nCarRows * CarManager.getRowDiscStep();
        mCheckered = Util.attachChild(Defines.pThis.instancesSpecials, Defines.pThis.prefabCheckered, World.mMiddleDiscrete.get(index));
        mCheckered?.LookAt(World.mMiddleDiscrete.get(index + 1));
    }

    public static void despawnCheckered()
    {
        mCheckered?.Destroy();
        mCheckered = null;
    }

    /// <param name="trigger_">A direct child of the checkpoint.</param>
    public static void onCheckpoint(SceneObject trigger_)
    {
        if (trigger_.Parent is not { } checkpoint || mCheckpoints.findByGameObject(checkpoint) is not { } pooled)
            return;

        bool above = CarManager.pCarPlayer?.getBodyCenter().Y - checkpoint.Position.Y > fDeltaYEnableRoof;
        checkpoint.Get<PropObjectCheckpoint>()?.enableRoofCollider(above);
        Score.onCheckpoint(pooled.nUserData);
    }

    public static void onNewBest(SceneObject trigger_)
    {
        if (bReachedBest)
            return;

        bReachedBest = true;
        UIManager.pThis.moduleHUD.onNewBestOrPlace(Strings.sNewBest, -1, false);
    }

    public static void onCheckered(SceneObject trigger_) => Score.onCheckered();

    private static bool disableSpecialOn(ObjectPool pool_, WorldPiece piece_)
    {
        for (int i = 0; i < pool_.mList.nItems; i++)
        {
            if (pool_.mList.mList[i].pData is { } special && World.getPiece(special.nUserData) == piece_)
            {
                disableSpecial(pool_, special);
                return true;
            }
        }

        return false;
    }
}
