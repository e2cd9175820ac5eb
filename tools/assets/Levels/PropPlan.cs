namespace Corvalle.Assets;

/// <summary>How thickly a level's four layers of props stand, from the kerb to the skyline.</summary>
internal sealed record PropPlan(PropBand Kerb, PropBand Verge, PropBand Roadside, PropBand Skyline)
{
    private static readonly PropBand NearKerb = new(1.2f, 2.5f, 3, 35, Scale: 1.3f);
    private static readonly PropBand FarSkyline = new(28, 40, 10, 60);

    /// <summary>By level.</summary>
    public static PropPlan[] Levels { get; } =
    [
        // Mediterana: white walls along the road, cypresses and houses standing back from it.
        new(NearKerb, new(4, 7, 5, 35, Aligned: true), new(9, 17, 3, 40), FarSkyline),

        // Botanica: beds of flowers at the kerb and long hedges behind them.
        new(NearKerb with { Chance = 50 }, new(4, 6, 4, 55, Aligned: true), new(9, 16, 3, 50), FarSkyline with { Chance = 70 }),

        // Nordpeaks: fences and boulders, then firs thick enough to be a wood.
        new(NearKerb with { Chance = 25 }, new(4, 8, 5, 35, Aligned: true, RaceChance: 50), new(9, 18, 3, 50, RaceChance: 70), FarSkyline with { Chance = 70 }),

        // Dusklane: a lamp or a billboard every few points, as in a town.
        new(NearKerb with { Chance = 35 }, new(3.5f, 4.5f, 4, 60, Aligned: true), new(9, 15, 3, 45), FarSkyline with { Chance = 70 }),

        // Evergreen: a deep forest close on both sides.
        new(NearKerb with { Chance = 40 }, new(4, 7, 4, 45), new(8.5f, 18, 2, 75, Scale: 1.1f), FarSkyline with { Chance = 80 }),

        // Desertpass: wide open ground under great mesas.
        new(NearKerb with { Chance = 25 }, new(4, 9, 5, 25), new(10, 20, 4, 30), new(26, 40, 8, 85)),

        // Moonroad: lamps and odd rocks in the dark.
        new(NearKerb with { Chance = 35 }, new(4, 6, 4, 45), new(10, 18, 3, 35), FarSkyline with { Chance = 70 }),

        // Riviera: a balustrade above the sea on one hand, villas and pines on the other.
        new(NearKerb, new(3.5f, 5, 5, 40, Aligned: true), new(9.5f, 17, 3, 40), FarSkyline),

        // Glacier: ice blocks and seracs, sparse and sharp.
        new(NearKerb with { Chance = 35 }, new(4, 8, 4, 45, RaceChance: 60), new(10, 18, 3, 30, RaceChance: 55), FarSkyline with { Chance = 75 }),

        // Palmway: beach huts and sunshades, and palms leaning over the sand.
        new(NearKerb with { Chance = 35 }, new(4.5f, 8, 4, 35), new(9, 16, 3, 45), FarSkyline),
    ];

    // The garage's camera stays near the car and looks along the road: a few things, well back from it.
    public static PropPlan Garage { get; } = new(new(3.5f, 5, 3, 20, Scale: 1.3f), new(6, 8, 5, 30), new(11, 16, 4, 40), FarSkyline);

    public PropBand[] Bands => [Kerb, Verge, Roadside, Skyline];
}
