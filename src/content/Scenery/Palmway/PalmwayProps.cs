/*
 * Defines a beach level's props as a PropSet, by layer from kerb to skyline. The palms, sunshade
 * and shrub come straight from PropShapes, and the private methods assemble the rest from blocks,
 * sheets and blobs. Every action draws around a pen at ground level, and parts that carry weight
 * start a Footing lower so that they still meet ground that falls away. The actions run later,
 * once per prop, when its mesh is first requested.
 */
namespace Corvalle.Content;

/// <summary>A beach road: leaning palms, striped beach huts, a lifeguard's tower, dune grass and surfboards in the sand.</summary>
public static class PalmwayProps
{
    private const uint Palm = 0x3E9A48, PalmDark = 0x2F7A3E, Trunk = 0xA07A50, Sand = 0xF2D9A0, Coral = 0xF26B5A, Aqua = 0x39B8C4;
    private const uint White = 0xFFF8EE, Sun = 0xF5C43A;

    /// <summary>
    /// Colliders cover what a car can hit rather than the whole model: a palm's fronds reach 3.4
    /// out from its top, yet its box is only 0.9 wide.
    /// </summary>
    public static PropSet Set { get; } = new(
        Kerb:
        [
            new("Palmway Dune Grass", PropFeel.Soft, new(1.4f, 1, 1.4f), DuneGrass),
            new("Palmway Surfboard", PropFeel.Soft, new(0.7f, 2.4f, 0.4f), Surfboard),
        ],
        Verge:
        [
            new("Palmway Beach Hut", PropFeel.Hard, new(2.6f, 3.4f, 2.6f), BeachHut),
            new("Palmway Sunshade", PropFeel.Soft, new(0.6f, 2.6f, 0.6f), pen => pen.Parasol(White, Sun, Coral, 2.5f, 1.5f, 10)),
            new("Palmway Seagrape", PropFeel.Soft, new(2, 1.4f, 2), pen => pen.Bush(0x5C9A3E, 2.2f, 1.4f, 7)),
        ],
        Roadside:
        [
            new("Palmway Palm", PropFeel.Hard, new(0.9f, 8, 0.9f), pen => pen.Palm(Trunk, Palm, 8, 1.8f)),
            new("Palmway Tall Palm", PropFeel.Hard, new(0.9f, 10, 0.9f), pen => pen.Palm(Trunk, PalmDark, 10, -1.2f, 8)),
            new("Palmway Lifeguard Tower", PropFeel.Hard, new(3, 6, 3), LifeguardTower),
        ],
        Skyline:
        [
            new("Palmway Palm Dune", PropFeel.Scenery, new(24, 10, 24), pen =>
            {
                pen.Hill(0xE8C98A, 0xF8E6B8, 13, 5);
                pen.At(-3, 3.5f, 1).Row(3, 3, 0.5f, -1).Palm(Trunk, PalmDark, 8, 1.5f);
            }),
            new("Palmway Volcano Isle", PropFeel.Scenery, new(26, 18, 26), pen =>
            {
                // Heights count from a pen 3 below ground, so the rim at 19 stands at 16; the last
                // point turns in and down to form the crater's lip.
                pen.At(0, -3, 0).Paint(Color.Hex(0x3F8A4A), Color.Hex(0x8A6A55), 0, 18).Mottle(0.05f)
                    .Lathe(9, (0, 0), (14, 0), (9, 7), (4, 16), (2.5f, 19), (1.8f, 18));
                pen.At(7, 0, 5).Palm(Trunk, Palm, 7, 1);
            }),
        ]);

    private static void DuneGrass(MeshBuilder pen)
    {
        // Seven steps of 0.9 radians, about 51.6 degrees each, come to almost exactly one full
        // turn, so the blades spread evenly; a different count needs a different step.
        for (int blade = 0; blade < 7; blade++)
        {
            float angle = blade * 0.9f, lean = 0.3f + 0.1f * (blade % 3);
            // Turn takes degrees, hence the 57.3. The u suffix makes the conditional a uint;
            // without it both literals are int and the result would not convert to a colour.
            pen.Turn(0, angle * 57.3f, 0).Paint(blade % 2 == 0 ? 0x9DB65Au : 0xC8C26E)
                .Sheet(new(-0.08f, 0, 0), new(0.08f, 0, 0), new(0, 0.9f + 0.1f * (blade % 2), lean));
        }
        pen.At(0, -0.2f, 0).Scale(1, 0.3f, 1).Paint(Sand).Blob(0.6f, 0.2f, 1);
    }

    /// <summary>A board stuck nose up in the sand, aqua with a coral tip, in a little heap of the sand it was pushed into.</summary>
    private static void Surfboard(MeshBuilder pen)
    {
        // The scale comes after the turn, so the ball is flattened along the board's own axes and
        // then leaned, not skewed.
        pen.At(0, 0.6f, 0).Turn(0, 0, 8).Scale(0.32f, 1.5f, 0.07f).Smooth()
            .Paint(point => point.Y > 0.8f ? Color.Hex(Coral) : Color.Hex(Aqua)).Ball(1, 12);
        pen.At(0, -0.15f, 0).Scale(1, 0.3f, 1).Paint(Sand).Blob(0.45f, 0.2f, 2);
    }

    private static void BeachHut(MeshBuilder pen)
    {
        pen.At(0, -PropShapes.Footing, 0).Paint(0x8A6A48).Block(2.4f, PropShapes.Footing + 0.5f, 2.4f);
        // Centres run from −0.9 to 0.9 in steps of one stripe's width, so the six touch without
        // overlapping and make a wall 2.16 wide.
        for (int stripe = 0; stripe < 6; stripe++)
            pen.At(-0.9f + stripe * 0.36f, 0.5f, 0).Paint(stripe % 2 == 0 ? Aqua : White).Block(0.36f, 2, 2.2f);
        // Roof lays its ridge along z, so the quarter turn brings it along x.
        pen.At(0, 2.5f, 0).Turn(0, 90, 0).Paint(Coral).Roof(2.6f, 1, 2.6f);
        // Sits 0.01 in front of the wall at −1.1, as surfaces in the same plane would flicker.
        pen.At(0, 0.5f, -1.11f).Paint(0x2E6F8A).Plate(0.8f, 1.6f);
    }

    /// <summary>
    /// Its box is solid from the ground up, so cars cannot pass between the legs.
    /// </summary>
    private static void LifeguardTower(MeshBuilder pen)
    {
        // Draws one leg four times, a quarter turn apart; each ends at 3, where the cabin's floor
        // begins.
        pen.At(0, -PropShapes.Footing, 0).Around(4).At(1, 0, 1).Paint(White).Block(0.22f, PropShapes.Footing + 3, 0.22f);
        pen.At(0, 3, 0).Paint(Coral).Block(2.6f, 1.6f, 2.6f);
        pen.At(0, 3.9f, -1.31f).Paint(0x2E6F8A).Plate(1.8f, 0.6f);
        // Rests on the cabin's top, 3 + 1.6 = 4.6, so it must move if the cabin's height changes.
        pen.At(0, 4.6f, 0).Paint(White).Roof(3.2f, 0.9f, 3.2f, 1.5f);
        pen.At(1.6f, 5.6f, 0).Paint(White).Cylinder(0.05f, 1.4f, 4);
        pen.At(1.6f, 6.5f, 0.4f).Paint(Coral).Sheet(new(0, 0.5f, 0), new(0, 0.5f, 0.9f), new(0, 0, 0.9f), new(0, 0, 0));
    }
}
