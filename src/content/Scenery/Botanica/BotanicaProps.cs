/*
 * Builds the garden's PropSet once, in a static initialiser, as four lists: Kerb, Verge, Roadside
 * and Skyline. Each entry joins a name, a PropFeel and a size to a drawing that receives a
 * MeshBuilder; short drawings are lambdas in the list and longer ones are private methods passed
 * by name. The drawings keep no state, and stack parts by plain heights above a ground at y = 0,
 * so moving one part usually means moving those above it.
 */
namespace Corvalle.Content;

/// <summary>A botanic garden: clipped hedges, blossom trees, tulip beds and glasshouses that catch the sun.</summary>
public static class BotanicaProps
{
    private const uint Hedge = 0x3C7A35, HedgeLight = 0x5C9A40, Blossom = 0xF4A3C4, BlossomDeep = 0xE2719E, Bark = 0x6E4A35;
    private const uint Frame = 0xF2F1EA, Glass = 0xA8E0E4, Gravel = 0xE5D6B4;

    /// <summary>
    /// The size is not the extent of the drawing: the blossom tree is entered as 0.9 wide, near its
    /// trunk, though its crown is given 2.3. The hedge, by contrast, repeats its 1.6 and 7 in both
    /// places, so change those together.
    /// </summary>
    public static PropSet Set { get; } = new(
        Kerb:
        [
            new("Botanica Tulips", PropFeel.Soft, new(1.4f, 0.9f, 1.4f), pen => pen.Flowers(0x4C8F3C, 0xF04848, 0xFFD34A, 1)),
            new("Botanica Daisies", PropFeel.Soft, new(1.4f, 0.9f, 1.4f), pen => pen.Flowers(0x5A9A40, 0xFFF6E0, 0xF5B82E, 4)),
            new("Botanica Box Ball", PropFeel.Soft, new(1.2f, 1.2f, 1.2f), pen => pen.At(0, 0.55f, 0).Crown(HedgeLight, 0.65f, 1, 3, 0.06f)),
        ],
        Verge:
        [
            new("Botanica Hedge", PropFeel.Hard, new(1.4f, 1.6f, 7), pen => pen.Hedge(Hedge, HedgeLight, 7, 1.6f)),
            new("Botanica Blossom Shrub", PropFeel.Soft, new(2.2f, 1.8f, 2.2f), pen =>
            {
                pen.Bush(HedgeLight, 2.2f, 1.6f, 2);
                pen.At(-0.2f, 1.3f, 0.1f).Crown(Blossom, 0.9f, 0.8f, 7);
            }),
        ],
        Roadside:
        [
            new("Botanica Blossom Tree", PropFeel.Hard, new(0.9f, 6, 0.9f), BlossomTree),
            new("Botanica Topiary", PropFeel.Hard, new(1.6f, 4.5f, 1.6f), Topiary),
            new("Botanica Glasshouse", PropFeel.Hard, new(4.4f, 3.6f, 7.4f), Glasshouse),
        ],
        Skyline:
        [
            new("Botanica Palm House", PropFeel.Scenery, new(18, 12, 18), PalmHouse),
            new("Botanica Blossom Hill", PropFeel.Scenery, new(24, 9, 24), pen =>
            {
                pen.Hill(0x73A648, 0xA7C564, 13, 7);
                pen.At(-3, 6, 1).Row(3, 3, 0.4f, -1.2f).Crown(BlossomDeep, 2, 0.9f, 5);
            }),
        ]);

    private static void BlossomTree(MeshBuilder pen)
    {
        // The trunk starts a footing below ground and ends at 3.8, under the crown placed at 4.6.
        // The middle point only pulls the curve and does not lie on it.
        pen.Paint(Bark).Tube(0.28f, 0.15f, 5, Outlines.Bend(new(0, -PropShapes.Footing, 0), new(-0.3f, 2.5f, 0), new(0.4f, 3.8f, 0.2f), 4));
        pen.At(0.3f, 4.6f, 0).Crown(Blossom, 2.3f, 0.8f, 11);
        pen.At(-0.9f, 4.2f, 0.7f).Crown(BlossomDeep, 1.4f, 0.8f, 12);
    }

    private static void Topiary(MeshBuilder pen)
    {
        pen.At(0, -PropShapes.Footing, 0).Smooth().Paint(0xC45A3A).Cylinder(0.75f, PropShapes.Footing + 0.8f, 8);
        pen.Trunk(Bark, 1.4f, 0.12f);
        // The three green shapes share this paint, and each height below counts from the ground,
        // not from the shape before.
        MeshBuilder green = pen.Paint(Hedge).Mottle(0.06f);
        green.At(0, 1.6f, 0).Ball(0.8f, 8);
        green.At(0, 2.9f, 0).Ball(0.62f, 8);
        green.At(0, 3.85f, 0).Cone(0.4f, 0.8f, 8);
    }

    private static void Glasshouse(MeshBuilder pen)
    {
        pen.At(0, -PropShapes.Footing, 0).Paint(0xB9A58A).Block(4.4f, PropShapes.Footing + 0.6f, 7.4f);
        pen.At(0, 0.6f, 0).Glow(Glass, 0.35f).Block(4, 1.8f, 7);
        // The heights chain: the plinth ends at 0.6, the walls at 0.6 + 1.8 = 2.4, and the roof at
        // 2.4 + 1.3 = 3.7, where the ridge beam lies.
        pen.At(0, 2.4f, 0).Glow(Glass, 0.35f).Roof(4, 1.3f, 7);
        // Five bars 1.75 apart span 4 × 1.75 = 7, the length of the glass. At 2.02 they stand just
        // proud of its half width of 2.
        pen.At(0, 0.6f, 0).Row(5, 0, 0, 1.75f).Mirrored().At(2.02f, 0, 0).Paint(Frame).Block(0.1f, 1.85f, 0.12f);
        pen.At(0, 3.7f, 0).Paint(Frame).Box(0.2f, 0.14f, 7.2f);
        pen.At(0, 2.42f, 0).Paint(Frame).Box(4.1f, 0.12f, 7.1f);
    }

    private static void PalmHouse(MeshBuilder pen)
    {
        pen.Hill(0x6E9F45, 0x9DBD5C, 10, 3);
        MeshBuilder glass = pen.At(0, 3, 0).Smooth(35).Glow(Glass, 0.35f);
        glass.Dome(6, 6.5f, 12);
        // The small dome starts at 3 + 5.8 = 8.8, below the large one's top at 9.5, so no gap
        // shows between them.
        glass.At(0, 5.8f, 0).Dome(2.2f, 2.8f, 10);
        pen.At(0, 3, 0).Around(12).At(0, 0, 5.95f).Paint(Frame).Box(0.18f, 3.4f, 0.18f);
        pen.At(0, 11.2f, 0).Paint(Frame).Cylinder(0.2f, 1.2f, 6);
        // Each wing runs from 7.5 − 1.75 = 5.75 outwards, so its inner end is sunk into the dome
        // of radius 6.
        pen.At(0, 3, 0).Mirrored().At(7.5f, 0, 0).Glow(Glass, 0.35f).Block(3.5f, 2.6f, 5);
        pen.At(0, 5.6f, 0).Mirrored().At(7.5f, 0, 0).Glow(Glass, 0.35f).Roof(3.5f, 1.4f, 5);
        pen.At(0, 2.4f, -8).Paint(Gravel).Block(3, 0.3f, 6);
    }
}
