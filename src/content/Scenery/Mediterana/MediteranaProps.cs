/*
 * Provides the coast's pots, walls, trees, houses and hill town as one PropSet. Set ties each
 * name, PropFeel and size to its drawing, either a lambda or one of the private methods below it.
 * The larger drawings derive positions from each other: walls end where roofs begin, and wings
 * start where the main house stops. Most of those sums are written out as plain numbers, so a
 * changed size has to be followed through the lines after it.
 */
namespace Corvalle.Content;

/// <summary>A coast of cypresses, whitewashed walls and terracotta roofs under umbrella pines.</summary>
public static class MediteranaProps
{
    private const uint Whitewash = 0xF7F0E1, Terracotta = 0xD2643A, Cypress = 0x2F5A2E, CypressLight = 0x4E7F3A, Stone = 0xC9B28A;
    private const uint Oleander = 0xE8618C, Leaf = 0x4F8A3A, Bark = 0x7A5236;

    public static PropSet Set { get; } = new(
        Kerb:
        [
            new("Mediterana Pot", PropFeel.Soft, new(1.2f, 1.3f, 1.2f), Pot),
            new("Mediterana Kerb Stone", PropFeel.Soft, new(0.9f, 0.6f, 1.8f), pen => pen.Rock(Stone, 1.6f, 0.7f, 3)),
        ],
        Verge:
        [
            new("Mediterana Wall", PropFeel.Hard, new(1.3f, 2.3f, 6.4f), WhiteWall),
            new("Mediterana Oleander", PropFeel.Soft, new(2.4f, 1.8f, 2.4f), pen =>
            {
                pen.Bush(Leaf, 2.6f, 2, 5);
                // The blossom is a second blob set in the upper part of the bush, so leaves still
                // show below it.
                pen.At(0, 1.2f, 0).Paint(Oleander).Mottle(0.15f).Blob(1.05f, 0.4f, 9);
            }),
        ],
        Roadside:
        [
            new("Mediterana Cypress", PropFeel.Hard, new(1, 8, 1), pen => pen.Spire(Cypress, CypressLight, 8.5f, 0.95f)),
            new("Mediterana Pine", PropFeel.Hard, new(1, 7, 1), UmbrellaPine),
            new("Mediterana House", PropFeel.Hard, new(5, 4, 6), House),
        ],
        Skyline:
        [
            new("Mediterana Hill Town", PropFeel.Scenery, new(24, 14, 24), HillTown),
            new("Mediterana Cypress Hill", PropFeel.Scenery, new(26, 10, 26), pen =>
            {
                pen.Hill(0x8DA047, 0xC8B560, 15, 9);
                pen.At(-3, 8, 2).Row(3, 2.2f, 0.3f, -1).Spire(Cypress, CypressLight, 7, 0.8f);
            }),
        ]);

    private static void Pot(MeshBuilder pen)
    {
        // The pairs are radius and height, drawn from 0.4 below ground, which puts the rim at 1.2
        // − 0.4 = 0.8. The last pair returns to radius 0 and closes the top.
        pen.At(0, -0.4f, 0).Smooth().Paint(Terracotta).Lathe(8, (0, 0), (0.35f, 0), (0.55f, 0.6f), (0.5f, 1.1f), (0.6f, 1.2f), (0, 1.2f));
        // Planted 0.1 below the rim, so that the stems start inside the pot.
        pen.At(0, 0.7f, 0).Flowers(Leaf, 0xF05A5A, 0xFFE08A, 2);
    }

    /// <summary>A garden wall between two pillars, tiled on top, with a gate and bougainvillea spilling over it.</summary>
    private static void WhiteWall(MeshBuilder pen)
    {
        // Length covers the wall with its pillars. The pillar centres are therefore Length −
        // Pillar = 4.9 apart, and half a pillar at each end brings the total back to 6.
        const float Length = 6, Height = 1.5f, Thickness = 0.9f, Pillar = 1.1f, PillarHeight = 1.95f;
        const uint Gate = 0x2E7D74, Bougainvillea = 0xD8387A;

        // A rough stone footing ties the white block to the ground it stands on.
        pen.At(0, -PropShapes.Footing, 0).Paint(Stone).Mottle(0.12f).Block(Thickness + 0.16f, PropShapes.Footing + 0.35f, Length + 0.1f);
        // The white block is as long as the distance between the pillar centres, so its ends are
        // hidden inside them. It is 0.16 thinner than the stone footing, which shows as a ledge up
        // to 0.35.
        pen.At(0, -PropShapes.Footing, 0).Paint(Whitewash).Mottle(0.04f).Block(Thickness, PropShapes.Footing + Height, Length - Pillar);
        // The tiles start at the wall's top and overhang it by 0.15 on each face.
        pen.At(0, Height, 0).Paint(Terracotta).Mottle(0.06f).Roof(Thickness + 0.3f, 0.2f, Length - Pillar);

        MeshBuilder pillars = pen.Row(2, 0, 0, Length - Pillar);
        // A pillar is 1.1 thick against the wall's 0.9, so it stands 0.1 proud of both faces and
        // the two surfaces never coincide.
        pillars.At(0, -PropShapes.Footing, 0).Paint(Whitewash).Block(Pillar, PropShapes.Footing + PillarHeight, Pillar);
        pillars.At(0, PillarHeight, 0).Paint(Whitewash).Block(Pillar + 0.16f, 0.14f, Pillar + 0.16f);
        pillars.At(0, PillarHeight + 0.14f, 0).Paint(Terracotta).Roof(Pillar + 0.2f, 0.32f, Pillar + 0.2f, (Pillar + 0.2f) / 2);

        // A wooden gate on both faces, off the middle.
        pen.At(0, 0, 0.9f).Mirrored().At(Thickness / 2 + 0.02f, 0.6f, 0).Turn(0, -90, 0).Paint(Gate).Plate(1.1f, 1.2f);

        // Bougainvillea over the tiles and down one face, leaves showing through.
        pen.At(0.35f, Height + 0.15f, -1.2f).Scale(0.9f, 0.7f, 1.5f).Paint(Leaf).Mottle(0.12f).Blob(0.75f, 0.3f, 3);
        // Set further out than the leaves and stretched downwards: its radius of 0.7 × 1.1 takes
        // it from 1.5 to about 0.73, over the face of the wall.
        pen.At(0.55f, Height, -1.5f).Scale(0.6f, 1.1f, 1.6f).Paint(Bougainvillea).Mottle(0.15f).Blob(0.7f, 0.35f, 4);
        pen.At(0.5f, Height + 0.2f, 0.1f).Scale(0.7f, 0.8f, 1).Paint(Bougainvillea).Mottle(0.15f).Blob(0.6f, 0.35f, 5);
        // The bush stands at the foot of the opposite face, on the negative x side.
        pen.At(-0.6f, 0, 1.7f).Bush(Leaf, 1.3f, 0.9f, 7);
    }

    private static void UmbrellaPine(MeshBuilder pen)
    {
        // The trunk leans as it rises, ending at (1.4, 5.6, 0.3). The crowns are placed round that
        // end, so a new end point means moving them too.
        pen.Paint(Bark).Tube(0.3f, 0.18f, 5, Outlines.Bend(new(0, -PropShapes.Footing, 0), new(0.2f, 4, 0), new(1.4f, 5.6f, 0.3f), 4));
        pen.At(1.2f, 6.1f, 0.2f).Crown(0x3E6B30, 3, 0.38f, 4);
        pen.At(0.2f, 6.6f, -0.4f).Crown(0x52803A, 2.2f, 0.35f, 6);
    }

    /// <summary>A whitewashed house with blue shutters, and a lower wing whose flat roof is a terrace.</summary>
    private static void House(MeshBuilder pen)
    {
        const uint Glass = 0x2C3E50, Shutter = 0x2F7FB4, Door = 0x2A6E9E;
        MeshBuilder main = pen.At(0, 0, -0.9f);
        // The depth of 4.2 fixes two later positions: the doorway at half of it, −2.1, and the
        // wing against the opposite wall.
        main.House(Whitewash, Terracotta, 4.6f, 3.6f, 4.2f, 1.3f, 0.8f);
        // The first size repeats the house's width of 4.6, and the two must agree for the windows
        // to fit the walls.
        main.Windows(Glass, Whitewash, Shutter, 4.6f, 2, 2, 2.3f, 0.7f, 1);
        main.At(0, 0, -2.1f).Doorway(Door, Whitewash, Terracotta);
        // The chimney ends at 4.5 + 1 = 5.5, where its cap starts.
        main.At(1.2f, 4.5f, 0.8f).Paint(Whitewash).Block(0.6f, 1, 0.6f);
        main.At(1.2f, 5.5f, 0.8f).Paint(Terracotta).Block(0.75f, 0.12f, 0.75f);

        // The wing, with a parapet round its terrace and a pot of geraniums up there.
        MeshBuilder wing = pen.At(0.5f, 0, 2.15f);
        // The wing begins at z = 2.15 − 0.95 = 1.2, exactly where the main house ends at −0.9 +
        // 2.1, so the two meet without a gap.
        wing.At(0, -PropShapes.Footing, 0).Paint(Whitewash).Block(3.4f, PropShapes.Footing + 2.4f, 1.9f);
        wing.At(0, 2.4f, 0).Paint(Color.Hex(Whitewash).Shade(0.94f)).Block(3.5f, 0.35f, 2, 0.97f);
        wing.Windows(Glass, Whitewash, Shutter, 3.4f, 1, 0, 1.3f, 0.6f, 0.8f);
        // The pot stands on the parapet slab, whose top is 2.4 + 0.35 = 2.75. A cone with a second
        // radius larger than its first widens upwards.
        wing.At(-1, 2.75f, 0.3f).Paint(Terracotta).Cone(0.3f, 0.45f, 6, 0.38f);
        wing.At(-1, 3.35f, 0.3f).Crown(0xE04848, 0.42f, 0.8f, 2, 0.2f);
    }

    private static void HillTown(MeshBuilder pen)
    {
        pen.Hill(0x9AA650, 0xD6BE78, 14, 7);
        // Houses further from the middle along x stand lower, to follow the hill: 6.2 − 0.3 × 3 =
        // 5.3 for the first. The z position is not counted.
        foreach ((float x, float z, float height) in new[] { (-3f, 1f, 3f), (1.5f, -1.5f, 4f), (3.5f, 2.5f, 2.5f), (-0.5f, 3.5f, 2f) })
            pen.At(x, 6.2f - MathF.Abs(x) * 0.3f, z).House(Whitewash, Terracotta, 3, height, 3.2f, 1, 1.4f, 0.2f);
        // The bell-shaped sum is simple here: the tower starts at 7 and is 6 tall, so its roof
        // below must start at 13.
        pen.At(0, 7, -3).Paint(Whitewash).Block(1.6f, 6, 1.6f);
        pen.At(0, 13, -3).Paint(Terracotta).Cone(1.3f, 1.6f, 4);
    }
}
