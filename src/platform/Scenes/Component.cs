namespace Corvalle.Platform;

/// <summary>
/// Behaviour or data on a <see cref="SceneObject"/>. Apart from creation and destruction, the hooks are called only
/// while it <see cref="IsRunning"/>, and within one phase in the order in which components entered the scene.
/// </summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is in the scene and active along with all its ancestors.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Once, when the object enters the scene, active or not. Its whole tree is in place by then.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Once, before the first step or frame in which it runs.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Each physics step, before the bodies move.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after every <see cref="OnFrame"/> and the tweens.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected internal virtual void OnFocusRegained() { }

    /// <summary>When the program is about to end: the window was closed, or the process was told to stop. No frame follows.</summary>
    protected internal virtual void OnQuitting() { }

    /// <summary>When one of this object's body's colliders begins to touch another collider.</summary>
    protected internal virtual void OnCollisionBegin(in Collision collision) { }

    /// <summary>Each later step in which the two colliders still touch.</summary>
    protected internal virtual void OnCollisionPersist(in Collision collision) { }

    /// <summary>When this object's body enters a trigger; once, however many of its colliders do.</summary>
    protected internal virtual void OnTriggerEntered(SceneObject trigger) { }

    /// <summary>Whenever <see cref="IsRunning"/> turns true.</summary>
    protected virtual void OnActivated() { }

    /// <summary>Whenever <see cref="IsRunning"/> turns false, on destruction too.</summary>
    protected virtual void OnDeactivated() { }

    internal void Create()
    {
        if (IsCreated || !Owner.IsInScene)
            return;

        IsCreated = true;
        Engine.Scene.Register(this);
        OnCreate();
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        bool running = IsCreated && Enabled && Owner.IsActiveInScene;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            OnActivated();
        else
            OnDeactivated();
    }
}
