namespace Corvalle.Game;

// Checkpoints are spaced by effort, not by distance: a twisty road has them closer together.
public static partial class WorldSpecials
{
    /// <summary>The effort of one track point.</summary>
    public const float fRoadTwistnessBase = 7;

    /// <summary>The effort of one degree of turn.</summary>
    public const float fRoadTwistnessAngleFactor = 1.1f;

    private const int nMaxPointsBetweenCheckpoints = 10000;

    /// <summary>The track indices of the run's checkpoints.</summary>
    public static readonly int[] mDiscIndexSpawn = new int[Defines.nMaxCheckpointsPerTrack];

    public static int nIndexSpawnArrayIndex;

    public static void calculateSpawnIndices()
    {
        if (bDisabled)
            return;

        int level = Profile.getLastLevelLoaded();
        mDiscIndexSpawn[0] = calculateSpawnIndexNext(World.getInitialCarSpawnIndexLevel(level), Defines.nCheckpointSumInitial[level]);
        for (int i = 1; i < mDiscIndexSpawn.Length; i++)
        {
            float effort = Defines.nCheckpointSumStage[level] + (i - 1) * Defines.nCheckpointSumStageStep[level];
            mDiscIndexSpawn[i] = calculateSpawnIndexNext(mDiscIndexSpawn[i - 1], effort);
        }
    }

    public static int calculateSpawnIndexNext(int index_, float target_)
    {
        float sum = 0;
        int index = index_;
        for (; index < index_ + nMaxPointsBetweenCheckpoints; index++)
        {
            sum += fRoadTwistnessBase + fRoadTwistnessAngleFactor * World.getDirectionsAtPointAngle(index);
            if (sum > target_)
                break;
        }

        return index;
    }

    public static int incDiscIndexNext()
    {
        int index = mDiscIndexSpawn[nIndexSpawnArrayIndex];
        nIndexSpawnArrayIndex = (nIndexSpawnArrayIndex + 1) % mDiscIndexSpawn.Length;
        return index;
    }

    /// <summary>A few checkpoints have their facing and their place set by hand; 0 and 0 for the rest.</summary>
    public static void getForcedCheckpointProperties(out int sign_, out int offset_)
    {
        sign_ = offset_ = 0;
        for (int i = 0; i < Defines.mCheckpointForceLevel.Length; i++)
        {
            if (Defines.mCheckpointForceLevel[i] == Profile.getLastLevelLoaded() && Defines.mCheckpointForceIndex[i] == nCheckpointsSpawned)
            {
                (sign_, offset_) = (Defines.mCheckpointForceSign[i], Defines.mCheckpointForceOffset[i]);
                return;
            }
        }
    }
}
