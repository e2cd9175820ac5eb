/*
 * Supplies the props of a snowy level as one PropSet, whose entries hold drawing actions that run
 * only when a prop's mesh is first needed. Most actions call a PropShapes method with this level's
 * colours and proportions, while the pole, cabin and peak have methods of their own. Snow is
 * either passed to the shape as a colour or laid on top as a flattened blob.
 */
namespace Corvalle.Content;

/// <summary>Snowy mountains: firs with white shoulders, red cabins, marker poles and the odd snowman.</summary>
public static class NordpeaksProps
{
    private const uint Fir = 0x2E5B45, FirDark = 0x234A3A, Snow = 0xF4F8FC, Log = 0xA2412F, Timber = 0x6B4430, Granite = 0x8F98A3;

    public static PropSet Set { get; } = new(
        Kerb:
        [
            new("Nordpeaks Snowman", PropFeel.Soft, new(1.4f, 2.6f, 1.4f), pen => pen.Snowman(Snow, 0xD63A36)),
            new("Nordpeaks Marker Pole", PropFeel.Soft, new(0.5f, 2, 0.5f), MarkerPole),
            new("Nordpeaks Drift", PropFeel.Soft, new(2, 0.8f, 2), pen => pen.At(0, -0.2f, 0).Scale(1, 0.45f, 1).Smooth().Paint(Snow).Blob(1.1f, 0.2f, 3)),
        ],
        Verge:
        [
            new("Nordpeaks Rail Fence", PropFeel.Hard, new(0.4f, 1.3f, 7), pen => pen.Fence(Timber, 7, 1.3f, 4)),
            new("Nordpeaks Boulder", PropFeel.Hard, new(2.6f, 1.6f, 2.2f), pen =>
            {
                pen.Rock(Granite, 2.8f, 1.8f, 7);
                // Squashed to 0.3, the blob rises only 0.33 above its middle, to about 1.58, so
                // the rock's top near 1.8 still shows through.
                pen.At(0, 1.25f, 0).Scale(1, 0.3f, 1).Smooth().Paint(Snow).Blob(1.1f, 0.2f, 8);
            }),
            new("Nordpeaks Sapling", PropFeel.Soft, new(1.6f, 2.6f, 1.6f), pen => pen.Fir(Fir, 2.8f, 1, 2, Snow)),
        ],
        Roadside:
        [
            new("Nordpeaks Fir", PropFeel.Hard, new(1, 7, 1), pen => pen.Fir(Fir, 7.5f, 2.3f, 4, Snow)),
            new("Nordpeaks Tall Fir", PropFeel.Hard, new(1, 9, 1), pen => pen.Fir(FirDark, 9.5f, 2, 5, Snow)),
            new("Nordpeaks Cabin", PropFeel.Hard, new(4.8f, 4, 5.6f), Cabin),
        ],
        Skyline:
        [
            new("Nordpeaks Peak", PropFeel.Scenery, new(24, 22, 24), Peak),
            new("Nordpeaks Fir Ridge", PropFeel.Scenery, new(24, 10, 24), pen =>
            {
                pen.Hill(0xDCE6EE, 0xFFFFFF, 13, 6);
                // Each fir stands 0.6 higher than the last to follow the slope, and its trunk runs
                // 1.5 below the pen to bridge uneven ground.
                pen.At(-4, 4, 1).Row(4, 2.6f, 0.6f, -0.8f).Fir(FirDark, 7, 1.8f, 3, Snow);
            }),
        ]);

    private static void MarkerPole(MeshBuilder pen)
    {
        // Only the lowest band is lengthened into the ground: it starts at −1.5 and is 1.92 long,
        // so it still ends at 0.42, where the next begins.
        for (int band = 0; band < 5; band++)
            pen.At(0, band * 0.42f - PropShapes.Footing * (band == 0 ? 1 : 0), 0).Paint(band % 2 == 0 ? 0xD63A36 : Snow)
                .Cylinder(0.09f, band == 0 ? 0.42f + PropShapes.Footing : 0.42f, 5);
    }

    private static void Cabin(MeshBuilder pen)
    {
        pen.House(Log, Snow, 4.4f, 2.6f, 5.2f, 2.1f, 0, 0.55f);
        // The 4.4 must match the house's width, since it places the windows just off the long
        // walls.
        pen.Windows(0xFFD27A, Snow, 0x2E5B45, 4.4f, 2, 2.4f, 1.4f, 0.8f, 0.8f);
        // The 6.3 is the roof's full depth, 5.2 plus eaves of 0.55 at both ends.
        pen.At(0, 2.6f, 0).Mirrored().At(1.1f, 0.6f, 0).Paint(0x2E2A2A).Box(0.1f, 0.15f, 6.3f);
        // Starts at 3.4, under the roof's slope, so no gap shows, and ends at 5, just above the
        // ridge at 4.7.
        pen.At(1, 3.4f, -1.5f).Paint(Granite).Block(0.6f, 1.6f, 0.6f);
        pen.At(0, 0, -2.6f).Doorway(Timber, Snow, Timber, 1.1f, 1.9f);
    }

    /// <summary>
    /// Mountain adds a shoulder 0.55 as high, so the summit of 22 gets one of about 12.
    /// </summary>
    private static void Peak(MeshBuilder pen) => pen.Mountain(0x5E6E86, 0x98A6BA, Snow, 12, 22, 0.5f, 4);
}
