namespace Corvalle.Game;

// Races: laps, places, times and the finish.
public static partial class Score
{
    /// <summary>Share of the loop that counts as a lap: the gate has depth, so a lap never measures exactly one loop.</summary>
    private const float fLapShareOfLoop = 0.9f;

    /// <summary>Crossings of the line, the one at the start included.</summary>
    public static int nCurrentLap;
    public static int nLaps = 1;

    /// <summary>Counting from 1.</summary>
    public static int nCurrentPlace;
    public static float fRaceTime;
    public static float fLapTime;
    public static bool bRaceFinished;

    /// <summary>Game time of the finish while the car rolls out, otherwise 0.</summary>
    public static float fTimeDelayDeath;

    /// <summary>Seconds from the finish to the end of the run.</summary>
    public static float fTimeDelayDeathMax;

    /// <summary>Keeps the cars on the road once nobody drives them any more.</summary>
    public static float fExtraGripRaceFinish = 1;

    public static Car[] mAllCars = [];
    public static int[] mAllCarsDiscIndex = [];
    public static Car? pCar1Place;
    public static Car? pCar2Place;
    public static Car? pCar3Place;

    private static int nLastCrossingDiscIndex;

    public static int getCurrentLap() => nCurrentLap;

    public static int getCurrentPlace() => nCurrentPlace;

    public static bool hasRaceFinishedNormally() => bRaceFinished;

    /// <returns>Seconds; -1 unless the race was finished.</returns>
    public static float getRaceTime() => bRaceFinished ? fRaceTime : -1;

    /// <summary>The player's car has entered the start and finish gate.</summary>
    public static void onCheckered()
    {
        if (isDead() || (nCurrentLap > 0 && !hasGoneRoundSinceLastCrossing()))
            return;

        nLastCrossingDiscIndex = pPlayer.nClosestSegPointBodyIndex1;
        nCurrentLap++;
        if (nCurrentLap == nLaps + 1)
            finishRace();
        if (nCurrentLap <= 1)
            return;

        fLapTime = 0;
        int coins = bRaceFinished ? getPlaceCoins(nCurrentPlace) : getLapCoins(nCurrentLap - 1);
        nCoinsEarned += coins;
        if (bRaceFinished)
            pHUD.onNewBestOrPlace(Strings.getPlace(nCurrentPlace), coins, cup_on_screen_: bHasWonCupThisRun);
        else
            pHUD.onCheckpoint(coins);
    }

    /// <summary>Track indices keep growing lap after lap, so they alone tell who is ahead.</summary>
    public static void updateCurrentPlacePlayer()
    {
        if (isRaceEnding() || isDead())
            return;

        nCurrentPlace = 1;
        for (int i = 0; i < CarManager.getNumberAICars(); i++)
        {
            if (CarManager.getCarAI(i)?.nClosestSegPointBodyIndex1 > pPlayer.nClosestSegPointBodyIndex1)
                nCurrentPlace++;
        }
    }

    /// <summary>Orders the field, the leader first.</summary>
    public static void updateCurrentPlaces123()
    {
        int cars = CarManager.getNumberAICars() + 1;
        for (int i = 0; i < cars; i++)
            mAllCarsDiscIndex[i] = mAllCars[i].nClosestSegPointBodyIndex1;

        for (int i = 0; i < cars; i++)
        {
            for (int j = i + 1; j < cars; j++)
            {
                if (mAllCarsDiscIndex[j] <= mAllCarsDiscIndex[i])
                    continue;

                (mAllCars[i], mAllCars[j]) = (mAllCars[j], mAllCars[i]);
                (mAllCarsDiscIndex[i], mAllCarsDiscIndex[j]) = (mAllCarsDiscIndex[j], mAllCarsDiscIndex[i]);
            }
        }

        pCar1Place = mAllCars[0];
        pCar2Place = cars > 1 ? mAllCars[1] : null;
        pCar3Place = cars > 2 ? mAllCars[2] : null;
    }

    private static bool isRaceEnding() => fTimeDelayDeath > 0;

    /// <summary>Tells a lap from rocking back and forth over the line.</summary>
    private static bool hasGoneRoundSinceLastCrossing() =>
        pPlayer.nClosestSegPointBodyIndex1 - nLastCrossingDiscIndex >= World.mMiddleDiscrete.numPoints() * fLapShareOfLoop;

    private static void resetRace()
    {
        nCurrentLap = 0;
        nCurrentPlace = CarManager.getNumberAICars() + 1;
        fRaceTime = fLapTime = fTimeDelayDeath = fTimeDelayDeathMax = 0;
        fExtraGripRaceFinish = 1;
        bRaceFinished = false;
    }

    private static void startRace()
    {
        int opponents = CarManager.getNumberAICars();
        for (int i = 0; i < opponents; i++)
            mAllCars[i] = CarManager.getCarAI(i)!;
        mAllCars[opponents] = pPlayer;
        pCar1Place = pCar2Place = pCar3Place = null;
        nLaps = CarManager.intGetNumLaps();
    }

    private static void updateRace()
    {
        if (nFramesFixedUpdate % Defines.nFramesFixedUpdate_UpdateCurrentPlaces123 == 0)
            updateCurrentPlaces123();
        updateCurrentPlacePlayer();

        // The clock stops at the line, so that the time shown is the time recorded.
        if (CarManager.hasCarPlayerStarted() && !bRaceFinished)
        {
            fRaceTime += Engine.Clock.StepLength;
            fLapTime += Engine.Clock.StepLength;
        }
    }

    private static void finishRace()
    {
        bRaceFinished = true;
        updateCurrentPlacePlayer();
        updateCurrentPlaces123();
        if (pLevelInfo.isNewBestTime(fRaceTime))
            pLevelInfo.setBestTime(fRaceTime);

        bool winsCup = nCurrentPlace == 1 && !bHadCupBeforeStarting;
        if (winsCup)
            queueCupWinning(PlayMode.Race);

        fTimeDelayDeathMax = winsCup ? Defines.fTimeDelayDeathMaxWonCup : Defines.fTimeDelayDeathMaxNotWonCup;
        fTimeDelayDeath = Engine.Clock.Time;
        fExtraGripRaceFinish = Defines.fRaceExtraGripFinish;
        blockAllInput();
    }

    private static int getLapCoins(int lap_)
    {
        if (lap_ <= 0 || nLaps <= 0)
            return 0;

        int pay = Defines.nRaceCoinsLaps / nLaps;
        return KitUtil.roundModulo(lap_ == 1 ? pay / 2 : pay, Prices.nRewardStep);
    }

    private static int getPlaceCoins(int place_) => Defines.nRaceCoinsPlace[Math.Min(place_, Defines.nRaceCoinsPlace.Length) - 1];
}
