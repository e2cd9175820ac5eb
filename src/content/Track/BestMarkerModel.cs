/*
 * Draws the best-distance marker for a given half width of road; GateMeshes calls Draw once per
 * width and keeps the mesh.
 */
using static Corvalle.Content.GateParts;

namespace Corvalle.Content;

/// <summary>The best distance: a gold line across the road, under bunting between two starred poles.</summary>
public static class BestMarkerModel
{
    private const float PoleHeight = 7.2f;
    private const int PoleBands = 6;

    public static GateMeshes Meshes { get; } = new(Draw);

    private static void Draw(MeshBuilder pen, float halfWidth)
    {
        float span = halfWidth + 0.9f;
        MeshBuilder pole = pen.Mirrored().At(span, 0, 0).Smooth();
        pole.At(0, -Footing, 0).Paint(Cream).Cylinder(0.75f, Footing + 0.5f);
        // Six bands of 7.2 / 6 = 1.2 stack to exactly PoleHeight.
        for (int band = 0; band < PoleBands; band++)
            pole.At(0, band * PoleHeight / PoleBands, 0).Paint(band % 2 == 0 ? Teal : White).Cylinder(0.26f, PoleHeight / PoleBands);
        pole.Flat().At(0, PoleHeight + 1.3f, 0).Roundel(1.5f, Gold, Teal).Glow(Gold, 0.8f).Plate(Outlines.Star(1.15f, 0.48f, 5));

        pen.At(0, PoleHeight - 0.3f, 0).Bunting(span, 0.9f, Gold, White, Teal);

        MeshBuilder paint = pen.OnRoad().Glow(Gold, 0.5f);
        paint.Row(2, 0, 2.6f, 0).Plate(2 * halfWidth, 0.35f);
        // Rounding down keeps the stars on the road: a half width of 6 gives 4, whose centres span
        // 3 * 2.7 = 8.1 of its 12.
        paint.Row((int)(halfWidth / 1.4f), 2.7f, 0, 0).Plate(Outlines.Star(1, 0.42f, 5));
    }
}
