/*
 * Describes the props of an icy road and draws the ones that need more than a call or two. Set
 * sorts them into four lists by their place beside the road, and the shared Deep and Pale colours
 * shade most of the larger ice from foot to top. Snow is added as a separate shape, which has to
 * repeat the lean or turn of the ice beneath it. The cliff varies its slabs through Scatter, which
 * gives the same values on every call.
 */
namespace Corvalle.Content;

/// <summary>A road over blue ice: blocks and chunks, toppling seracs, frosted firs and cliffs of ice on the skyline.</summary>
public static class GlacierProps
{
    private const uint Ice = 0x8FDDF7, IceDeep = 0x3FAEE0, IcePale = 0xD8F6FF, Snow = 0xF6FBFF, Fir = 0x2F5E5A;

    // Ice gives back some of the light that enters it.
    private static readonly Color Deep = Color.Hex(IceDeep).WithAlpha(0.8f), Pale = Color.Hex(IcePale).WithAlpha(0.8f);

    /// <summary>
    /// Stands below Deep and Pale, since static initialisers run in written order and the drawings
    /// listed here read both colours.
    /// </summary>
    public static PropSet Set { get; } = new(
        Kerb:
        [
            new("Glacier Ice Chunk", PropFeel.Soft, new(1, 0.8f, 1), pen => pen.At(0, 0.2f, 0).Paint(Color.Hex(Ice).WithAlpha(0.8f)).Flat().Blob(0.5f, 0.35f, 2)),
            new("Glacier Snow Pole", PropFeel.Soft, new(0.5f, 2, 0.5f), pen =>
            {
                pen.At(0, -PropShapes.Footing, 0).Paint(0xF2A23A).Cylinder(0.08f, PropShapes.Footing + 1.8f, 5);
                pen.At(0, 1.8f, 0).Paint(0x2E3440).Cylinder(0.1f, 0.3f, 5);
            }),
            new("Glacier Snowbank", PropFeel.Soft, new(2, 0.7f, 2), pen => pen.At(0, -0.3f, 0).Scale(1.3f, 0.4f, 1).Smooth().Paint(Snow).Blob(1, 0.2f, 5)),
        ],
        Verge:
        [
            new("Glacier Ice Block", PropFeel.Hard, new(2, 2, 2), IceBlock),
            new("Glacier Frosted Fir", PropFeel.Soft, new(1.6f, 3, 1.6f), pen => pen.Fir(Fir, 3.2f, 1.2f, 3, IcePale)),
        ],
        Roadside:
        [
            new("Glacier Serac", PropFeel.Hard, new(2.6f, 7, 2.6f), Serac),
            new("Glacier Ice Spires", PropFeel.Hard, new(2.4f, 8, 2.4f), pen =>
            {
                pen.Shard(Deep, Pale, 8, 1, 4);
                pen.At(1, 0, 0.5f).Shard(Deep, Pale, 5, 0.7f, -12);
            }),
            new("Glacier Fir", PropFeel.Hard, new(1, 7, 1), pen => pen.Fir(Fir, 7.5f, 2.1f, 4, IcePale)),
        ],
        Skyline:
        [
            new("Glacier Ice Cliff", PropFeel.Scenery, new(28, 14, 12), IceCliff),
            new("Glacier Peak", PropFeel.Scenery, new(22, 22, 22), pen =>
            {
                pen.Mountain(0x94BCE0, 0xCCE4F6, Snow, 11, 24, 0.42f, 9);
                pen.At(-5, 0, 5).Shard(Deep, Pale, 9, 2.2f, 8);
            }),
        ]);

    private static void IceBlock(MeshBuilder pen)
    {
        pen.At(0, -0.5f, 0).Turn(6, 20, 4).Paint(Deep, Pale, -0.5f, 2).BevelledBox(2, 3, 2, 0.25f);
        // The ice is centred at −0.5 and 3 tall, so its top is at about −0.5 + 1.5 = 1. The same
        // turn as above keeps the snow flat against it.
        pen.At(0, 1, 0).Turn(6, 20, 4).At(0, 0, 0).Paint(Snow).Block(1.6f, 0.12f, 1.6f);
    }

    private static void Serac(MeshBuilder pen)
    {
        MeshBuilder leaning = pen.At(0, -PropShapes.Footing, 0).Turn(0, 0, 8);
        // Three rings, from foot to tip, are joined into one solid. Each has four corners in the
        // same order round the axis; a ring listed in another order would twist the sides.
        leaning.Paint(Deep, Pale, 0, 8).Flat()
            .Loft([
                [new(-1.3f, 0, -1), new(1.2f, 0, -1.2f), new(1.4f, 0, 1.1f), new(-1.1f, 0, 1.3f)],
                [new(-0.9f, 5, -0.6f), new(1f, 5.5f, -0.9f), new(1.1f, 6, 0.8f), new(-0.8f, 5.2f, 0.9f)],
                [new(-0.3f, 8.2f, -0.3f), new(0.5f, 8.6f, -0.2f), new(0.4f, 8.4f, 0.4f), new(-0.2f, 8, 0.3f)],
            ]);
        // A cap of snow on its tip, leaning with it.
        leaning.At(0.1f, 8.2f, 0).Scale(1, 0.55f, 1).Paint(Snow).Ball(0.55f, 6);
    }

    private static void IceCliff(MeshBuilder pen)
    {
        for (int slab = 0; slab < 6; slab++)
        {
            // Six slabs 4.4 apart run from −11 to 11, and being 4.8 wide they overlap at the foot.
            // Heights fall between 9 and 13; seed 3 keeps them unrelated to the turns, which use
            // seed 0.
            float x = (slab - 2.5f) * 4.4f, height = 9 + 4 * MathF.Abs(Scatter.Of(slab, 3));
            // Starting at −3 and adding 3 to the height buries the foot and still puts the top at
            // height. The turn is at most 10 degrees either way.
            pen.At(x, -3, 0).Turn(0, Scatter.Of(slab) * 10, 0).Paint(Deep, Pale, 0, height + 3).Flat()
                .Block(4.8f, height + 3, 8, 0.7f);
            // Repeats the slab's turn so the snow lines up. The slab narrows to 0.7 of its foot,
            // 3.36 by 5.6, and the snow overhangs that slightly.
            pen.At(x, height, 0).Turn(0, Scatter.Of(slab) * 10, 0).Paint(Snow).Block(3.5f, 0.6f, 5.8f, 0.8f);
        }
    }
}
