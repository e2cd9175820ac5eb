/*
 * Sets up and balances the opponents of a race. instantiateCarsAI fills the grid around the
 * player's cell with cars built from pCarPrefab, so the player's car must have been made first,
 * and opponents are of its type. Each goes through instantiateCarAI, which places, equips and
 * paints it and adds it to mCarsAI. During the race rubberbandAdjustCarsAISets compares track
 * positions and picks a parameter set and an upgrade factor for each opponent.
 */
namespace Corvalle.Game;

public sealed partial class CarManager
{
    private const float fColorRatioStep = 0.1f;

    /// <summary>The opponents, row by row from the back of the grid; empty outside a race.</summary>
    public static readonly List<Car> mCarsAI = [];

    /// <summary>Where on the paint spectrum the next opponent's colour lies.</summary>
    public static float fColorRatioCenter;

    /// <summary>
    /// One cell of the grid belongs to the player: 4 rows of 3 lanes hold 11 opponents.
    /// </summary>
    public static int getNumberAICars() => PerformanceSettings.nCarRows * Defines.nCarLanes - 1;

    public static int getMaxNumberAICars() => Defines.nCarRowsMax * Defines.nCarLanes - 1;

    public static Car? getCarAI(int index_) => index_ >= 0 && index_ < mCarsAI.Count ? mCarsAI[index_] : null;

    public static int getCarAIListIndex(Car? car_) => car_ is null ? -1 : mCarsAI.IndexOf(car_);

    /// <summary>Track points between the rows of the grid.</summary>
    public static int getRowDiscStep()
    {
        int rows = PerformanceSettings.nCarRows;
        // The table has a spacing for each number of rows; a number outside it gets the last
        // entry.
        return rows >= 1 && rows <= Defines.nCarRowsMax ? Defines.nRowDiscStep[rows - 1] : Defines.nRowDiscStep[^1];
    }

    /// <summary>A faster car gets more laps, so that every race takes about as long.</summary>
    public static int intGetNumLaps()
    {
        int points = World.mMiddleDiscrete.numPoints();
        if (pCarPlayer is null || points == 0)
            return 1;

        (int laps, int rest) = Math.DivRem((int)(pCarPlayer.getTopSpeed() * Defines.nLapsRaceDurationConstant), points);
        // Rounds to the nearest lap. On a track of 1000 points, 2600 points of driving make 3 laps
        // and 2400 make 2.
        return rest >= points / 2 ? laps + 1 : laps;
    }

    public static void instantiateCarsAI(int level_)
    {
        destroyCarsAI();
        int carIndex = Profile.getLastValidSelectedCar();
        int spawn = World.getInitialCarSpawnIndexLevel(level_);
        // During AI training the rows have no spacing, so opponents in the same lane start from
        // the same track point.
        int rowStep = Defines.nEnableAITrainingWithParams == -1 ? getRowDiscStep() : 0;
        fColorRatioCenter = KitRand.randFloat(0, 1);

        for (int row = 0; row < PerformanceSettings.nCarRows; row++)
        {
            for (int lane = 0; lane < Defines.nCarLanes; lane++)
            {
                // placePlayerOnGrid puts the player's car in this cell.
                if (row == Defines.nRowIndexStartPlayer && lane == Defines.nLaneIndexStartPlayerCar)
                    continue;

                float side = getLaneSide(lane);
                int index = spawn + row * rowStep;
                instantiateCarAI(pCarPrefab, carIndex, index, side * Defines.fLaneStepStart, side * Defines.fLaneStepFollow);
            }
        }
    }

    public static void instantiateCarAI(Template? template_, int car_index_, int disc_index_, float lane_start_, float lane_follow_)
    {
        // The prototype is the unpainted model, whose default colours set the brightness range of
        // the paint.
        if (template_?.Prototype.Get<Car>() is not { } model || instantiateCar(template_) is not { } car)
            return;

        car.reset(disc_index_, true, lane_start_, lane_follow_, true);
        car.setGripFactorRace(Defines.fGripFactorRaceAI);
        equip(car, car_index_, CarControllerInputMode.AI);
        // The low set holds until the first rubberband adjustment, which does not come during
        // training.
        car.getAI().setParameters(Defines.nAIParamsSetIndexLow, car_index_);
        makeCarBigger(car);
        CarCustomize.setCarsAIRandomColor(car, car_index_, model, fColorRatioCenter);
        fColorRatioCenter += fColorRatioStep;
        // Neighbouring opponents get hues a tenth of the spectrum apart. Past the end it wraps:
        // 0.95 is followed by 0.05.
        if (fColorRatioCenter > 1)
            fColorRatioCenter -= 1;
        mCarsAI.Add(car);
    }

    public static void destroyCarsAI()
    {
        // Takes the markers off first, since they are children of the cars. It hides the player's
        // marker too, so a new race has to enable them again.
        CarCursors.enableCursors(false);
        foreach (Car car in mCarsAI)
            car.Owner.Destroy();
        mCarsAI.Clear();
    }

    /// <summary>Keeps the field close: opponents behind the player get faster, and those ahead slower.</summary>
    public static void rubberbandAdjustCarsAISets()
    {
        int level = Profile.getLastLevelLoaded();
        if (level == -1 || pCarPlayer is null)
            return;

        // nCarIndex is a valid index whenever there is a player's car, and it fits the opponents
        // because they share its type.
        float strength = Defines.mRealtimeUpgradesFactorRubberbandLevelCar[level, nCarIndex]
            * Defines.mRealtimeUpgradesFactorDifficultyLevelCar[level, nCarIndex];
        foreach (Car car in mCarsAI)
        {
            (float factor, int set) = getRubberband(pCarPlayer.getClosestSegPointBodyIndex() - car.getClosestSegPointBodyIndex());
            car.getAI().setParameters(set, nCarIndex);
            car.adjustAIUpgrades(strength * factor);
        }
    }

    public static void debug_printAICarFirstPlaceParameters()
    {
        if (Score.pCar1Place is { } leader)
            Console.WriteLine(leader.getAI().debug_printParameters());
    }

    private static (float factor, int set) getRubberband(int player_lead_)
    {
        // With a back limit of 30 and a front limit of 20, a lead of 31 gives the high set and -21
        // the low one. The limits themselves still count as the middle.
        if (player_lead_ > Defines.nRubberbandingDeltaBack)
            return (Defines.fRealtimeUpgradesRubberbandHigh, Defines.nAIParamsSetIndexHigh);

        return player_lead_ < -Defines.nRubberbandingDeltaFront
            ? (Defines.fRealtimeUpgradesFactorRubberbandLow, Defines.nAIParamsSetIndexLow)
            : (Defines.fRealtimeUpgradesFactorRubberbandMid, Defines.nAIParamsSetIndexMid);
    }

    /// <summary>How many lane widths to the right of the centre line a lane lies.</summary>
    private static float getLaneSide(int lane_) => lane_ + (1 - Defines.nCarLanes) * 0.5f;

    private static void placePlayerOnGrid(Car car_, int spawn_index_)
    {
        float lane = getLaneSide(Defines.nLaneIndexStartPlayerCar) * Defines.fLaneStepStart;
        car_.reset(spawn_index_ + Defines.nRowIndexStartPlayer * getRowDiscStep(), true, lane, 0, false);
        car_.setGripFactorRace(Defines.fGripFactorRacePlayer);
    }
}
