/*
 * Supplies one level's roadside props as a single PropSet, grouped by where they stand, from the
 * kerb out to the skyline. Each entry pairs a name, a feel and a size with a delegate that draws
 * the model through a MeshBuilder. SceneryTemplates gathers the set, registers each prop's Build
 * under its path and can draw the meshes ahead of a load. Heights count from y 0 as ground level,
 * so whatever must reach into a slope starts below it.
 */
namespace Corvalle.Content;

/// <summary>A corniche above the sea: pastel villas, striped parasols, balustrades, palms and stone pines.</summary>
public static class RivieraProps
{
    private const uint Pink = 0xF4B8A6, Yellow = 0xF6D58A, Roof = 0xC75B3C, Shutter = 0x2E8F8A, Stone = 0xF0E4CC, Palm = 0x3F8A42;
    private const uint Trunk = 0x8C6A48, Navy = 0x23508F, White = 0xFFF8EE, Glass = 0x34495E;

    // The corniche climbs steeply, so what is built beside it goes this deep into the hillside to stand level.
    private const float Terrace = 3.5f;

    public static PropSet Set { get; } = new(
        Kerb:
        [
            new("Riviera Urn", PropFeel.Soft, new(1, 1.4f, 1), pen =>
            {
                // The profile pairs radius with height, and starts and ends at radius 0 so that
                // the urn is closed at both ends. Sunk by 0.3, its 1.2 of height ends at 0.9, just
                // under the flowers.
                pen.At(0, -0.3f, 0).Smooth().Paint(Stone).Lathe(8, (0, 0), (0.3f, 0), (0.2f, 0.4f), (0.5f, 0.8f), (0.55f, 1.2f), (0, 1.2f));
                pen.At(0, 0.95f, 0).Flowers(0x3F8A42, 0xE8407A, 0xFFE08A, 6);
            }),
            new("Riviera Beach Parasol", PropFeel.Soft, new(0.6f, 2.6f, 0.6f), pen => pen.Parasol(White, Navy, White, 2.4f, 1.4f)),
        ],
        Verge:
        [
            new("Riviera Balustrade", PropFeel.Hard, new(0.9f, 1.7f, 6.4f), Balustrade),
            new("Riviera Cafe Table", PropFeel.Soft, new(2.6f, 2.8f, 2.6f), CafeTable),
            new("Riviera Bougainvillea", PropFeel.Soft, new(2.2f, 1.8f, 2.2f), pen =>
            {
                pen.At(0, -0.2f, 0).Bush(0x3E7E3A, 2.2f, 1.8f, 4);
                pen.At(0.2f, 1.2f, 0).Paint(0xD23C8A).Mottle(0.15f).Blob(0.95f, 0.4f, 6);
            }),
        ],
        Roadside:
        [
            new("Riviera Villa", PropFeel.Hard, new(6, 6, 6), Villa),
            new("Riviera Palm", PropFeel.Hard, new(0.9f, 8, 0.9f), pen => pen.Palm(Trunk, Palm, 7.5f, 1.2f)),
            new("Riviera Stone Pine", PropFeel.Hard, new(1, 7, 1), pen =>
            {
                // The trunk ends at x -1.2 and height 6, and the crown is centred near that point
                // to cover it, so move the two together.
                pen.Paint(Trunk).Tube(0.3f, 0.16f, 5, Outlines.Bend(new(0, -PropShapes.Footing, 0), new(-0.3f, 4, 0), new(-1.2f, 6, 0), 4));
                pen.At(-1.1f, 6.5f, 0).Crown(0x356B35, 3, 0.35f, 9);
            }),
        ],
        Skyline:
        [
            new("Riviera Headland", PropFeel.Scenery, new(24, 14, 24), Headland),
            new("Riviera Lighthouse", PropFeel.Scenery, new(10, 16, 10), Lighthouse),
        ]);

    /// <summary>A seafront balustrade in two bays between square piers, each pier crowned with a stone ball.</summary>
    private static void Balustrade(MeshBuilder pen)
    {
        const float Length = 6, Pier = 0.62f;
        // The parts stack: this base ends at 0.25, and the balusters, 0.8 tall, end at 1.05, where
        // the rail begins.
        pen.At(0, -Terrace, 0).Paint(Stone).Block(0.6f, Terrace + 0.25f, Length);
        MeshBuilder bays = pen.Row(2, 0, 0, Length / 2);
        bays.At(0, 0.25f, 0).Row(5, 0, 0, 0.5f).Smooth().Paint(Stone).Lathe(6, (0.14f, 0), (0.2f, 0.3f), (0.1f, 0.6f), (0.14f, 0.8f));
        pen.At(0, 1.05f, 0).Paint(White).Block(0.7f, 0.18f, Length);

        // A spacing of (6 - 0.62) / 2 = 2.69 puts the outer faces of the end piers at 3, flush
        // with the ends of the base.
        MeshBuilder piers = pen.Row(3, 0, 0, (Length - Pier) / 2);
        piers.At(0, -Terrace, 0).Paint(White).Block(Pier, Terrace + 1.3f, Pier);
        piers.At(0, 1.3f, 0).Paint(Stone).Block(Pier + 0.14f, 0.12f, Pier + 0.14f);
        piers.At(0, 1.42f, 0).Paint(Stone).Cylinder(0.12f, 0.1f, 6);
        piers.At(0, 1.72f, 0).Smooth().Paint(White).Ball(0.24f, 8);
    }

    private static void CafeTable(MeshBuilder pen)
    {
        pen.Parasol(White, 0xE2523A, White, 2.6f, 1.3f);
        pen.At(0, 0.75f, 0).Paint(White).Cylinder(0.5f, 0.06f, 8);
        pen.Mirrored().At(0.85f, 0, 0).Paint(Navy).Block(0.45f, 0.9f, 0.45f);
    }

    /// <summary>A pastel villa and its terraced wing on a stone base that takes up the slope.</summary>
    private static void Villa(MeshBuilder pen)
    {
        pen.At(0, -Terrace, 0).Paint(Stone).Mottle(0.08f).Block(5.9f, Terrace + 0.3f, 5.9f);
        // The wing's base has the same height as the main one, so both tops lie level at 0.3.
        pen.At(2.9f, -Terrace, 1.6f).Paint(Stone).Mottle(0.08f).Block(2.7f, Terrace + 0.3f, 2.7f);
        pen.House(Pink, Roof, 5.6f, 4.6f, 5.6f, 1.6f, 2.8f, 0.45f);
        pen.Windows(Glass, White, Shutter, 5.6f, 3, 1.6f, 1.2f, 0.6f, 1.1f);
        pen.Windows(Glass, White, Shutter, 5.6f, 3, 1.6f, 3.3f, 0.6f, 1.1f);
        pen.Turn(0, 90, 0).Windows(Glass, White, Shutter, 5.6f, 2, 2.2f, 3.3f, 0.6f, 1.1f);
        pen.At(2.9f, 0, 1.6f).Paint(Yellow).Block(2.4f, 2.6f, 2.4f);
        pen.At(2.9f, 2.6f, 1.6f).Paint(White).Block(2.6f, 0.25f, 2.6f);
    }

    private static void Headland(MeshBuilder pen)
    {
        pen.Hill(0x7C9E4E, 0xC7B57A, 13, 9);
        // A house stands 0.4 lower for each unit that it is away from the crest along x: the pink
        // one, at x -2.5, stands at 7.6 - 1 = 6.6.
        foreach ((float x, float z, uint colour) in new[] { (-2.5f, 0.5f, Pink), (2f, -2f, Yellow), (0.5f, 3.5f, White) })
            pen.At(x, 7.6f - MathF.Abs(x) * 0.4f, z).House(colour, Roof, 3, 2.6f, 3, 0.9f, 1.5f, 0.2f);
        pen.At(-4, 5, -3).Crown(0x356B35, 2.2f, 0.4f, 3);
    }

    private static void Lighthouse(MeshBuilder pen)
    {
        // A crag whose top is where the tower stands, and whose foot goes well into the ground.
        pen.At(0, -1.5f, 0).Rock(0xB8A88E, 8, 4.5f, 5);
        MeshBuilder tower = pen.At(0, 1.5f, 0).Smooth(40);
        // Each band's top radius equals the next one's bottom radius (1.18, then 1.06), so the
        // tower tapers without steps. Four bands of 2.6 end at 10.4, where the lamp room begins; a
        // change to the bands must move the lamp and the roof too.
        for (int band = 0; band < 4; band++)
            tower.At(0, band * 2.6f, 0).Paint(band % 2 == 0 ? White : 0xD8402E).Cone(1.3f - band * 0.12f, 2.6f, 10, 1.18f - band * 0.12f);
        tower.At(0, 10.4f, 0).Glow(0xFFF0B8, 0.6f).Cylinder(0.75f, 1.1f, 8);
        tower.At(0, 11.5f, 0).Paint(0x2E3440).Cone(1, 1, 8);
    }
}
