/*
 * Decides at each step whether a car without a human driver accelerates, brakes or coasts. The
 * controller calls update while its input is unblocked and in AI mode, and the decision goes back
 * to it as a pedal call. The menu's car runs driveDemo alone; an opponent runs driveRace and then
 * checkIssue, which now and then switches on a temporary loss of grip. setParameters has to come
 * before the race, as the speed factors are 0 until then.
 */
namespace Corvalle.Game;

/// <summary>Works the pedals of an opponent, by how much the road ahead bends, or of the menu's car, by a band of speeds.</summary>
public sealed class CarAI(Car car_)
{
    private const int nLookAheadFirst = 2;
    private const int nLookAheadLast = 14;
    private const int nFramesBetweenIssueChecks = 50;

    private const float fDemoSpeedMin = 40;
    private const float fDemoSpeedMax = 80;
    /// <summary>
    /// The same 60 degrees that Defines gives each car as steering lock; the two have to change
    /// together.
    /// </summary>
    private const float fDemoSteerAngleMax = 60;
    private const float fDemoChanceAtFullLock = 10;

    public readonly Car pCar = car_;

    public float fRoadAnglesSumMin;
    public float fRoadAnglesSumMax;
    public float fTargetSpeedFactorForSumMin;
    public float fTargetSpeedFactorForSumMax;
    public float fTargetSpeedFactorAcc;
    public float fTargetSpeedFactorBrake;
    public int nIndexOffsetSumStart;
    public int nIndexOffsetSumEnd;
    public int mCurrentParametersSetIndex = -1;
    public int nFrames;

    /// <summary>Steps into a loss of grip; 0 while there is none.</summary>
    public int nFramesIssue;
    public int nFramesIssueMax;

    /// <summary>The degrees by which the track bends, either way, over these points.</summary>
    public static float getRoadAnglesSum(int index_start_, int index_end_)
    {
        // Both ends count, so the offsets 2 and 14 cover 13 points. A start beyond the end gives
        // 0.
        float sum = 0;
        for (int i = index_start_; i <= index_end_; i++)
            sum += World.getDirectionsAtPointAngle(i);
        return sum;
    }

    public static float getVariationFactor() => KitRand.randFloat(Defines.fStartAIParamsFactorMin, Defines.fStartAIParamsFactorRange);

    public void update()
    {
        if (pCar.isDemo())
        {
            driveDemo();
            return;
        }

        nFrames++;
        driveRace();
        checkIssue();
    }

    public void setParameters(int set_index_, int car_index_)
    {
        // Repeated calls with the same set keep the variation already drawn, even if car_index_
        // differs.
        if (set_index_ == mCurrentParametersSetIndex)
            return;

        mCurrentParametersSetIndex = set_index_;
        (nIndexOffsetSumStart, nIndexOffsetSumEnd) = (nLookAheadFirst, nLookAheadLast);
        CarAIParameters.applyParameters(this, car_index_, set_index_);
        variateParameters();
    }

    /// <summary>Makes each driver a little different, so that the field does not move in lockstep.</summary>
    public void variateParameters()
    {
        // Multiplies in place with a fresh draw for each value, so calling this again without
        // reloading the row would compound the factors.
        fRoadAnglesSumMin *= getVariationFactor();
        fRoadAnglesSumMax *= getVariationFactor();
        fTargetSpeedFactorForSumMin *= getVariationFactor();
        fTargetSpeedFactorForSumMax *= getVariationFactor();
        fTargetSpeedFactorAcc *= getVariationFactor();
        fTargetSpeedFactorBrake *= getVariationFactor();
    }

    public void checkIssue()
    {
        if (nFramesIssue > 0)
        {
            // Compares before it counts up. The count starts at 1, so with a maximum of 3 the grip
            // returns on the third update after the start; the maximum must be at least 1 to be
            // met.
            if (nFramesIssue++ == nFramesIssueMax)
            {
                nFramesIssue = nFramesIssueMax = 0;
                pCar.enableIssue(false);
            }
        }
        else if (nFrames % nFramesBetweenIssueChecks == 0 && Score.getCurrentLap() > Defines.nIssueMinLap && isNearPlayer()
            && KitRand.randFloat(0, 99) < Defines.fIssueChancePerSecond)
        {
            nFramesIssue = 1;
            nFramesIssueMax = KitRand.randInt(Defines.nFramesIssueMin, Defines.nFramesIssueRange);
            pCar.enableIssue(true);
        }
    }

    public string debug_printParameters()
    {
        // In the order of a row in CarAIParameters, but with the variation included.
        float[] values =
        [
            fRoadAnglesSumMin, fRoadAnglesSumMax, fTargetSpeedFactorForSumMin, fTargetSpeedFactorForSumMax,
            fTargetSpeedFactorAcc, fTargetSpeedFactorBrake,
        ];
        return string.Join(", ", values.Select(value => FormattableString.Invariant($"{value}")));
    }

    /// <summary>
    /// Nearness is counted in track points, not in distance; without a player's car there are no
    /// issues.
    /// </summary>
    private bool isNearPlayer() =>
        CarManager.pCarPlayer is { } player
        && Math.Abs(pCar.getClosestSegPointBodyIndex() - player.getClosestSegPointBodyIndex()) < Defines.nIssueMinDiscIndexPlayerCar;

    private void driveRace()
    {
        if (!CarManager.hasCarPlayerStarted())
            return;

        int index = pCar.getClosestSegPointBodyIndex();
        float bend = getRoadAnglesSum(index + nIndexOffsetSumStart, index + nIndexOffsetSumEnd);
        // With the untuned row, before variation, a bend of 44 lies midway between 8 and 80 and
        // gives 0.66 of top speed.
        float target = pCar.getTopSpeed()
            * KitUtil.interpolate(fTargetSpeedFactorForSumMin, fTargetSpeedFactorForSumMax, fRoadAnglesSumMin, fRoadAnglesSumMax, bend);
        // Accelerating is tested first and wins where the two bands overlap, as in tuned rows
        // whose accelerate factor exceeds the brake factor. Between separate bands the car coasts.
        if (pCar.getCurrentSpeed() < target * fTargetSpeedFactorAcc)
            pCar.mController.onPedalAccelerate();
        else if (pCar.getCurrentSpeed() > target * fTargetSpeedFactorBrake)
            pCar.mController.onPedalBrake();
    }

    private void driveDemo()
    {
        // Percent: 100 when straight, 55 at 30 degrees, 10 at 60, so the car gains speed mostly on
        // straights.
        float chance = float.Lerp(100, fDemoChanceAtFullLock, MathF.Abs(pCar.getSteeringAngle()) / fDemoSteerAngleMax);
        if (pCar.getCurrentSpeed() > fDemoSpeedMax)
            pCar.mController.onPedalBrake();
        else if (pCar.getCurrentSpeed() < fDemoSpeedMin && KitRand.randChance() < chance)
            pCar.mController.onPedalAccelerate();
    }
}
