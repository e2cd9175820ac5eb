/*
 * Supplies the forest's props, each a named entry in Set with a PropFeel, a size and a drawing.
 * Small plants and trees are drawn from a few shapes, often by looping over a short table of
 * positions. Both skyline entries share ForestHill, whose seed chooses between a wooded hill and a
 * stand of pines on level ground. Nothing is random here: positions, sizes and alternating colours
 * follow from loop counters and constants.
 */
namespace Corvalle.Content;

/// <summary>A deep forest on a dirt road: oaks, pines and birches, ferns and toadstools, and log piles by the verge.</summary>
public static class EvergreenProps
{
    private const uint Pine = 0x1F4F36, Oak = 0x3D6E2E, OakLight = 0x5A8A35, Bark = 0x5A3C28, Birch = 0xEDE9DC, Frond = 0x4F8E3A;

    public static PropSet Set { get; } = new(
        Kerb:
        [
            new("Evergreen Fern", PropFeel.Soft, new(1.6f, 0.9f, 1.6f), Fern),
            new("Evergreen Toadstools", PropFeel.Soft, new(1.2f, 0.9f, 1.2f), Toadstools),
            new("Evergreen Stump", PropFeel.Soft, new(1, 0.7f, 1), pen =>
            {
                // Roots that spread into the moss, a cut face with a darker heart, and a sprig growing from the side.
                pen.At(0, -PropShapes.Footing, 0).Paint(Bark).Mottle(0.1f).Cone(0.6f, PropShapes.Footing + 0.7f, 7, 0.45f);
                // One root is described and repeated four times round the stump. It leaves the
                // side at 0.35 and ends 0.1 below ground, so no open end shows.
                pen.Around(4).Paint(Bark).Tube(0.16f, 0.05f, 4, new(0.35f, 0.35f, 0), new(0.62f, 0.08f, 0.05f), new(0.85f, -0.1f, 0));
                pen.At(0, 0.7f, 0).Paint(0xD9B583).Cylinder(0.45f, 0.04f, 7);
                // The heart reaches 0.72 + 0.03 = 0.75, just above the cut face at 0.74; any lower
                // and it would vanish inside it.
                pen.At(0, 0.72f, 0).Paint(0xB08A5A).Cylinder(0.2f, 0.03f, 7);
                pen.At(-0.45f, 0.35f, 0.2f).Paint(0x6E9A3A).Mottle(0.1f).Blob(0.2f, 0.3f, 5, detail: 0);
            }),
        ],
        Verge:
        [
            new("Evergreen Log Pile", PropFeel.Hard, new(1.8f, 1.3f, 4.2f), LogPile),
            new("Evergreen Bramble", PropFeel.Soft, new(2.4f, 1.6f, 2.4f), pen => pen.Bush(0x3F7A33, 2.6f, 1.7f, 6)),
        ],
        Roadside:
        [
            new("Evergreen Pine", PropFeel.Hard, new(1, 10, 1), pen => pen.Fir(Pine, 10.5f, 2.4f, 5)),
            new("Evergreen Oak", PropFeel.Hard, new(1.1f, 7, 1.1f), OakTree),
            new("Evergreen Birch", PropFeel.Hard, new(0.7f, 7, 0.7f), pen =>
            {
                pen.At(0, -PropShapes.Footing, 0).Paint(Birch).Cylinder(0.2f, 5 + PropShapes.Footing, 5);
                // The dark rings are 0.01 wider than the trunk and have the same five sides, so
                // they show all the way round.
                pen.Row(3, 0, 1.4f, 0).At(0, 2, 0).Paint(0x2B2B2B).Cylinder(0.21f, 0.15f, 5);
                pen.At(0, 6, 0).Crown(0x8DB548, 1.6f, 1.5f, 4);
            }),
        ],
        Skyline:
        [
            new("Evergreen Forest Hill", PropFeel.Scenery, new(26, 16, 26), pen => ForestHill(pen, 0)),
            new("Evergreen Pine Stand", PropFeel.Scenery, new(16, 16, 16), pen => ForestHill(pen, 1)),
        ]);

    private static void Fern(MeshBuilder pen)
    {
        // Six fronds, 60 degrees apart, make a full circle. Each rises from below ground to 0.7 at
        // its sides and droops to 0.4 at its tip.
        for (int frond = 0; frond < 6; frond++)
            pen.Turn(0, frond * 60 + 15, 0).Paint(frond % 2 == 0 ? Frond : 0x6AA845).Sheet(new(0, -0.3f, 0), new(0.3f, 0.7f, 0.5f), new(0, 0.4f, 1.1f), new(-0.3f, 0.7f, 0.5f));
    }

    private static void Toadstools(MeshBuilder pen)
    {
        foreach ((float x, float z, float size) in new[] { (0f, 0f, 1f), (0.45f, 0.3f, 0.7f), (-0.35f, 0.35f, 0.55f) })
        {
            // Scaling the builder shrinks offsets along with shapes, so stem, cap and spot stay
            // joined at each size. At full size the stem ends at 0.5, inside the cap that starts
            // at 0.45.
            MeshBuilder one = pen.At(x, 0, z).Scale(size);
            one.At(0, -0.3f, 0).Paint(0xF4EBD8).Cylinder(0.1f, 0.8f, 5);
            one.At(0, 0.45f, 0).Smooth().Paint(0xD8342B).Dome(0.38f, 0.3f, 8);
            one.At(0.15f, 0.68f, 0.1f).Paint(0xFFFFFF).Ball(0.06f, 4);
        }
    }

    private static void LogPile(MeshBuilder pen)
    {
        // Two logs lie side by side and the third rests between them: its centre is about 0.82
        // from theirs, slightly under two radii of 0.42, so they touch.
        foreach ((float x, float y) in new[] { (-0.5f, 0.35f), (0.5f, 0.35f), (0f, 1f) })
        {
            // The turn lays the log along the z axis; the step of −2 that follows it runs along
            // the log and centres its length of 4.
            MeshBuilder log = pen.At(x, y, 0).Turn(90, 0, 0).At(0, -2, 0);
            log.Paint(Bark).Cylinder(0.42f, 4, 7);
            log.Mirrored().At(0, 0, 0).Paint(0xD9B583).Cylinder(0.36f, 4.04f, 7);
        }
    }

    private static void OakTree(MeshBuilder pen)
    {
        pen.Trunk(Bark, 3, 0.42f);
        // The branch starts inside the trunk, below its top at 3, and ends near the centre of the
        // smaller crown, which hides its tip.
        pen.Paint(Bark).Tube(0.2f, 0.1f, 4, new(0, 2.4f, 0), new(1.1f, 3.4f, 0.2f), new(1.6f, 4.2f, 0.4f));
        pen.At(0, 4.8f, 0).Crown(Oak, 2.6f, 0.85f, 13);
        pen.At(1.4f, 4.4f, 0.6f).Crown(OakLight, 1.6f, 0.85f, 14);
    }

    private static void ForestHill(MeshBuilder pen, int seed)
    {
        if (seed == 0)
            pen.Hill(0x2F5A2E, 0x4F7E3A, 14, 7);
        for (int i = 0; i < 9; i++)
        {
            // Steps of 2.4 radians, about 137.5 degrees, keep the trees from lining up. Distance
            // cycles through three rings: 3, 5.8 and 8.6 on the hill, or 1.5, 4.3 and 7.1 without
            // it.
            float angle = i * 2.4f + seed, distance = (seed == 0 ? 3 : 1.5f) + i % 3 * 2.8f;
            // Treats the hill as a straight slope from 7 at the centre to 0 at 14, the numbers
            // passed to Hill: a tree 3 out stands at 5.5. The next line sinks each tree by 1 to
            // cover the difference from the real surface.
            float ground = seed == 0 ? 7 * (1 - distance / 14) : 0;
            pen.At(MathF.Cos(angle) * distance, ground - 1, MathF.Sin(angle) * distance).Fir(i % 2 == 0 ? Pine : 0x2A5E3A, 9 + i % 4, 2.2f, 3);
        }
    }
}
