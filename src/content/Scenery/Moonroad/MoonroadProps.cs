/*
 * Builds the level's PropSet, four arrays of props from the kerb out to the skyline. Each prop
 * pairs a feel and a collider size with a drawing action, the longer actions being the private
 * methods below. Creating the set draws nothing: a prop runs its action when its mesh is first
 * asked for, then shares that mesh between its copies.
 */
namespace Corvalle.Content;

/// <summary>
/// A road across a night moonscape: grey dust and slate rocks, some rusty with iron, green crystals, craters, lamps
/// that glow yellow-green and amber markers at the kerb.
/// </summary>
public static class MoonroadProps
{
    private const uint Rock = 0x646C82, RockLight = 0xB0B8C8, Rust = 0x9A7252, Crystal = 0x8CF2C0, Glow = 0xD8FF6A, Amber = 0xFFB848, Post = 0x3A3E4C;

    /// <summary>
    /// The size also decides wobble, shadow casting and how high the foot is darkened, so keep it
    /// in step with the drawing. The Marker Lamp sways, as 1.3 exceeds 1.5 × 0.6, but at under 2
    /// high it casts no shadow of its own.
    /// </summary>
    public static PropSet Set { get; } = new(
        Kerb:
        [
            new("Moonroad Glow Stone", PropFeel.Soft, new(0.8f, 0.6f, 0.8f), pen => pen.At(0, 0.2f, 0).Glow(Glow, 0.7f).Flat().Blob(0.4f, 0.35f, 3)),
            new("Moonroad Marker Lamp", PropFeel.Soft, new(0.6f, 1.3f, 0.6f), pen => pen.Lamp(Post, Amber, 1.1f)),
            new("Moonroad Pebbles", PropFeel.Soft, new(1.4f, 0.6f, 1.4f), pen =>
            {
                pen.Rock(RockLight, 1, 0.6f, 4);
                pen.At(0.55f, 0, -0.3f).Rock(Rock, 0.6f, 0.5f, 6);
            }),
        ],
        Verge:
        [
            new("Moonroad Lamp", PropFeel.Hard, new(0.7f, 5, 0.7f), pen => pen.Lamp(Post, Glow, 5.5f, arm: -1.4f)),
            new("Moonroad Odd Rock", PropFeel.Hard, new(2.2f, 2.6f, 2.2f), OddRock),
            new("Moonroad Crystals", PropFeel.Soft, new(1.8f, 2.4f, 1.8f), Crystals),
        ],
        Roadside:
        [
            new("Moonroad Arch", PropFeel.Hard, new(6, 6, 2), Arch),
            new("Moonroad Spire", PropFeel.Hard, new(1.8f, 9, 1.8f), pen =>
            {
                pen.Shard(Color.Hex(Rock), Color.Hex(RockLight), 8.5f, 1.1f, 6);
                // A glowing crystal grown out of its flank, leaning with it.
                pen.At(0, -PropShapes.Footing, 0).Turn(0, 0, 6).At(0.95f, 5.8f, 0).Glow(Crystal, 0.6f).Ball(0.45f, 6);
            }),
            new("Moonroad Balanced Rocks", PropFeel.Hard, new(2.4f, 6, 2.4f), pen =>
            {
                pen.Rock(Rust, 2.6f, 2.2f, 2);
                // Rock reaches about 0.4 of its height below the pen, so this one starts near 1.6
                // and bites into the first, whose top is near 2.2.
                pen.At(0.2f, 2.2f, 0).Rock(RockLight, 1.8f, 1.6f, 3);
                pen.At(-0.1f, 3.9f, 0.1f).Rock(Rust, 1.4f, 1.5f, 4);
            }),
        ],
        Skyline:
        [
            new("Moonroad Crater", PropFeel.Scenery, new(22, 6, 22), Crater),
            new("Moonroad Rock Towers", PropFeel.Scenery, new(16, 20, 16), pen =>
            {
                // The x also serves as the lean in degrees, so moving a tower tilts it
                // differently.
                foreach ((float x, float z, float height) in new[] { (-3f, 0f, 16f), (2.5f, 2f, 12f), (4f, -3f, 19f) })
                    pen.At(x, 0, z).Shard(Color.Hex(0x4C5266), Color.Hex(RockLight), height, 2.4f, x);
                pen.At(2.5f, 11, 2).Glow(Glow, 0.7f).Ball(0.6f, 6);
            }),
        ]);

    private static void OddRock(MeshBuilder pen)
    {
        pen.At(0, 0.6f, 0).Paint(Rock).Smooth(60).Blob(1.1f, 0.35f, 5);
        pen.At(0.3f, 1.8f, 0.1f).Paint(Rust).Smooth(60).Blob(0.7f, 0.35f, 6);
        pen.At(-0.5f, 1.2f, -0.6f).Glow(Crystal, 0.5f).Ball(0.25f, 5);
    }

    private static void Crystals(MeshBuilder pen)
    {
        // Shard leans about a foot 1.5 below ground, so tilted crystals end lower: 1.4 at 25
        // degrees tops out at 2.9 × cos 25° − 1.5, about 1.13.
        foreach ((float x, float z, float height, float lean) in new[] { (0f, 0f, 2.2f, 0f), (0.5f, 0.2f, 1.4f, -25f), (-0.45f, 0.25f, 1.6f, 22f) })
            pen.At(x, 0, z).Glow(Crystal, 0.55f).Shard(Color.Hex(Crystal), Color.Hex(0xE8FFF0), height, 0.3f, lean);
    }

    /// <summary>
    /// The collider is a single solid box, so cars cannot drive through the opening.
    /// </summary>
    private static void Arch(MeshBuilder pen)
    {
        MeshBuilder stone = pen.Paint(Rock).Mottle(0.1f);
        stone.Tube(1.1f, 0.8f, 6, Outlines.Bend(new(-2.6f, -PropShapes.Footing, 0), new(-0.5f, 9, 0), new(2.6f, -PropShapes.Footing, 0), 8));
        pen.At(2.6f, 0, 0).Rock(Rust, 1.8f, 1, 8);
    }

    private static void Crater(MeshBuilder pen)
    {
        pen.At(0, -2, 0).Paint(Color.Hex(0x5C6274), Color.Hex(RockLight), 0, 8).Flat()
            .Lathe(12, (0, 0), (11, 0), (9, 6), (6.5f, 3.5f), (0, 3.5f));
        // The crater floor lies at 3.5 − 2 = 1.5 with a radius of 6.5, so this disc rests on it
        // just inside the wall.
        pen.At(0, 1.5f, 0).Glow(Glow, 0.5f).Cylinder(6.4f, 0.1f, 12);
        pen.At(7, 0, -6).Shard(Color.Hex(Rock), Color.Hex(RockLight), 9, 1.6f, 10);
    }
}
