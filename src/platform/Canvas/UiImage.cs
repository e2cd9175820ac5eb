namespace Corvalle.Platform;

/// <summary>A sprite stretched over the rectangle (sliced, if it has a border), or without one a plain colour.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; init; }

    public ImageFill Fill { get; init; }

    /// <summary>The share of the image that shows; the rest is cut off.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;
}
