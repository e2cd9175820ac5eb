namespace Corvalle.Platform;

/// <summary>
/// A node of the scene: a name, a pose, components and children. A new one stands outside the scene, so that a
/// whole tree can be put together before any of its components is created.
/// </summary>
public partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; decides which cameras see it and what it collides with. Children do not inherit it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for its effect.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root object when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Create();
        return component;
    }

    /// <summary>The first component of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Adopts an object, which keeps its local pose, as the last child.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>The first direct child of that name, or null.</summary>
    public SceneObject? FindChild(string childName) => children.Find(child => child.Name == childName);

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void SetParent(SceneObject parent, bool keepWorldPose)
    {
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        parent.children.Add(this);
        InvalidateWorldPose();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / parent.Scale);

        if (parent.IsInScene && !IsInScene)
            EnterScene();
        else
            RefreshActivity();
    }

    /// <summary>Takes the object and its children out of the scene, at once and for good. They stay readable.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Active = false;
        Detach();
        MarkDestroyed();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void EnterScene()
    {
        MarkInScene();
        CreateComponents();
    }

    private protected virtual void OnParentChanged() { }

    private void Detach()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (IsInScene)
            Engine.Scene.RemoveRoot(this);
        Parent = null;
    }

    private void MarkInScene()
    {
        IsInScene = true;
        IsActiveInScene = Active && (Parent?.IsActiveInScene ?? true);
        if (IsSmoothed)
            Engine.Scene.RegisterSmoothed(this);
        foreach (SceneObject child in children)
            child.MarkInScene();
    }

    private void CreateComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Create();
        for (int i = 0; i < children.Count; i++)
            children[i].CreateComponents();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsInScene = false;
        foreach (SceneObject child in children)
            child.MarkDestroyed();
    }

    private void RefreshActivity()
    {
        bool active = IsInScene && Active && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
    }
}
