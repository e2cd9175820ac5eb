namespace Corvalle.Platform;

/// <summary>A recipe for a tree of scene objects. Each copy is built afresh, so copies share only what the recipe shares.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    private SceneObject? prototype;

    public string Name => name;

    /// <summary>A copy that never enters the scene, for reading the values that the recipe sets.</summary>
    public SceneObject Prototype => prototype ??= Build();

    /// <summary>Adds a copy, named after the template, to the scene. Its local pose is the recipe's.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent is null ? Engine.Scene.Add(Build()) : parent.AddChild(Build());

    private SceneObject Build()
    {
        SceneObject copy = build();
        copy.Name = name;
        return copy;
    }
}
