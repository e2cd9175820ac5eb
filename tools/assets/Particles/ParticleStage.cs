/*
 * Paints each entry of Textures into a square picture and saves it as a PNG under the entry's
 * name. Build calls the entry's function once per pixel and changes nothing afterwards, so a
 * texture's whole look lives in its lambda. The lambdas get their alpha from Edge, fed with a
 * distance from the middle, from an axis or, through Beyond, from an outline; Cloud merges several
 * such discs.
 */
using Corvalle.Content;

namespace Corvalle.Assets;

/// <summary>Particle textures, each a function of the place in a square from −1 to 1, y up. Emitters supply the colour.</summary>
internal sealed class ParticleStage : IAssetStage
{
    private const int Size = 64;

    /// <summary>
    /// Every disc ends within 0.97 of the middle on both axes, so a cloud has faded to nothing
    /// before the border of the texture and shows no cut edge.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] Billows =
        [(0.12f, 0.36f, 0.6f), (-0.44f, 0.2f, 0.5f), (0.5f, -0.08f, 0.47f), (0.16f, -0.46f, 0.48f), (-0.2f, -0.16f, 0.68f)];

    private static readonly (string Name, Func<Vector2, Color> Paint)[] Textures =
    [
        ("puff", p => Cloud(p, softness: 0.75f, relief: 0.14f)),
        ("smoke", p => Cloud(p, softness: 0.28f, relief: 0.36f)),
        ("flame", p => Cloud(p, softness: 0.35f, relief: 0) * Color.Lerp(Color.White, new Color(1, 0.55f, 0.3f), p.LengthSquared())),
        ("glow", p => White(MathF.Pow(Edge(p.Length(), 1, 1), 1.5f))),
        ("spark", p => White(Edge(p.Length(), 1, 0.7f))),
        ("ring", p => White(Edge(p.Length(), 0.98f, 0.06f) * MathF.Pow(p.Length(), 6))),
        ("star", p => White(Edge(Beyond(p, Outlines.Star(0.95f, 0.44f, 5)), 0.02f, 0.05f))),
        ("confetti", p => Color.Grey(0.92f + 0.08f * p.X).WithAlpha(Edge(Math.Max(Math.Abs(p.X), 2 * Math.Abs(p.Y)), 0.9f, 0.08f))),
        ("chip", p => Color.Grey(p.X + 2 * p.Y > 0.1f ? 1 : 0.72f).WithAlpha(Edge(Beyond(p, ChipOutline), 0.02f, 0.06f))),

        // Even along its length, so that the stretches of a mark join.
        ("tyre_mark", p => White(Edge(Math.Abs(p.X), 1, 0.35f) * (0.85f + 0.15f * float.CosPi(4 * p.X)))),
    ];

    public string OutputFolder => "Particles";

    public IReadOnlyList<string> Inputs { get; } = ["tools/assets/Particles", "tools/assets/Pictures/Picture.cs", "src/content/Modelling"];

    private static Vector2[] ChipOutline => [new(-0.85f, -0.2f), new(-0.2f, -0.75f), new(0.7f, -0.5f), new(0.85f, 0.3f), new(-0.3f, 0.8f)];

    public void Build(string repository, string output)
    {
        foreach ((string name, Func<Vector2, Color> paint) in Textures)
        {
            var picture = new Picture(Size, Size);
            for (int row = 0; row < Size; row++)
            {
                // Samples pixel centres: column 0 gives x = −63/64, column 63 gives 63/64, and row
                // 0 is the top. No sample lands on 0, so Beyond never gets the exact middle, where
                // every side would match.
                for (int column = 0; column < Size; column++)
                    picture[column, row] = paint(new Vector2(2 * column + 1 - Size, Size - 2 * row - 1) / Size);
            }

            picture.Save(Path.Combine(output, name + ".png"));
        }
    }

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>1 well inside a limit, easing to 0 at it.</summary>
    private static float Edge(float distance, float limit, float softness)
    {
        // With limit 1 and softness 0.7, a distance of 0.3 gives 1, 0.65 gives 0.5, and 1 or more
        // gives 0.
        float t = Math.Clamp((limit - distance) / softness, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>How far a point lies outside a counter-clockwise outline that is wholly in view from the middle.</summary>
    private static float Beyond(Vector2 point, Vector2[] outline)
    {
        (Vector2 from, Vector2 to) = outline.Zip([.. outline.Skip(1), outline[0]])
            .First(side => Vector2.Cross(side.First, point) >= 0 && Vector2.Cross(side.Second, point) <= 0);
        // Negative inside the outline and positive outside, measured from the line through the one
        // side that the point's direction crosses.
        return Vector2.Cross(point - from, Vector2.Normalize(to - from));
    }

    /// <summary>Overlapping billows, each lit from above, the later ones in front.</summary>
    private static Color Cloud(Vector2 point, float softness, float relief)
    {
        // Clear is the share still uncovered: two covers of 0.5 leave 0.25, so alpha is 0.75.
        // Shade starts at its darkest and is drawn towards each billow's own by its cover, which
        // is why the order of Billows matters.
        float clear = 1, shade = 1 - relief;
        foreach ((float x, float y, float radius) in Billows)
        {
            Vector2 offset = (point - new Vector2(x, y)) / radius;
            float cover = Edge(offset.Length(), 1, softness);
            clear *= 1 - cover;
            shade = float.Lerp(shade, 1 - relief * Math.Min(1, Vector2.Distance(offset, Vector2.UnitY / 2) / 1.5f), cover);
        }

        return Color.Grey(shade).WithAlpha(1 - clear);
    }
}
