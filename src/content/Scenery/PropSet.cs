namespace Corvalle.Content;

/// <summary>
/// A level's props by layer, from the kerb out to the skyline: up to three models in each of the four layers, one of which
/// the game draws at random for each place.
/// </summary>
public sealed record PropSet(Prop[] Kerb, Prop[] Verge, Prop[] Roadside, Prop[] Skyline)
{
    public Prop[][] Layers => [Kerb, Verge, Roadside, Skyline];

    public IEnumerable<Prop> All => Layers.SelectMany(layer => layer);
}
