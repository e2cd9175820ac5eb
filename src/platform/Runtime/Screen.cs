namespace Corvalle.Platform;

/// <summary>The picture that the game is drawn into, in pixels from its lower left corner.</summary>
public sealed class Screen(int pictureWidth, int pictureHeight)
{
    private int widthCap = int.MaxValue;

    /// <summary>Width over height. It stays as it was at start-up, since the game lays itself out once.</summary>
    public float Aspect { get; } = (float)pictureWidth / pictureHeight;

    /// <summary>The pixels that the window has for the picture; the host updates it when the window is resized.</summary>
    public int PictureWidth { get; set; } = pictureWidth;

    /// <summary>The render width: the picture's, unless the game asked for less.</summary>
    public int Width => Math.Min(PictureWidth, widthCap);

    public int Height => Math.Max(1, (int)MathF.Round(Width / Aspect));

    public Vector2 Size => new(Width, Height);

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Caps the render width; the height follows from the aspect, which never changes. It never resizes the window or
    /// renders above its pixels.
    /// </summary>
    public void RequestResolution(int width, int height) => widthCap = width;
}
