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

    private static void Workshop(MeshBuilder pen)
    {
        pen.At(0, -PropShapes.Footing, 0).Paint(Cream).Block(5.6f, PropShapes.Footing + 3.4f, 7.6f);
        pen.At(0, 3.4f, 0).Turn(0, 90, 0).Paint(Teal).Roof(7.6f, 1.1f, 6.2f);
        pen.Mirrored().At(2.81f, 1.4f, 0).Turn(0, -90, 0).Paint(0x9AA3AA).Plate(4.4f, 2.8f);
        pen.Mirrored().At(2.85f, 3, 0).Turn(0, -90, 0).Paint(Red).Plate(5.6f, 0.5f);
    }

    private static void Poster(MeshBuilder pen)
    {
        pen.Paint(Gold).Plate(5.9f, 2.7f);
        pen.At(-1.5f, 0, -0.01f).Paint(Red).Plate(Outlines.Circle(1.05f, 12));
        pen.At(1.2f, 0.4f, -0.01f).Paint(Ink).Plate(2.6f, 0.45f);
        pen.At(1.2f, -0.3f, -0.01f).Paint(Ink).Plate(2, 0.3f);
    }
}
