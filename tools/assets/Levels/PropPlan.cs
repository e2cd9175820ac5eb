namespace Corvalle.Assets;

/// <summary>How thickly a level's four layers of props stand, from the kerb to the skyline.</summary>
/// <param name="Lined">Has a style in which tall things crowd one side of a rally road.</param>
internal sealed record PropPlan(PropBand[] Bands, bool Lined = true)
{
    /// <summary>By level.</summary>
    public static PropPlan[] Levels { get; } =
    [
        // Mediterana: walls along the road, cypresses standing back from it.
        new([new(1.2f, 2.5f, 3, 30), new(4, 7, 5, 35, Aligned: true), new(9, 17, 3, 40), new(28, 40, 10, 60)]),
    ];

    public static PropPlan Garage { get; } = Levels[0];
}
