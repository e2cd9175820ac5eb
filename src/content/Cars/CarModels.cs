namespace Corvalle.Content;

/// <summary>The cars by type. Each is built once, when it is first wanted.</summary>
public static class CarModels
{
    private static readonly Lazy<CarModel>[] Models =
    [
        new(Voyage.Build), new(PeggySue.Build), new(Siciliana.Build), new(Oliva.Build), new(Royale.Build),
        new(Ruby.Build), new(Prestige.Build), new(Piccola.Build), new(Admiral.Build), new(Fantasma.Build),
    ];

    public static int Count => Models.Length;

    /// <summary>A scorched wheel that passes for any car's, with its axle along x.</summary>
    public static Mesh LooseWheel => field ??= new Wheel(Radius: 0.36f, Rim: 0x4A403A) { IsTwoFaced = true }.ToMesh(side: 1);

    public static CarModel Of(int type) => Models[type].Value;
}
