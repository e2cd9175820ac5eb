/*
 * Assembles the town's props, from kerb posts to whole blocks of buildings, into one PropSet. The
 * entries hold a name, a PropFeel, a size and a drawing, and the billboard's drawing passes a
 * second one, Poster, on to the builder. The buildings are stacked from blocks whose heights add
 * up from the ground, with their bases sunk by the shared footing. Static members are initialised
 * from the top down, which matters here because Set uses the TownBlock field.
 */
namespace Corvalle.Content;

/// <summary>A town's ring road at sunset: street lamps, striped kerbs, billboards, diners and a water tower.</summary>
public static class DusklaneProps
{
    private const uint Iron = 0x2F3440, Lamp = 0xFFD98A, Brick = 0xB5533C, Stucco = 0xF1D7A8, Teal = 0x2A9D9A, Red = 0xD8402E;
    private const uint Cream = 0xFFF3D6, Tree = 0x4E7A3A;

    /// <summary>
    /// Must stay above Set: static initialisers run in the order they are written, and below it Set
    /// would pick up null. Set lists this one object twice, so a change here alters both entries.
    /// </summary>
    private static readonly Prop TownBlock = new("Dusklane Town Block", PropFeel.Scenery, new(18, 14, 10), DrawTownBlock);

    public static PropSet Set { get; } = new(
        Kerb:
        [
            new("Dusklane Kerb Post", PropFeel.Soft, new(0.6f, 1.1f, 0.6f), pen => pen.Bollard(Cream, Red)),
            new("Dusklane Hydrant", PropFeel.Soft, new(0.8f, 1, 0.8f), Hydrant),
        ],
        Verge:
        [
            new("Dusklane Street Lamp", PropFeel.Hard, new(0.7f, 5, 0.7f), pen => pen.Lamp(Iron, Lamp, 5.2f)),
            new("Dusklane Billboard", PropFeel.Hard, new(0.6f, 5, 6), pen => pen.Billboard(Iron, 6, 2.8f, 2.4f, Poster)),
            new("Dusklane Picket Fence", PropFeel.Hard, new(0.4f, 1.1f, 6), pen => pen.Fence(Cream, 6, 1.1f, 7)),
        ],
        Roadside:
        [
            new("Dusklane Diner", PropFeel.Hard, new(5.5f, 4, 8), Diner),
            new("Dusklane House", PropFeel.Hard, new(5, 5, 5.5f), House),
            new("Dusklane Elm", PropFeel.Hard, new(0.9f, 6.5f, 0.9f), pen =>
            {
                pen.Trunk(0x5D4030, 3.2f, 0.24f);
                pen.At(0, 4.6f, 0).Crown(Tree, 2.3f, 1.05f, 8);
            }),
        ],
        Skyline:
        [
            TownBlock,
            new("Dusklane Water Tower", PropFeel.Scenery, new(8, 13, 8), WaterTower),
            TownBlock,
        ]);

    private static void Hydrant(MeshBuilder pen)
    {
        MeshBuilder red = pen.Paint(Red).Smooth();
        red.At(0, -PropShapes.Footing, 0).Cylinder(0.24f, PropShapes.Footing + 0.75f, 8);
        red.At(0, 0.75f, 0).Dome(0.26f, 0.22f, 8);
        // The quarter turn lays the cylinder along the x axis, and the step back by 0.35 centres
        // its length of 0.7. Its ends thus stick out 0.11 on either side of the body's 0.24.
        red.At(0, 0.5f, 0).Turn(0, 0, 90).At(0, -0.35f, 0).Cylinder(0.1f, 0.7f, 6);
        pen.At(0, 0.1f, 0).Paint(Cream).Cylinder(0.3f, 0.1f, 8);
    }

    private static void Poster(MeshBuilder pen)
    {
        // The panel is 0.05 smaller on each edge than the 6 by 2.8 board. What lies on it steps
        // forward by 0.01 a layer, panel, then disc and bars, then star, because plates at one
        // depth would flicker through each other.
        pen.Paint(Cream).Plate(5.9f, 2.7f);
        pen.At(-1.4f, 0.1f, -0.01f).Glow(Red, 0.3f).Plate(Outlines.Circle(1, 12));
        pen.At(1.2f, 0.45f, -0.01f).Paint(Teal).Plate(2.6f, 0.5f);
        pen.At(1.2f, -0.35f, -0.01f).Paint(Teal).Plate(2, 0.3f);
        pen.At(-1.4f, 0.1f, -0.02f).Paint(Cream).Plate(Outlines.Star(0.6f, 0.28f, 5));
    }

    private static void Diner(MeshBuilder pen)
    {
        MeshBuilder body = pen.At(0, -PropShapes.Footing, 0).Smooth(35);
        body.Paint(Teal).Block(5, PropShapes.Footing + 1, 7.5f);
        pen.At(0, 1, 0).Paint(Cream).Block(5, 1.5f, 7.5f);
        pen.At(0, 1.2f, 0).Openings(Lamp, 5, 4, 1.7f, 0, 1.3f, 1);
        // The red slab takes over at 1 + 1.5 = 2.5, where the cream wall ends, and juts out 0.3 on
        // each side.
        pen.At(0, 2.5f, 0).Paint(Red).Block(5.6f, 0.4f, 8.1f);
        pen.At(0, 2.9f, 0).Paint(Cream).Block(4.8f, 0.3f, 7.2f);
        // A box is centred on its position, so this post runs from 3.2, the top of the roof, to
        // 4.8 and carries the sign at 4.2.
        pen.At(0, 4, 2.6f).Paint(Iron).Box(0.2f, 1.6f, 0.2f);
        pen.At(0, 4.2f, 2.6f).Turn(0, 90, 0).Glow(Red, 0.5f).Extrude(Outlines.RoundedRectangle(2.4f, 1, 0.45f), 0.3f);
    }

    private static void House(MeshBuilder pen)
    {
        pen.House(Stucco, 0x8A4B3A, 4.6f, 3.4f, 5, 1.7f, 1.2f);
        pen.Windows(Lamp, Cream, 0x3C5A44, 4.6f, 2, 2.2f, 1.9f, 0.8f, 1);
        // The door sits at half the house's depth of 5. The width of 4.6 is likewise repeated in
        // the two calls above, so a resized house needs all three changed.
        pen.At(0, 0, -2.5f).Doorway(Brick, Cream, 0x8A4B3A, 1.1f, 2.1f);
    }

    private static void WaterTower(MeshBuilder pen)
    {
        // The legs end at 8 while the tank starts at 7, so their tops are hidden inside it.
        pen.At(0, -PropShapes.Footing, 0).Around(4).At(2, 0, 2).Paint(Iron).Block(0.5f, 8 + PropShapes.Footing, 0.5f, 0.8f);
        MeshBuilder tank = pen.At(0, 7, 0).Smooth(40);
        tank.Paint(0xC7CED4).Cylinder(3.2f, 3.4f, 12);
        tank.At(0, 3.4f, 0).Paint(Red).Cone(3.5f, 1.8f, 12);
        // The band is 0.05 wider than the tank, with the same twelve sides, so it covers the wall
        // evenly instead of sinking into it.
        tank.At(0, 1.2f, 0).Paint(Teal).Cylinder(3.25f, 0.7f, 12);
    }

    private static void DrawTownBlock(MeshBuilder pen)
    {
        foreach ((float x, float height, uint colour) in new[] { (-6f, 9f, Brick), (-1.5f, 13f, Stucco), (3f, 7f, Teal), (7f, 10f, Cream) })
        {
            pen.At(x, -PropShapes.Footing, 0).Paint(colour).Block(4, height + PropShapes.Footing, 8);
            // The cast drops the fraction, so only whole storeys of 2.6 count: a height of 9 gives
            // 3 rows and 7 gives 2.
            pen.At(x, 0, 0).Row((int)(height / 2.6f), 0, 2.6f, 0).At(0, 1.6f, 0).Openings(Lamp, 4, 3, 2.2f, 0, 0.8f, 1.1f);
        }
    }
}
