namespace Corvalle.Desktop;

/// <summary>An area in whole pixels; (<paramref name="X"/>, <paramref name="Y"/>) is its lower left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest area of that shape in the middle of a window.</summary>
    public static PixelRect Fit(float aspect, int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * aspect)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(width / aspect)));
        return new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A part of it, given in fractions.</summary>
    public PixelRect Part(Rect fractions)
    {
        Vector2 min = Vector2.Round(fractions.Min * Size), max = Vector2.Round(fractions.Max * Size);
        return new PixelRect(X + (int)min.X, Y + (int)min.Y, Math.Max(1, (int)(max.X - min.X)), Math.Max(1, (int)(max.Y - min.Y)));
    }
}
