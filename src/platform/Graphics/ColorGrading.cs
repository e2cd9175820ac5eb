namespace Corvalle.Platform;

/// <summary>Grades the picture of the camera on the same object.</summary>
public sealed class ColorGrading : Component
{
    /// <summary>
    /// A colour cube of side n as a picture n² wide and n high: red grows to the right within each square, green
    /// downwards, blue from square to square. Without one the picture is left as it is.
    /// </summary>
    public Texture? Lookup { get; set; }
}
