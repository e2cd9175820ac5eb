namespace Corvalle.Platform;

/// <summary>The objects that exist now, and the phases in which their components are called.</summary>
public sealed class Scene
{
    private readonly Dictionary<int, Func<IEnumerable<SceneObject>>> recipes = [];
    private readonly List<SceneObject> roots = [];
    private readonly List<SceneObject> smoothed = [];
    private readonly Phase start = new(nameof(Component.OnStart), static c => c.OnStart());
    private readonly Phase step = new(nameof(Component.OnStep), static c => c.OnStep());
    private readonly Phase frame = new(nameof(Component.OnFrame), static c => c.OnFrame());
    private readonly Phase afterFrame = new(nameof(Component.OnAfterFrame), static c => c.OnAfterFrame());
    private readonly Phase focusRegained = new(nameof(Component.OnFocusRegained), static c => c.OnFocusRegained());
    private readonly Phase quitting = new(nameof(Component.OnQuitting), static c => c.OnQuitting());
    private int? indexToLoad;

    public IEnumerable<SceneObject> Objects => roots.SelectMany(root => root.Tree());

    /// <summary>Says which root objects the scene of that index consists of, in their order of creation.</summary>
    public void Define(int index, Func<IEnumerable<SceneObject>> build) => recipes[index] = build;

    /// <summary>Replaces the scene before the next frame.</summary>
    public void Load(int index) => indexToLoad = index;

    public T Add<T>(T root)
        where T : SceneObject
    {
        roots.Add(root);
        root.EnterScene();
        return root;
    }

    /// <summary>The first active object of that name, or null.</summary>
    public SceneObject? Find(string name) => Objects.FirstOrDefault(candidate => candidate.IsActiveInScene && candidate.Name == name);

    /// <summary>For the host: the window has the focus again after losing it.</summary>
    public void NotifyFocusRegained() => focusRegained.Run();

    /// <summary>For the host: it is about to end, and will flush the preferences once this returns.</summary>
    public void NotifyQuitting() => quitting.Run();

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void RegisterSmoothed(SceneObject moving) => smoothed.Add(moving);

    internal void Register(Component component)
    {
        component.HasStarted = !start.Join(component);
        step.Join(component);
        frame.Join(component);
        afterFrame.Join(component);
        focusRegained.Join(component);
        quitting.Join(component);
    }

    internal void FinishLoading()
    {
        if (indexToLoad is not int index)
            return;

        indexToLoad = null;
        foreach (SceneObject root in roots.FindAll(root => !root.SurvivesSceneLoad))
            root.Destroy();
        foreach (SceneObject root in recipes[index]().ToList())
            Add(root);
    }

    internal void RunStep()
    {
        smoothed.RemoveAll(static moving => moving.IsDestroyed);
        foreach (SceneObject moving in smoothed)
            moving.SkipSmoothing();
        start.RunOnce();
        step.Run();
    }

    internal void RunFrame()
    {
        start.RunOnce();
        frame.Run();
    }

    internal void RunAfterFrame() => afterFrame.Run();
}
