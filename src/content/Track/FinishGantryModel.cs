/*
 * Draws the start and finish gantry for a given half width of road, once per width through
 * GateMeshes. Draw places two mirrored towers beside the road, hangs the banner between their
 * inner faces and paints the line beneath. The towers and the banner share BannerHeight, so
 * raising it lifts both.
 */
using static Corvalle.Content.GateParts;

namespace Corvalle.Content;

/// <summary>A race's start and finish: a chequered banner between two flagged towers, over a chequered line.</summary>
public static class FinishGantryModel
{
    private const float BannerHeight = 9;
    private const float TowerWidth = 1.9f;
    private const int TowerStoreys = 5;

    public static GateMeshes Meshes { get; } = new(Draw);

    private static void Draw(MeshBuilder pen, float halfWidth)
    {
        float span = halfWidth + 1.8f;
        Tower(pen.Mirrored().At(span, 0, 0));
        Banner(pen.At(0, BannerHeight, 0), span - TowerWidth / 2);

        int squares = (int)(halfWidth * 1.6f);
        pen.OnRoad().Chequers(squares, 3, new Vector2(2 * halfWidth / squares));
    }

    private static void Tower(MeshBuilder pen)
    {
        // Top is 10.5, so each of the five storeys is 9.3 / 5 = 1.86 high.
        const float Top = BannerHeight + 1.5f, Plinth = 1.2f, Storey = (Top - Plinth) / TowerStoreys;
        pen.At(0, -Footing, 0).Paint(Concrete).Block(TowerWidth + 0.7f, Footing + Plinth, TowerWidth + 0.7f);
        pen.Around(4).At(TowerWidth / 2, Plinth, TowerWidth / 2).Paint(Red).Block(0.3f, Top - Plinth, 0.3f);

        // One diagonal per storey and side is enough, as mirroring adds the other to make a cross.
        MeshBuilder brace = pen.At(0, (Plinth + Top) / 2, 0).Row(TowerStoreys, 0, Storey, 0).Around(4).At(0, 0, TowerWidth / 2).Mirrored();
        brace.Paint(White).Tube(0.08f, 4, new(-TowerWidth / 2, -Storey / 2, 0), new(TowerWidth / 2, Storey / 2, 0));

        pen.At(0, Top, 0).Paint(Cream).Block(TowerWidth + 0.7f, 0.35f, TowerWidth + 0.7f);
        pen.At(0, Top + 0.35f, 0).Paint(Red).Block(TowerWidth + 0.4f, 1.1f, TowerWidth + 0.4f, 0.1f);
        pen.At(0, Top, 0).Paint(Steel).Cylinder(0.08f, 4.6f, 5);
        pen.At(0, Top + 4.7f, 0).Smooth().Paint(Gold).Ball(0.22f, 6);
        // Five squares of 0.6 make the flag 3 wide, so an offset of 1.5 puts its edge on the mast.
        pen.At(0, Top + 3.5f, 0).Turn(0, -35, 0).At(1.5f, 0, 0).BothFaces(0.04f).Chequers(5, 3, new Vector2(0.6f));
    }

    private static void Banner(MeshBuilder pen, float span)
    {
        const float Height = 2.4f, Depth = 1.1f;
        // Aims at squares as wide as they are high, 0.8, then stretches them to fill the banner: a
        // span of 7.85 gives 19 squares, each 0.826 wide.
        int squares = (int)(2 * span / (Height / 3));
        float square = 2 * span / squares;
        pen.BothFaces(Depth).Chequers(squares, 3, new Vector2(square, Height / 3));
        pen.Row(2, 0, Height + 0.25f, 0).Paint(Red).Box(2 * span, 0.25f, Depth + 0.3f);

        // The race camera looks down steeply, so the top is chequered too.
        pen.At(0, Height / 2 + 0.2f, 0).OnRoad().Chequers(squares, 1, new Vector2(square, Depth * 0.75f));
        // Tripled in depth to 1.5, the roundel stands clear of the rails, which are 1.4 deep.
        CupEmblem(pen.At(0, 0.5f, 0).Scale(1, 1, 3).Roundel(2.1f, Gold, Teal).Glow(Gold, 0.7f));
    }

    private static void CupEmblem(MeshBuilder pen)
    {
        // Only the right half is outlined; its points at x 0 meet their mirror image.
        MeshBuilder half = pen.Mirrored();
        half.Plate(
            new(0, -1.15f), new(0.65f, -1.15f), new(0.55f, -0.85f), new(0.15f, -0.7f), new(0.15f, -0.3f), new(0.6f, 0.05f),
            new(0.8f, 1.05f), new(0, 1.05f));
        half.At(0.7f, 0.45f, 0).Plate([.. Outlines.Arc(0.5f, -100, 85, 5), .. Outlines.Arc(0.32f, 85, -100, 5)]);
    }
}
