namespace Corvalle.Content;

/// <summary>The garage's forecourt: tyre stacks, oil drums, a pump, a workshop, lamps and a billboard, under a hill.</summary>
public static class GarageProps
{
    private const uint Ink = 0x23262E, Red = 0xD6352B, Cream = 0xF6ECD2, Teal = 0x1F8A8A, Gold = 0xF5B82E, Lamp = 0xFFF0B8;

    public static PropSet Set { get; } = new(
        Kerb:
        [
            new("Garage Tyre Stack", PropFeel.Soft, new(1.4f, 1.6f, 1.4f), pen =>
                pen.Row(4, 0, 0.4f, 0).At(0, 0.8f, 0).Smooth().Paint(Ink).Lathe(10, (0.3f, -0.2f), (0.62f, -0.2f), (0.68f, 0), (0.62f, 0.2f), (0.3f, 0.2f), (0.3f, -0.2f))),
            new("Garage Oil Drums", PropFeel.Soft, new(2, 1.3f, 1.2f), pen =>
            {
                MeshBuilder drums = pen.Row(2, 1, 0, 0).At(0, -0.3f, 0).Smooth();
                drums.Paint(Teal).Cylinder(0.48f, 1.3f, 10);
                drums.At(0, 0.75f, 0).Paint(Cream).Cylinder(0.5f, 0.25f, 10);
            }),
        ],
        Verge:
        [
            new("Garage Pump", PropFeel.Hard, new(1.2f, 3, 1.4f), Pump),
            new("Garage Lamp", PropFeel.Hard, new(0.7f, 5, 0.7f), pen => pen.Lamp(Ink, Lamp, 5, arm: 1.1f)),
        ],
        Roadside:
        [
            new("Garage Workshop", PropFeel.Hard, new(6, 4.5f, 8), Workshop),
            new("Garage Billboard", PropFeel.Hard, new(0.6f, 5, 6), pen => pen.Billboard(Ink, 6, 2.8f, 2.2f, Poster)),
            new("Garage Poplar", PropFeel.Hard, new(1, 8, 1), pen => pen.Spire(0x3E7A38, 0x6A9A45, 8, 1.2f)),
        ],
        Skyline:
        [
            new("Garage Hill", PropFeel.Scenery, new(26, 10, 26), pen =>
            {
                pen.Hill(0x7FA650, 0xB6C46A, 14, 8);
                pen.At(2, 6.5f, -1).House(Cream, Red, 3, 2.2f, 3.6f, 1.1f);
            }),
        ]);

    private static void Pump(MeshBuilder pen)
    {
        pen.At(0, -PropShapes.Footing, 0).Paint(Cream).Block(1.3f, PropShapes.Footing + 0.25f, 1.5f);
        pen.At(0, 1.45f, 0).Paint(Red).BevelledBox(1, 2.4f, 1.2f, 0.2f);
        pen.At(0, 1.9f, 0).Paint(Cream).Box(1.05f, 0.7f, 0.8f);
        pen.At(0, 2.95f, 0).Smooth().Glow(Lamp, 0.8f).Ball(0.42f, 8);
    }

    /// <summary>
    /// A service station of the fifties: a flat roof that juts out over two ribbed doors and an office window on each
    /// side and a shop window at each end, a red band along its edge, and a sign on a pylon.
    /// </summary>
    private static void Workshop(MeshBuilder pen)
    {
        const float Width = 5.6f, Height = 3.4f, Depth = 7.6f;
        const uint Door = 0xA9B2B8, Glass = 0x3A5566;
        pen.At(0, -PropShapes.Footing, 0).Paint(Cream).Block(Width, PropShapes.Footing + Height, Depth);
        pen.At(0, Height, 0).Paint(Teal).Block(Width + 1.2f, 0.4f, Depth + 0.8f);
        pen.At(0, Height + 0.12f, 0).Paint(Red).Block(Width + 1.26f, 0.16f, Depth + 0.86f);

        // Both long faces: two bays with ribbed doors, and the office's window between them and the end.
        MeshBuilder face = pen.Mirrored().At(Width / 2 + 0.02f, 0, 0).Turn(0, -90, 0);
        MeshBuilder bays = face.Row(2, 2.5f, 0, 0).At(0.9f, 1.3f, 0);
        bays.Paint(Ink).Plate(2.2f, 2.6f);
        bays.At(0, 0, -0.01f).Paint(Door).Plate(2, 2.5f);
        bays.At(0, 0, -0.02f).Row(6, 0, 0.4f, 0).Paint(Color.Hex(Door).Shade(0.8f)).Plate(2, 0.05f);
        face.At(-2.7f, 1.7f, 0).Paint(Ink).Plate(1.6f, 1.3f);
        face.At(-2.7f, 1.7f, -0.01f).Paint(Glass).Plate(1.4f, 1.1f);

        // Both ends: the shop's wide window and its glazed door.
        MeshBuilder end = pen.Turn(0, 90, 0).Mirrored().At(Depth / 2 + 0.02f, 0, 0).Turn(0, -90, 0);
        end.At(-0.8f, 1.8f, 0).Paint(Ink).Plate(2.8f, 1.5f);
        end.At(-0.8f, 1.8f, -0.01f).Paint(Glass).Plate(2.6f, 1.3f);
        end.At(1.6f, 1.15f, 0).Paint(Ink).Plate(1.1f, 2.3f);
        end.At(1.6f, 1.3f, -0.01f).Paint(Glass).Plate(0.8f, 1.6f);

        // The sign: a pylon with a lit disc, standing clear of the roof at the far end.
        MeshBuilder pylon = pen.At(0, 0, Depth / 2 + 0.9f);
        pylon.At(0, -PropShapes.Footing, 0).Paint(Teal).Block(0.5f, PropShapes.Footing + 5.2f, 0.5f);
        MeshBuilder disc = pylon.At(0, 5.6f, 0).Turn(0, 0, 90);
        disc.At(0, -0.14f, 0).Paint(Red).Cylinder(0.95f, 0.28f, 16);
        disc.At(0, -0.17f, 0).Glow(Gold, 0.5f).Cylinder(0.72f, 0.34f, 16);
    }

    private static void Poster(MeshBuilder pen)
    {
        pen.Paint(Gold).Plate(5.9f, 2.7f);
        pen.At(-1.5f, 0, -0.01f).Paint(Red).Plate(Outlines.Circle(1.05f, 12));
        pen.At(1.2f, 0.4f, -0.01f).Paint(Ink).Plate(2.6f, 0.45f);
        pen.At(1.2f, -0.3f, -0.01f).Paint(Ink).Plate(2, 0.3f);
    }
}
