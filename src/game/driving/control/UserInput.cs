/*
 * Polls touches, the mouse and the keyboard and turns them into pedal calls on the CarController
 * handed to checkInput. No pedal state is kept between calls, so a held pedal is reported again by
 * the next call. OnFrame separately serves the development keys, which need a player's car and,
 * for the damage and reset keys, a run in play. While DebugInfo.nSkipToDistanceOn is set, an
 * automatic driver takes the place of the pedal keys.
 */
namespace Corvalle.Game;

/// <summary>Turns touches, the mouse and the keys into pedal presses, and serves the development keys.</summary>
public sealed class UserInput : Component
{
    /// <summary>The brake takes the left half of the screen up to this share of its height.</summary>
    private const float fBrakeAreaHeight = 0.8f;

    private const int nPedalTouchesMax = 2;
    private const string sScreenshotFolder = "screenshots";

    public static UserInput pThis = null!;

    public bool bInputBlocked;
    public int nScreenShotIndex = 1;

    public void setInputBlocked(bool blocked_) => bInputBlocked = blocked_;

    public void checkInput(CarController controller_)
    {
        if (bInputBlocked || UIManager.isConfirmShowing())
            return;

        Input input = Engine.Input;
        // Two touches allow one for each pedal; later ones are ignored. Both pedals can be
        // reported in one call, in the order of the touches.
        for (int i = 0; i < Math.Min(input.Touches.Count, nPedalTouchesMax); i++)
            pressPedalAt(controller_, input.Touches[i].Position);
        if (input.IsMouseHeld)
            pressPedalAt(controller_, input.MousePosition);

        // Touches and the mouse have been handled by now, so they still act during the skip, while
        // W, S and the arrow keys do not.
        if (DebugInfo.nSkipToDistanceOn)
        {
            debug_skipToDistance(controller_);
            return;
        }

        if (input.IsHeld(Key.W) || input.IsHeld(Key.Up))
            controller_.onPedalAccelerate();
        if (input.IsHeld(Key.S) || input.IsHeld(Key.Down))
            controller_.onPedalBrake();
    }

    protected override void OnCreate() => pThis = this;

    protected override void OnFrame()
    {
        if (CarManager.pCarPlayer is not { } car)
            return;

        // Anywhere else, wrecking the car would end a run that does not exist.
        if (GameManager.pThis.mState == GameManager.GameState.Play)
            checkRunKeys(car);
        if (Engine.Input.WasReleased(Key.Digit4))
            WorldModulationElevation.debug_addIndex(car.getClosestSegPointBodyIndex());
        if (Engine.Input.WasReleased(Key.P))
            saveScreenshot();
        if (Engine.Input.WasReleased(Key.F))
            CarManager.debug_printAICarFirstPlaceParameters();
    }

    private static void pressPedalAt(CarController controller_, Vector2 point_)
    {
        // On a 1000 by 500 screen the brake needs X below 500 and Y below 400, so a point at (300,
        // 450) accelerates.
        if (point_.X < Engine.Screen.Width / 2 && point_.Y < Engine.Screen.Height * fBrakeAreaHeight)
            controller_.onPedalBrake();
        else
            controller_.onPedalAccelerate();
    }

    private static void checkRunKeys(Car car_)
    {
        checkImpactKey(Key.R, true, 1);
        checkImpactKey(Key.T, true, 0.1f);
        checkImpactKey(Key.Y, false, 1);
        checkImpactKey(Key.U, false, 0.1f);
        if (Engine.Input.WasReleased(Key.Space))
            car_.debug_resetOnRoad();

        void checkImpactKey(Key key_, bool hard_, float ratio_)
        {
            if (Engine.Input.WasReleased(key_))
                car_.applyDamage(hard_, Vectors.Up, ratio_, ratio_);
        }
    }

    /// <summary>Accelerates and brakes by turns until the run has come far enough.</summary>
    private static void debug_skipToDistance(CarController controller_)
    {
        // With 3 s of accelerating and 1 s of braking the cycle is 4: at time 10 the remainder 2
        // accelerates, at 11.5 the remainder 3.5 brakes. A cycle of 0 accelerates throughout. The
        // call that finds the distance reached clears the flag and presses nothing.
        float cycle = DebugInfo.fSkipToDistanceDurationAccelerate + DebugInfo.fSkipToDistanceDurationBrake;
        if (Score.getDistance() >= DebugInfo.nSkipToDistance)
            DebugInfo.nSkipToDistanceOn = false;
        else if (cycle > 0 && Engine.Clock.Time % cycle > DebugInfo.fSkipToDistanceDurationAccelerate)
            controller_.onPedalBrake();
        else
            controller_.onPedalAccelerate();
    }

    private void saveScreenshot()
    {
        string path;
        do
        {
            // The index moves on with each attempt, so names already on disk are passed over and
            // the next screenshot starts beyond this one.
            string name = FormattableString.Invariant($"level{Profile.getLastLevelLoaded()}-{nScreenShotIndex++}.png");
            path = Path.Combine(Engine.DataFolder, sScreenshotFolder, name);
        }
        while (File.Exists(path));

        Engine.Host.CaptureScreenshot(path);
    }
}
