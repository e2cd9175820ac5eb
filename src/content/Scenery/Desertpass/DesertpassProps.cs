/*
 * Defines the canyon's props and the drawings that shape them. Set files them by distance from the
 * road, with Soft for the kerb, Hard for the roadside and Scenery for the skyline, while the verge
 * mixes Soft and Hard. Simple props call one or two ready shapes inside the list; the prickly
 * pear, hoodoo and windmill have methods of their own. Those methods work from fixed numbers, so
 * they ask for the same shapes on every call.
 */
namespace Corvalle.Content;

/// <summary>A canyon road: banded mesas and buttes, saguaros, hoodoos, boulders and a windmill at a ranch.</summary>
public static class DesertpassProps
{
    private const uint Cactus = 0x4E8A48, Sand = 0xE6B877, Rust = 0xC0582E, Ochre = 0xD98C45, Sage = 0x8FA062, Wood = 0x8A5A3A;

    public static PropSet Set { get; } = new(
        Kerb:
        [
            new("Desertpass Tumbleweed", PropFeel.Soft, new(1.2f, 1.1f, 1.2f), pen => pen.At(0, 0.3f, 0).Paint(0xB99A62).Mottle(0.2f).Blob(0.6f, 0.4f, 5)),
            new("Desertpass Pebbles", PropFeel.Soft, new(1.4f, 0.5f, 1.4f), pen =>
            {
                // Both stones start 0.1 below ground, so their undersides stay hidden.
                pen.At(0, -0.1f, 0).Rock(Ochre, 0.9f, 0.7f, 1);
                pen.At(0.6f, -0.1f, 0.3f).Rock(Rust, 0.6f, 0.5f, 2);
            }),
            new("Desertpass Sagebrush", PropFeel.Soft, new(1.4f, 0.9f, 1.4f), pen => pen.Bush(Sage, 1.4f, 0.9f, 3)),
        ],
        Verge:
        [
            new("Desertpass Boulder", PropFeel.Hard, new(2.4f, 1.7f, 2.2f), pen => pen.Rock(Rust, 2.6f, 1.9f, 9)),
            new("Desertpass Prickly Pear", PropFeel.Soft, new(1.8f, 1.6f, 1.8f), PricklyPear),
        ],
        Roadside:
        [
            new("Desertpass Saguaro", PropFeel.Hard, new(0.9f, 6, 0.9f), pen => pen.Cactus(Cactus, 6, 3)),
            new("Desertpass Hoodoo", PropFeel.Hard, new(2, 7, 2), Hoodoo),
            new("Desertpass Windmill", PropFeel.Hard, new(2.2f, 8, 2.2f), Windmill),
        ],
        Skyline:
        [
            new("Desertpass Mesa", PropFeel.Scenery, new(26, 14, 26), pen => pen.Scale(1, 1, 0.7f).Mesa(Rust, Ochre, 12, 13, 4)),
            new("Desertpass Butte", PropFeel.Scenery, new(14, 18, 14), pen =>
            {
                pen.Mesa(0xB04A2A, Sand, 6, 17, 6);
                // The saguaro stands about 8.1 from the centre (7 and 4 along the axes), beyond
                // the 6 given to the butte.
                pen.At(7, 0, 4).Cactus(Cactus, 5, 1);
            }),
        ]);

    private static void PricklyPear(MeshBuilder pen)
    {
        MeshBuilder pads = pen.Paint(0x5E9A4A).Smooth();
        // Each pad is a ball flattened to 0.35 in depth and stretched to 1.3 in height. Turn comes
        // before Scale, so a pad tilts as a whole instead of being skewed.
        foreach ((float x, float y, float tilt) in new[] { (0f, 0.5f, 0f), (0.45f, 1.1f, -30f), (-0.4f, 1.2f, 25f), (0.1f, 1.6f, 5f) })
            pads.At(x, y, 0).Turn(0, 0, tilt).Scale(1, 1.3f, 0.35f).Ball(0.42f, 8);
        pen.At(0.1f, 2.05f, 0).Paint(0xF0C93A).Ball(0.1f, 4);
    }

    private static void Hoodoo(MeshBuilder pen)
    {
        // The pairs are radius and height, counted from the buried foot. Radius 0 at both ends
        // closes the column, and the waist of 0.55 at height 5 makes it look worn beneath its cap.
        pen.At(0, -PropShapes.Footing, 0).Paint(Color.Hex(Rust), Color.Hex(Sand), 0, 7).Mottle(0.08f)
            .Lathe(7, (0, 0), (1.2f, 0), (0.9f, 2.5f), (0.55f, 5), (0.7f, 6.3f), (0.45f, 6.8f), (0, 6.9f));
        pen.At(0.1f, 5.8f, 0).Rock(0x8A3A22, 2, 0.9f, 3);
    }

    private static void Windmill(MeshBuilder pen)
    {
        // An open trestle of four legs that lean together, braced twice.
        MeshBuilder corner = pen.Around(4).Paint(Wood);
        corner.Tube(0.12f, 0.08f, 4, new(1, -PropShapes.Footing, 1), new(0.15f, 7.2f, 0.15f));
        foreach (float y in (float[])[1.5f, 4.5f])
        {
            // Finds how far out the legs are at height y, so that the brace meets them: 1 at the
            // buried foot, 0.15 at 7.2. It repeats the end points of the leg above, and must
            // change with them.
            float half = float.Lerp(1, 0.15f, (y + PropShapes.Footing) / (7.2f + PropShapes.Footing));
            corner.At(half, y, 0).Box(0.08f, 0.08f, 2 * half);
        }
        MeshBuilder hub = pen.At(0, 7.4f, -0.4f);
        hub.Paint(0xC9CFD4).Ball(0.3f, 6);
        // Twelve blades 30 degrees apart close the circle. Each is 0.56 wide at radius 1.8, about
        // 18 degrees, which leaves gaps between the tips.
        for (int blade = 0; blade < 12; blade++)
            hub.Turn(0, 0, blade * 30).Paint(blade % 2 == 0 ? 0xE8E2D4u : 0xB8372C).Polygon(new(-0.12f, 0.3f, 0), new(0.12f, 0.3f, 0), new(0.28f, 1.8f, 0), new(-0.28f, 1.8f, 0));
        // The tail vane lies on the far side of the tower from the blades, from z = 0.1 to 1.7.
        pen.At(0, 7.4f, 0.9f).Paint(0xC9CFD4).Box(0.06f, 1, 1.6f);
    }
}
