namespace Corvalle.Desktop;

/// <summary>Finds where a large picture has anything to show, so that the empty middle of a vignette costs nothing.</summary>
internal static class Coverage
{
    private const int Cells = 32;
    private const int SmallestSide = 128;

    /// <summary>Filtering reads a little beyond a cell, in pixels.</summary>
    private const int Margin = 3;

    /// <summary>Rectangles in texture coordinates, for a premultiplied bitmap whose first row is the bottom one.</summary>
    public static Rect[] VisibleParts(Bitmap bitmap)
    {
        if (Math.Min(bitmap.Width, bitmap.Height) < SmallestSide)
            return [Quad.WholeTexture];

        List<Rect> parts = [];
        for (int row = 0; row < Cells; row++)
        {
            for (int column = 0; column < Cells; column++)
            {
                int first = column;
                while (column < Cells && !IsEmpty(bitmap, column, row))
                    column++;
                if (column > first)
                    Join(parts, new Rect((float)first / Cells, (float)row / Cells, (float)(column - first) / Cells, 1f / Cells));
            }
        }
        return [.. parts];
    }

    private static void Join(List<Rect> parts, Rect run)
    {
        int below = parts.FindIndex(part => part.X == run.X && part.Width == run.Width && part.Max.Y == run.Y);
        if (below < 0)
            parts.Add(run);
        else
            parts[below] = parts[below] with { Height = parts[below].Height + run.Height };
    }

    private static bool IsEmpty(Bitmap bitmap, int column, int row)
    {
        (int left, int right) = Reach(column, bitmap.Width);
        (int bottom, int top) = Reach(row, bitmap.Height);
        for (int y = bottom; y < top; y++)
        {
            if (bitmap.Row(y)[left..right].ContainsAnyExcept(0u))
                return false;
        }
        return true;
    }

    private static (int From, int To) Reach(int cell, int pixels) =>
        (Math.Max(0, cell * pixels / Cells - Margin), Math.Min(pixels, (cell + 1) * pixels / Cells + Margin));
}
