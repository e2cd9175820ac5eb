namespace Corvalle.Platform;

/// <summary>
/// Resources by path. Built files come from the asset folder, where a path gains its kind's extension:
/// raw bytes .bytes, <see cref="Texture"/> .png, <see cref="Sound"/> .wav. Anything else is registered in code.
/// </summary>
public sealed class Resources(string folder)
{
    private readonly Dictionary<string, Func<object>> factories = [];
    private readonly Dictionary<(Type, string), object> kept = [];
    private readonly Dictionary<(Type, string), WeakReference> released = [];

    public string Folder => folder;

    /// <summary>Registers a resource that is made when first loaded.</summary>
    public void Add(string path, Func<object> make) => factories[path] = make;

    /// <summary>Registers a template, named for the last part of its path.</summary>
    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(Path.GetFileName(path), build));

    /// <summary>The resource, shared by all who load it; null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        (Type, string) key = (typeof(T), path);
        if (kept.TryGetValue(key, out object? resource))
            return (T)resource;

        resource = released.GetValueOrDefault(key)?.Target ?? Make(typeof(T), path);
        if (resource is not T loaded)
            return null;

        kept[key] = loaded;
        return loaded;
    }

    /// <summary>Loads a resource that the build guarantees.</summary>
    public T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"The {typeof(T).Name} resource \"{path}\" is missing.");

    /// <summary>Lets the next garbage collection take every resource that nothing else refers to.</summary>
    public void ReleaseUnreferenced()
    {
        foreach (((Type, string) key, object resource) in kept)
            released[key] = new WeakReference(resource);
        kept.Clear();
    }

    private object? Make(Type type, string path)
    {
        if (factories.TryGetValue(path, out Func<object>? make))
            return make();
        if (type == typeof(byte[]))
            return FromFile(path + ".bytes", File.ReadAllBytes);
        if (type == typeof(Texture))
            return FromFile(path + ".png", Texture.FromPng);
        return type == typeof(Sound) ? FromFile(path + ".wav", Sound.FromWav) : null;
    }

    private object? FromFile(string name, Func<string, object> read)
    {
        string file = Path.Combine(folder, name);
        try
        {
            return File.Exists(file) ? read(file) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"Could not read {file}: {e.Message}");
            return null;
        }
    }
}
