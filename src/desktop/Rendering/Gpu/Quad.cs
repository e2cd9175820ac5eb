namespace Corvalle.Desktop;

/// <summary>A parallelogram: its lower left corner, and its edges to the right and upwards from there.</summary>
internal readonly record struct Quad(Vector3 Corner, Vector3 Across, Vector3 Up)
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    public static Quad Around(Vector3 centre, Vector3 halfAcross, Vector3 halfUp) =>
        new(centre - halfAcross - halfUp, 2 * halfAcross, 2 * halfUp);

    /// <summary>A rectangle in the plane z = 0, transformed.</summary>
    public static Quad Of(Rect rect, in Matrix3x2 transform) => new(
        new Vector3(Vector2.Transform(rect.Min, transform), 0),
        new Vector3(transform.M11 * rect.Width, transform.M12 * rect.Width, 0),
        new Vector3(transform.M21 * rect.Height, transform.M22 * rect.Height, 0));
}
