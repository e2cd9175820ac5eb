namespace Corvalle.Platform;

/// <summary>The way in which a partly filled image grows.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
}
