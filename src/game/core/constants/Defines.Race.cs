/*
 * Fixes the figures of a race: how cars line up on the grid, how opponents are paced against the
 * player, and how often the place cursors are refreshed. It holds data only, as a part of Defines,
 * and keeps no running state. Both factor tables are indexed [level, car] with 10 rows and 10
 * columns, matching nLevels and nCars, so a new level needs a row in each and a new car a column.
 * Their references are readonly but their elements are not, so a write to one would change it for
 * every reader.
 */
namespace Corvalle.Game;

public sealed partial class Defines
{
    // The grid.
    public const int nCarRowsMax = 5;
    /// <summary>
    /// With nCarRowsMax this gives 5 x 2 = 10 grid places, as many as nCars.
    /// </summary>
    public const int nCarLanes = 2;
    public const int nRowIndexStartPlayer = 0;
    public const int nLaneIndexStartPlayerCar = 1;
    public const float fLaneStepStart = 5;
    public const float fLaneStepFollow = 3.5f;

    /// <summary>Track points between rows, for grids of 1 to 5 rows.</summary>
    public static readonly int[] nRowDiscStep = [7, 6, 5, 4, 3];

    public const int nLapsRaceDurationConstant = 20;
    public const float fRaceExtraGripFinish = 3;

    // Opponents. "Low" holds while one leads the player, "high" while it trails.
    public const float fGripFactorRaceAI = 1.25f;
    /// <summary>
    /// All three cases name set 9, so leading or trailing selects the same parameters; the cases
    /// differ by the 0.94, 0.99 and 1.09 factors below.
    /// </summary>
    public const int nAIParamsSetIndexLow = 9;
    public const int nAIParamsSetIndexMid = 9;
    public const int nAIParamsSetIndexHigh = 9;
    public const int nRubberbandingDeltaFront = 8;
    public const int nRubberbandingDeltaBack = 7;
    public const float fRealtimeUpgradesFactorRubberbandLow = 0.94f;
    public const float fRealtimeUpgradesFactorRubberbandMid = 0.99f;
    public const float fRealtimeUpgradesRubberbandHigh = 1.09f;
    /// <summary>
    /// Counted in physics steps: at the race rate of 40 a second, 50 steps last 1.25 s.
    /// </summary>
    public const int nFramesFixedUpdate_Rubberbanding = 50;
    /// <summary>
    /// A lower bound and a width, not two bounds: 0.85 + 0.25 puts the top at 1.10.
    /// </summary>
    public const float fStartAIParamsFactorMin = 0.85f;
    public const float fStartAIParamsFactorRange = 0.25f;
    public const float fDelayedInputBlockedAIRange = 0.7f;

    /// <summary>For tuning: a parameter set that replaces every other, or -1.</summary>
    public static readonly int nEnableAITrainingWithParams = -1;

    /// <summary>
    /// The larger the suffix, the lower the factor. In the table below, levels 0 to 2 give cars 0
    /// to 2 dif_3, cars 3 and 4 dif_2 and the rest dif_1; from level 5 on, every car has dif_1.
    /// </summary>
    public const float dif_3 = 0.93f;
    public const float dif_2 = 0.96f;
    public const float dif_1 = 0.99f;

    /// <summary>By level and the player's car.</summary>
    public static readonly float[,] mRealtimeUpgradesFactorDifficultyLevelCar =
    {
        { dif_3, dif_3, dif_3, dif_2, dif_2, dif_1, dif_1, dif_1, dif_1, dif_1 },
        { dif_3, dif_3, dif_3, dif_2, dif_2, dif_1, dif_1, dif_1, dif_1, dif_1 },
        { dif_3, dif_3, dif_3, dif_2, dif_2, dif_1, dif_1, dif_1, dif_1, dif_1 },
        { dif_2, dif_2, dif_2, dif_2, dif_2, dif_1, dif_1, dif_1, dif_1, dif_1 },
        { dif_2, dif_2, dif_2, dif_2, dif_2, dif_1, dif_1, dif_1, dif_1, dif_1 },
        { dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1 },
        { dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1 },
        { dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1 },
        { dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1 },
        { dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1, dif_1 },
    };

    /// <summary>By level and the player's car.</summary>
    public static readonly float[,] mRealtimeUpgradesFactorRubberbandLevelCar =
    {
        { 0.91f, 1.03f, 1.00f, 0.87f, 1.00f, 0.87f, 0.92f, 0.96f, 0.88f, 1.10f },
        { 0.91f, 1.03f, 0.99f, 0.81f, 1.04f, 0.82f, 0.91f, 0.92f, 0.84f, 1.07f },
        { 0.87f, 1.00f, 1.02f, 0.79f, 0.99f, 0.85f, 0.93f, 0.96f, 0.90f, 1.07f },
        { 0.95f, 1.07f, 1.00f, 0.90f, 0.98f, 0.91f, 0.93f, 0.94f, 0.95f, 1.04f },
        { 0.95f, 1.04f, 1.02f, 0.86f, 1.00f, 0.88f, 0.92f, 0.93f, 0.92f, 1.08f },
        { 0.98f, 1.04f, 1.05f, 0.89f, 1.03f, 0.95f, 0.94f, 0.95f, 0.96f, 1.08f },
        { 0.93f, 1.01f, 1.01f, 0.89f, 1.00f, 0.90f, 0.95f, 0.96f, 0.95f, 1.10f },
        { 0.88f, 1.04f, 1.03f, 0.82f, 0.99f, 0.88f, 0.91f, 0.94f, 0.91f, 1.10f },
        { 0.92f, 0.95f, 1.02f, 0.86f, 0.99f, 0.92f, 0.96f, 0.96f, 0.92f, 1.04f },
        { 0.91f, 0.99f, 1.03f, 0.80f, 1.02f, 0.89f, 0.88f, 0.93f, 0.93f, 1.08f },
    };

    // Place cursors: intervals in steps or frames, heights above the car.
    public const int nFramesFixedUpdate_UpdateCursorRotation = 13;
    public const int nFramesFixedUpdate_UpdateCurrentPlaces123 = 11;
    public const int nFramesUpdate_AssignCursorsToCars = 12;
    public const float fCursorOffsetPlace = 4.5f;
    public const float fCursorOffsetPlayer = 7;
}
