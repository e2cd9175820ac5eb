namespace Corvalle.Content;

/// <summary>Flat figures and paths to extrude, turn and sweep.</summary>
public static class Outlines
{
    /// <summary>Counter-clockwise, with a flat side at the bottom.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(radius, 360 * (i + 0.5f) / sides - 90))];

    /// <summary>Both ends included; degrees run from the x axis towards the y axis.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int segments) =>
        [.. Steps(fromDegrees, toDegrees, segments).Select(degrees => Polar(radius, degrees))];

    public static Vector2[] Star(float outerRadius, float innerRadius, int points) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, 90 + 180f * i / points))];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int cornerSegments = 2) =>
    [
        .. Enumerable.Range(0, 4).SelectMany(corner => Arc(radius, 90 * corner, 90 * corner + 90, cornerSegments).Select(point =>
            point + new Vector2((corner is 0 or 3 ? 1 : -1) * (width / 2 - radius), (corner < 2 ? 1 : -1) * (height / 2 - radius)))),
    ];

    /// <summary>Evenly spaced values, both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, int segments) =>
        Enumerable.Range(0, segments + 1).Select(i => float.Lerp(from, to, (float)i / segments));

    /// <summary>A path from one point to another that is pulled towards a third.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 pull, Vector3 to, int segments) =>
        [.. Steps(0, 1, segments).Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t))];

    /// <summary>Cuts an outline that does not cross itself into triangles that wind as it does.</summary>
    internal static IEnumerable<Vector2[]> Triangulate(IReadOnlyList<Vector2> outline)
    {
        float winding = Math.Sign(SignedArea(outline));
        List<Vector2> left = [.. outline];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        Vector2[] CornerAt(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        float Side(Vector2 a, Vector2 b, Vector2 point) => winding * Vector2.Cross(b - a, point - a);

        bool IsEar(Vector2[] t) => Side(t[0], t[1], t[2]) > 0
            && !left.Except(t).Any(point => Side(t[0], t[1], point) >= 0 && Side(t[1], t[2], point) >= 0 && Side(t[2], t[0], point) >= 0);
    }

    /// <summary>Positive for a counter-clockwise outline.</summary>
    internal static float SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    private static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
