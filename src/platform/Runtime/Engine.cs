namespace Corvalle.Platform;

/// <summary>The platform's services and the frame that drives them. Everything runs on the caller's thread.</summary>
public static class Engine
{
    public static IHost Host { get; private set; } = null!;

    public static string DataFolder { get; private set; } = null!;

    public static SystemInfo System { get; private set; } = null!;

    public static UsageReporting Reporting { get; private set; } = null!;

    public static Clock Clock { get; private set; } = null!;

    public static Screen Screen { get; private set; } = null!;

    public static Input Input { get; private set; } = null!;

    public static Preferences Preferences { get; private set; } = null!;

    public static Resources Resources { get; private set; } = null!;

    public static Scene Scene { get; private set; } = null!;

    public static Stage Stage { get; private set; } = null!;

    public static PhysicsWorld Physics { get; private set; } = null!;

    public static Tweens Tweens { get; private set; } = null!;

    public static Mixer Mixer { get; private set; } = null!;

    /// <summary>Watches the physics steps of every frame; the benchmark sets one to time them.</summary>
    public static IStepWatcher? StepWatcher { get; set; }

    /// <summary>Makes every service anew, with an empty scene.</summary>
    public static void Start(EngineOptions options)
    {
        Host = options.Host;
        DataFolder = options.DataFolder;
        System = new SystemInfo(options.Language);
        Reporting = new UsageReporting();
        Clock = new Clock(options.UtcStart);
        Screen = new Screen(options.PictureWidth, options.PictureHeight);
        Input = new Input(Screen);
        Preferences = new Preferences(options.DataFolder);
        Resources = new Resources(options.AssetFolder);
        Scene = new Scene();
        Stage = new Stage();
        Physics = new PhysicsWorld();
        Tweens = new Tweens();
        Mixer = new Mixer();
        StepWatcher = null;
    }

    /// <summary>Runs the physics steps that have come due and then the frame's own work.</summary>
    public static void RunFrame(double realSeconds)
    {
        Scene.FinishLoading();
        Clock.BeginFrame(realSeconds);
        Stage.BeginFrame();
        Input.BeginFrame(stepsAreRunning: Clock.TimeScale > 0);

        while (Clock.TryBeginStep())
        {
            StepWatcher?.StepBegins();
            Scene.RunStep();
            StepWatcher?.PhysicsBegins();
            Physics.Step(Clock.StepLength);
            StepWatcher?.StepEnded();
            Input.EndStep();
        }

        Scene.RunFrame();
        Tweens.Advance(Clock);
        Scene.RunAfterFrame();
        Mixer.EndFrame(Clock.RealFrameLength);
    }
}
