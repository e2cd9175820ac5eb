namespace Corvalle.Content;

/// <summary>The few characters that models carry, each a single stroke one unit high.</summary>
public static class Lettering
{
    private const float Advance = 0.88f;

    private static readonly Dictionary<char, Vector2[]> Strokes = new()
    {
        ['1'] = [new(-0.26f, 0.26f), new(0.06f, 0.5f), new(0.06f, -0.5f)],
        ['2'] = [.. Curl(0.22f, 0.28f, 165, -40), new(-0.28f, -0.48f), new(0.32f, -0.48f)],
        ['3'] = [.. Curl(0.26f, 0.24f, 155, -90), .. Curl(-0.23f, 0.27f, 70, -160)],
        ['5'] = [new(0.26f, 0.48f), new(-0.2f, 0.48f), .. Curl(-0.18f, 0.31f, 135, -150)],
        ['7'] = [new(-0.3f, 0.48f), new(0.3f, 0.48f), new(-0.1f, -0.5f)],
        ['C'] = [.. Curl(0, 0.5f, 50, 310).Select(point => point with { X = 0.65f * point.X })],
        ['V'] = [new(-0.3f, 0.5f), new(0, -0.48f), new(0.3f, 0.5f)],
    };

    /// <summary>Writes flat text, centred on the pen and facing −z.</summary>
    public static void Letter(this MeshBuilder pen, string text, float strokeWidth)
    {
        foreach ((int place, char character) in text.Index())
        {
            Vector2[] stroke = Strokes[character];
            Vector2[] sides = [.. stroke.Select((_, i) => Mitre(stroke, i) * strokeWidth / 2)];
            MeshBuilder here = pen.At((place - (text.Length - 1) / 2f) * Advance, 0, 0);
            for (int i = 1; i < stroke.Length; i++)
                here.Plate(stroke[i - 1] - sides[i - 1], stroke[i] - sides[i], stroke[i] + sides[i], stroke[i - 1] + sides[i - 1]);
        }
    }

    private static IEnumerable<Vector2> Curl(float y, float radius, float fromDegrees, float toDegrees) =>
        Outlines.Arc(radius, fromDegrees, toDegrees, 6).Select(point => point + new Vector2(0, y));

    /// <summary>From a point of a stroke to its left edge, for a half width of 1; sharp turns are kept from growing spikes.</summary>
    private static Vector2 Mitre(Vector2[] stroke, int point)
    {
        Vector2 Heading(int from) => Vector2.Normalize(stroke[from + 1] - stroke[from]);
        Vector2 mean = (Heading(Math.Max(point - 1, 0)) + Heading(Math.Min(point, stroke.Length - 2))) / 2;
        return new Vector2(-mean.Y, mean.X) / Math.Max(mean.LengthSquared(), 0.15f);
    }
}
