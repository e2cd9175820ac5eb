namespace Corvalle.Content;

/// <summary>The roadside props of every level and of the garage, as templates under <see cref="Prop.Folder"/>.</summary>
public static class SceneryTemplates
{
    /// <summary>By level.</summary>
    public static PropSet[] Levels { get; } =
    [
        MediteranaProps.Set, BotanicaProps.Set, NordpeaksProps.Set, DusklaneProps.Set, EvergreenProps.Set,
        DesertpassProps.Set, MoonroadProps.Set, RivieraProps.Set, GlacierProps.Set, PalmwayProps.Set,
    ];

    public static PropSet Garage => GarageProps.Set;

    public static void Register(Resources resources)
    {
        foreach (Prop prop in Levels.Append(Garage).SelectMany(set => set.All).Distinct())
            resources.AddTemplate(prop.Path, prop.Build);
    }
}
