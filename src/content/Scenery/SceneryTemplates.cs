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

    private static IEnumerable<Prop> All => Levels.Append(Garage).SelectMany(set => set.All).Distinct();

    public static void Register(Resources resources)
    {
        foreach (Prop prop in All)
            resources.AddTemplate(prop.Path, prop.Build);
    }

    /// <summary>
    /// Draws the mesh of every prop, as a level's first load otherwise would: some 60–90 ms a level, most of it in
    /// running each level's drawing code for the first time. Safe beside a load that draws them too.
    /// </summary>
    public static void DrawAll()
    {
        foreach (Prop prop in All)
            _ = prop.Mesh;
    }
}
