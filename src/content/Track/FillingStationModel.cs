/*
 * Draws the checkpoint's arch and forecourt to fit a road of any half width. GateMeshes calls Draw
 * the first time a width is asked for and keeps the mesh. Draw derives the arch's half span from
 * the road, then hands each part a pen already moved to its place, so the other methods work in
 * local coordinates. PumpEmblem serves both the sign over the beam and the kiosk's roof.
 */
using static Corvalle.Content.GateParts;

namespace Corvalle.Content;

/// <summary>The checkpoint: a streamlined arch over the road, and on its left a forecourt with pumps and a kiosk.</summary>
public static class FillingStationModel
{
    /// <summary>
    /// The middle of the beam, not its underside: the beam is 1.5 deep, so it reaches down to 7.25,
    /// and the lamps hang lower still.
    /// </summary>
    public const float BeamHeight = 8;

    private const uint Glass = 0x9ADCE6;

    public static GateMeshes Meshes { get; } = new(Draw);

    private static void Draw(MeshBuilder pen, float halfWidth)
    {
        float span = halfWidth + 1.4f;
        Pylon(pen.Mirrored().At(span, 0, 0));
        Beam(pen.At(0, BeamHeight, 0), span);
        // The count is odd so that the line starts and ends in red. A half width of 7.5 gives 2 *
        // 3 + 1 = 7 stripes, each 15 / 7 = 2.14 wide, which fill the road exactly.
        int stripes = 2 * (int)(halfWidth / 2) + 1;
        pen.OnRoad().Chequers(stripes, 1, new Vector2(2 * halfWidth / stripes, 1.3f), Red, White);
        Forecourt(pen.At(-span - 3.6f, 0, 0));
    }

    private static void Pylon(MeshBuilder pen)
    {
        pen.At(0, -Footing, 0).Paint(Teal).Block(1.5f, Footing + 1.2f, 2.2f);

        // A fin that leans out from the road and ends in a point above the beam.
        pen.Paint(Cream).Extrude([new(-0.5f, 1.2f), new(0.5f, 1.2f), new(1.9f, BeamHeight + 3.2f), new(-0.5f, BeamHeight + 1.2f)], 1.4f);
        pen.Paint(Red).Extrude([new(0.4f, 1.2f), new(0.75f, 1.2f), new(2.35f, BeamHeight + 3.7f), new(1.8f, BeamHeight + 3.2f)], 0.7f);
        // The bars are 1.55 deep against the fin's 1.4, so they stand out on both faces; the small
        // step in x follows the fin's lean.
        pen.At(0.1f, 3, 0).Row(3, 0.04f, 0.5f, 0).Paint(Red).Box(1.35f, 0.2f, 1.55f);
    }

    private static void Beam(MeshBuilder pen, float span)
    {
        pen.Paint(Cream).BevelledBox(2 * span, 1.5f, 1.1f, 0.25f);
        pen.Paint(Red).Box(2 * span, 0.5f, 1.2f);
        pen.At(0, 0.76f, 0).Paint(Teal).Box(2 * span, 0.1f, 0.5f);
        pen.At(0, -0.85f, 0).Row((int)span, 1.9f, 0, 0).Glow(Lamp).Ball(0.22f, 6);

        MeshBuilder sign = pen.At(0, 1.9f, 0);
        // Stretching the roundel along z makes it 0.5 * 2.7 = 1.35 deep. It hangs down over the
        // beam, whose red band is 1.2 deep, and would sink into it if it were thinner.
        PumpEmblem(sign.Scale(1, 1, 2.7f).Roundel(2.2f, Red, White).Scale(1.25f));
        for (int feather = 0; feather < 3; feather++)
        {
            // Lengths run 3.2, 2.3 and 1.4. Half the length is added to the position, so each
            // feather starts at 1.8, hidden inside the sign's radius of 2.2.
            float length = 3.2f - feather * 0.9f;
            sign.Mirrored().At(1.8f + length / 2, 0.45f - feather * 0.55f, 0).Paint(Gold).BevelledBox(length, 0.4f, 0.5f, 0.12f);
        }
    }

    /// <summary>The sign for fuel in any language, about 2 units tall.</summary>
    private static void PumpEmblem(MeshBuilder pen)
    {
        MeshBuilder ink = pen.At(-0.2f, 0, 0).Glow(Red, 0.6f);
        ink.At(0, 0.05f, 0).Plate(Outlines.RoundedRectangle(1.05f, 1.8f, 0.22f));
        ink.At(0, -0.85f, 0).Plate(1.35f, 0.2f);
        // The hose is one closed outline: up its outer edge, then back down the inner one.
        ink.Plate(
            new(0.5f, -0.05f), new(0.5f, -0.25f), new(0.8f, -0.6f), new(1.1f, -0.45f), new(1.1f, 0.5f), new(0.8f, 0.85f),
            new(0.68f, 0.72f), new(0.92f, 0.4f), new(0.92f, -0.33f), new(0.82f, -0.38f));
        // Set 0.02 in front of the pump's body, since two plates in one plane would flicker.
        ink.At(0, 0.45f, -0.02f).Glow(White, 0.6f).Plate(0.7f, 0.5f);
    }

    private static void Forecourt(MeshBuilder pen)
    {
        // The slab is centred on its thickness, so lowering it by half a footing leaves its top at
        // 0.15, the level on which the island, kiosk and drums are placed.
        pen.At(-0.6f, 0.15f - Footing / 2, 0).Turn(90, 0, 0).Paint(Concrete).Extrude(Outlines.RoundedRectangle(8, 19, 2.5f, 3), Footing);

        MeshBuilder island = pen.At(0.6f, 0.15f, -5.2f);
        island.Turn(90, 0, 0).Paint(White).Extrude(Outlines.RoundedRectangle(1.9f, 6.4f, 0.9f, 3), 0.5f);
        Pump(island.At(0, 0.25f, 0).Row(2, 0, 0, 3.2f));
        Kiosk(pen.At(-1.1f, 0.15f, 4.6f));

        MeshBuilder drums = pen.At(-3.2f, 0.15f, -2.2f).Row(3, 0, 0, 1.15f).Smooth();
        drums.Paint(Gold).Cylinder(0.5f, 1.3f, 10);
        drums.At(0, 0.5f, 0).Paint(Red).Cylinder(0.52f, 0.3f, 10);
        pen.At(-3.1f, 0.6f, -6.6f).Row(3, 0, 0.42f, 0).Smooth().Paint(Ink)
            .Lathe(10, (0.35f, -0.1f), (0.65f, -0.2f), (0.75f, 0), (0.65f, 0.2f), (0.35f, 0.2f), (0.35f, -0.1f));
    }

    private static void Pump(MeshBuilder pen)
    {
        pen.At(0, 1.3f, 0).Paint(Red).BevelledBox(1.05f, 2.6f, 1.35f, 0.22f);
        pen.At(0, 0.2f, 0).Paint(Steel).Box(1.12f, 0.25f, 1.42f);
        pen.At(0, 1.85f, 0).Paint(White).Box(1.1f, 0.75f, 0.85f);
        pen.At(0, 1.95f, 0).Paint(Ink).Box(1.13f, 0.2f, 0.6f);
        pen.At(0, 3.05f, 0).Smooth().Glow(Lamp).Ball(0.5f);
        pen.Paint(Ink).Tube(0.07f, 4, Outlines.Bend(new(0.2f, 2.1f, 0.65f), new(0.2f, -0.6f, 1.5f), new(-0.2f, 1.3f, 0.7f), 6));
    }

    private static void Kiosk(MeshBuilder pen)
    {
        // Each storey starts where the last one ends: 1.2, 2.9, 3.6, 3.95. The top is at 4.15 and
        // the emblem lies just above it, so a changed height moves everything after it.
        Storey(0, 1.2f, 0, Teal);
        Storey(1.2f, 1.7f, -0.1f, Glass, glow: 0.55f);
        Storey(2.9f, 0.7f, 0, Cream);
        Storey(3.6f, 0.35f, 0.9f, Red);
        Storey(3.95f, 0.2f, 0.55f, White);
        pen.At(0, 1.2f, 0).Row(3, 0, 0, 1.7f).Paint(Cream).Block(4.65f, 1.7f, 0.18f);
        pen.At(2.25f, 0, -0.85f).Paint(Red).Block(0.2f, 2.7f, 1.4f);
        PumpEmblem(pen.At(0, 4.19f, 0).Turn(90, 0, 0).Scale(1.9f));

        // The overhang widens the corner radius as well as the sides, which keeps the edges of
        // neighbouring storeys parallel.
        void Storey(float y, float height, float overhang, uint colour, float glow = 0) =>
            pen.At(0, y + height / 2, 0).Turn(90, 0, 0).Smooth().Glow(colour, glow)
                .Extrude(Outlines.RoundedRectangle(4.6f + 2 * overhang, 7 + 2 * overhang, 1.6f + overhang, 4), height);
    }
}
