/*
 * Drives the start-up as a small state machine on the game clock. OnCreate prepares the device and
 * loads the delay sounds, and OnStart takes the reference time and enters the first wait. OnStep
 * then fades the splash image, requests the game scene, waits again and reports to GameManager
 * once. destroyAll drops the references and removes the owner.
 */
namespace Corvalle.Game;

/// <summary>Shows the splash, loads the game scene behind it and tells <see cref="GameManager"/> when it has been up long enough.</summary>
public sealed class Booter : Component
{
    public enum State
    {
        None = 0,
        WaitBeforeLoadingLevel = 1,
        DisplaySplash = 2,
        WaitFinish = 3,
    }

    public const int nGameSceneIndex = 1;
    public const float fWaitBeforeLoadingLevelMax = 0.5f;
    public const float fDisplaySplashMax = 3;
    private const int nBootScreenWidth = 1024;
    private const float fLedDepth = 130;
    private const float fLedOnChance = 60;

    public static Booter? pThis;

    public required SceneObject? splash;
    public required SceneObject? ledOn;
    public required SceneObject? ledOff;
    public required Camera booterCamera;
    public required MeshView? splashRenderer;

    // Loaded to lengthen the boot on fast devices, and never played.
    public Sound? delayDefault;
    public Sound? delay1;
    public Sound? delay2;

    public State mState;
    public float fTimeReference;

    /// <summary>
    /// Can be called repeatedly, since it returns once pThis is null. That field is cleared last
    /// because the lines before it still need it.
    /// </summary>
    public static void destroyAll()
    {
        if (pThis is null)
            return;

        pThis.booterCamera.Enabled = false;
        pThis.delayDefault = pThis.delay1 = pThis.delay2 = null;
        pThis.splashRenderer = null;
        pThis.Owner.Destroy();
        pThis = null;
    }

    public static void setDebugText(string text_) { }

    /// <summary>
    /// The arms are tested from the top: 8 processors give 2 extra files, 4 give 1, and 2 give
    /// none.
    /// </summary>
    public static int getDelayFilesToLoad() => Engine.System.ProcessorCount switch
    {
        > 4 => 2,
        > 2 => 1,
        _ => 0,
    };

    protected override void OnCreate()
    {
        DisableAnalyticsAtRuntime.OnRuntimeMethodLoad();
        Device.forceResolution(nBootScreenWidth);
        pThis = this;

        int extra = getDelayFilesToLoad();
        delayDefault = Engine.Resources.Load<Sound>("Sounds/delay splash default");
        if (extra >= 1)
            delay1 = Engine.Resources.Load<Sound>("Sounds/delay splash 1");
        if (extra >= 2)
            delay2 = Engine.Resources.Load<Sound>("Sounds/delay splash 2");

        mState = State.None;
        fTimeReference = 0;
    }

    protected override void OnStart()
    {
        // Both lights share one position, so switching between them looks like a single light
        // flickering.
        if (ledOn is not null && ledOff is not null)
            ledOn.Position = ledOff.Position = booterCamera.ViewportToWorld(new Vector3(0, 0, fLedDepth));

        fTimeReference = Engine.Clock.Time;
        mState = State.WaitBeforeLoadingLevel;
    }

    protected override void OnStep()
    {
        float elapsed = Engine.Clock.Time - fTimeReference;
        switch (mState)
        {
            case State.WaitBeforeLoadingLevel:
                // Halfway, at 0.25 seconds, the alpha is 0.5. The step that passes the limit would
                // give a negative value without the clamp.
                splashRenderer?.Material?.Color = Color.White.WithAlpha(Math.Clamp(1 - elapsed / fWaitBeforeLoadingLevelMax, 0, 1));
                if (elapsed > fWaitBeforeLoadingLevelMax)
                {
                    // Restarts the clock, so the three seconds count from the scene request and
                    // not from OnStart.
                    fTimeReference = Engine.Clock.Time;
                    mState = State.DisplaySplash;
                    Engine.Scene.Load(nGameSceneIndex);
                }

                break;
            case State.DisplaySplash when elapsed > fDisplaySplashMax:
                mState = State.WaitFinish;
                break;
            case State.WaitFinish:
                // Left before the call, so that the next step does not report a second time.
                mState = State.None;
                GameManager.onBooterFinished();
                break;
        }

        if (ledOn is not null && ledOff is not null)
        {
            // The roll is below 60 in about 60 percent of steps, and exactly one light is active
            // after each.
            ledOn.Active = KitRand.randChance() < fLedOnChance;
            ledOff.Active = !ledOn.Active;
        }
    }
}
