namespace Corvalle.Content;

/// <summary>The roadside props of every level and of the garage, as templates under <see cref="Prop.Folder"/>.</summary>
public static class SceneryTemplates
{
    /// <summary>By level.</summary>
    public static PropSet[] Levels { get; } =
    [
        MediteranaProps.Set,
    ];

    public static PropSet Garage => MediteranaProps.Set;

    public static void Register(Resources resources)
    {
        foreach (Prop prop in Levels.Append(Garage).SelectMany(set => set.All).Distinct())
            resources.AddTemplate(prop.Path, prop.Build);
    }
}
