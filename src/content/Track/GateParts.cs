namespace Corvalle.Content;

/// <summary>The colours and fittings that the checkpoint, the best marker and the finish gantry share.</summary>
internal static class GateParts
{
    public const uint Cream = 0xF6ECD2, White = 0xFFFBF0, Red = 0xD6352B, Teal = 0x1F8A8A, Gold = 0xF5B82E;
    public const uint Ink = 0x23262E, Steel = 0xC3CAD0, Concrete = 0xCFC6B4, Lamp = 0xFFF0B8;

    /// <summary>How far footings reach into the ground, which may fall away beside the road.</summary>
    public const float Footing = 3;

    private const float PaintHeight = 0.07f;

    /// <summary>Draws everything facing both ways along the road: the camera looks from either.</summary>
    public static MeshBuilder BothFaces(this MeshBuilder pen, float thickness) => pen.Around(2).At(0, 0, -thickness / 2);

    /// <summary>Turns the pen so that plates lie on the road.</summary>
    public static MeshBuilder OnRoad(this MeshBuilder pen) => pen.At(0, PaintHeight, 0).Turn(90, 0, 0);

    /// <summary>A plate of squares in two colours, centred on the pen.</summary>
    public static void Chequers(this MeshBuilder pen, int columns, int rows, Vector2 square, uint first = Ink, uint second = White)
    {
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                pen.At((column - (columns - 1) / 2f) * square.X, (row - (rows - 1) / 2f) * square.Y, 0)
                    .Paint((column + row) % 2 == 0 ? first : second).Plate(square.X, square.Y);
            }
        }
    }

    /// <summary>A round enamel sign with a rim. Returns the pen on both its faces, for an emblem.</summary>
    public static MeshBuilder Roundel(this MeshBuilder pen, float radius, uint rim, uint field)
    {
        const float Thickness = 0.5f;
        pen.Paint(rim).Extrude(Outlines.Circle(radius, 20), Thickness);
        pen.BothFaces(Thickness + 0.06f).Glow(field, 0.6f).Plate(Outlines.Circle(radius * 0.82f, 20));
        return pen.BothFaces(Thickness + 0.12f);
    }

    /// <summary>A sagging line of pennants from −halfSpan to halfSpan.</summary>
    public static void Bunting(this MeshBuilder pen, float halfSpan, float sag, params uint[] colours)
    {
        int count = (int)(halfSpan * 1.5f);
        Vector3[] line = Outlines.Bend(new(-halfSpan, 0, 0), new(0, -2 * sag, 0), new(halfSpan, 0, 0), count);
        pen.Paint(White).Tube(0.05f, 3, line);
        for (int i = 0; i < count; i++)
        {
            Vector3 tip = (line[i] + line[i + 1]) / 2 + new Vector3(0, -1.3f, 0.35f * Scatter.Of(i));
            pen.Glow(colours[i % colours.Length], 0.35f).Sheet(line[i], line[i + 1], tip);
        }
    }
}
