namespace Corvalle.Content;

/// <summary>White materials that leave the colour to the vertices. Nothing may change them: views that share one draw together.</summary>
public static class SharedMaterials
{
    public static Material Solid { get; } = new("Solid", Shading.Solid);

    public static Material Trim { get; } = new("Trim", Shading.Trim);

    public static Material Unlit { get; } = new("Unlit", Shading.Unlit);

    /// <summary>An object that shows a mesh, by default in <see cref="Solid"/>, and casts a shadow unless it is unlit.</summary>
    public static SceneObject ToObject(this Mesh mesh, string name, Material? material = null)
    {
        var shown = new SceneObject(name);
        shown.Add(new MeshView { Mesh = mesh, Material = material ?? Solid, CastsShadow = material?.Shading != Shading.Unlit });
        return shown;
    }
}
