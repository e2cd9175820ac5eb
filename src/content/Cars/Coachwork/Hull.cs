namespace Corvalle.Content;

/// <summary>A body or a separate wing, lofted along z from its contours, with arches cut for the wheels.</summary>
internal sealed record Hull(HullEnd Nose, HullEnd Tail)
{
    /// <summary>Small enough for a dent to move several vertices.</summary>
    private const float LongestPanel = 0.3f;
    private const float ArchClearance = 0.06f;
    private const float WallThickness = 0.004f;
    private const float FaceBulge = 0.04f;
    private const float CockpitDepth = 0.3f;

    // The bands between the points of a half section, from the middle of the floor round to the middle of the top.
    private const int FirstSideBand = 3, FirstBandAboveWaist = 5, FirstDeckBand = 8;

    public required Contour HalfWidth { get; init; }

    /// <summary>The height along the middle: bonnet and boot.</summary>
    public required Contour Deck { get; init; }

    /// <summary>The height along the sides; a little under the deck unless given.</summary>
    public Contour? Wings { get; init; }

    public Contour Sill { get; init; } = 0.26f;

    /// <summary>The widest line of the side, where two colours may meet.</summary>
    public Contour Waist { get; init; } = 0.62f;

    /// <summary>The radius between side and top.</summary>
    public Contour Shoulder { get; init; } = 0.17f;

    /// <summary>The share of the width by which the sill tucks under.</summary>
    public float Tuck { get; init; } = 0.08f;

    /// <summary>Makes it a pair of wings this far from the middle.</summary>
    public float Offset { get; init; }

    public Zone Lower { get; init; }

    public Zone Upper { get; init; }

    /// <summary>The bonnet and the boot lid, between the wings; as <see cref="Upper"/> unless given.</summary>
    public Zone? Lids { get; init; }

    public bool HasArches { get; init; } = true;

    /// <summary>The stretch in which the deck is open.</summary>
    public (float From, float To)? Cockpit { get; init; }

    public bool IsPair => Offset != 0;

    public static float ArchRadius(Stance stance) => stance.Wheel.Radius + ArchClearance;

    /// <summary>The panels of both sides.</summary>
    public IEnumerable<(Zone Zone, Face Face)> Panels(Stance stance)
    {
        List<Vector3[]> rings = [.. Stations(stance).Select(z => Section(z, stance))];
        rings.Insert(0, Closed(rings[0], -FaceBulge));
        rings.Add(Closed(rings[^1], FaceBulge));
        for (int ring = 1; ring < rings.Count; ring++)
        {
            for (int band = 0; band < rings[0].Length - 1; band++)
            {
                var face = new Face([rings[ring - 1][band], rings[ring - 1][band + 1], rings[ring][band + 1], rings[ring][band]]);
                Zone zone = ZoneOf(band, face.Middle.Z, isEnd: ring == 1 || ring == rings.Count - 1);
                face = face with { Color = zone != Zone.Trim ? null : band < FirstSideBand ? Finish.Cavity : Finish.Upholstery };
                yield return (zone, Shifted(face, 1));
                yield return (zone, Shifted(face, -1).Flipped());
            }
        }
    }

    private static Vector3[] Closed(Vector3[] ring, float bulge) => [.. ring.Select(point => point with { X = 0, Z = point.Z + bulge })];

    private Face Shifted(Face face, int side) =>
        face with { Points = [.. face.Points.Select(point => point with { X = Offset + side * point.X })] };

    private bool IsOpenAt(float z) => Cockpit is var (from, to) && z > from && z < to;

    private Zone ZoneOf(int band, float z, bool isEnd) => band switch
    {
        < FirstSideBand when !isEnd => Zone.Trim,
        < FirstBandAboveWaist => Lower,
        < FirstDeckBand => Upper,
        _ => IsOpenAt(z) ? Zone.Trim : Lids ?? Upper,
    };

    private IEnumerable<float> Stations(Stance stance)
    {
        float[] roundingSteps = IsPair ? [0, 0.25f, 1] : [0, 0.1f, 0.42f, 1];
        List<float> fixedOnes =
            [.. roundingSteps.SelectMany(step => new[] { Nose.Z + Nose.Rounding * step, Tail.Z - Tail.Rounding * step })];
        if (Cockpit is var (from, to))
            fixedOnes.AddRange(from - WallThickness, from + WallThickness, to - WallThickness, to + WallThickness);
        foreach (float axle in HasArches ? stance.Axles : [])
        {
            float radius = ArchRadius(stance);
            fixedOnes.RemoveAll(z => Math.Abs(z - axle) < radius + 0.04f && Math.Min(z - Nose.Z, Tail.Z - z) > 0.1f && !IsWall(z));
            fixedOnes.AddRange(Outlines.Arc(radius - WallThickness / 8, 0, 180, 8).Select(point => axle + point.X));
            fixedOnes.AddRange(axle - radius - WallThickness, axle + radius + WallThickness);
        }

        float[] ordered = [.. fixedOnes.Where(z => z >= Nose.Z && z <= Tail.Z).Distinct().Order()];
        return ordered.Zip(ordered.Skip(1), (a, b) => Outlines.Steps(a, b, (int)MathF.Ceiling((b - a) / LongestPanel)).Skip(1))
            .SelectMany(steps => steps)
            .Prepend(Nose.Z);

        bool IsWall(float z) => IsOpenAt(z - 2 * WallThickness) != IsOpenAt(z + 2 * WallThickness);
    }

    private Vector3[] Section(float z, Stance stance)
    {
        Vector2 taper = Nose.Taper(z) * Tail.Taper(z);
        float middle = float.Lerp(Sill[z], Deck[z], 0.35f);
        float Tapered(float y) => middle + (y - middle) * taper.Y;

        float width = HalfWidth[z] * taper.X, sill = Tapered(Sill[z]), deck = Tapered(Deck[z]);
        float wing = Tapered(Wings?[z] ?? Deck[z] - 0.07f * width);
        float radius = Math.Min(Shoulder[z], Math.Min(0.8f * width, 0.6f * (wing - sill)));
        float waist = Math.Clamp(Tapered(Waist[z]), sill + 0.01f, Math.Max(sill + 0.01f, wing - radius - 0.02f));
        float arch = Math.Clamp(ArchHeight(z, stance), sill, Math.Max(sill, wing - 0.3f * radius - 0.01f));
        float crest = width - radius - 0.02f, well = HasArches && !IsPair ? 0.55f * width : 0, floor = IsPair ? arch : sill;

        Vector2 Side(float y)
        {
            y = Math.Max(y, arch);
            float under = Math.Max(0, waist - y) / (waist - sill), over = Math.Max(0, y - wing + radius) / radius;
            float lean = 0.02f * Math.Max(0, y - waist) / (wing - waist);
            return new Vector2(width * (1 - Tuck * under * under) - lean - radius * (1 - MathF.Sqrt(1 - over * over)), y);
        }

        // Wings that stand above the deck fall to it in a valley; a deck above the wings is a plain dome.
        float flank = float.Lerp(wing, deck, deck > wing ? 0.45f : 1.15f), crown = deck - 0.13f * Math.Abs(deck - wing);
        Vector2[] top = IsOpenAt(z)
            ? [new(crest - 0.03f, wing - 0.01f), new(crest - 0.04f, wing - CockpitDepth), new(0, wing - CockpitDepth)]
            : [new(0.74f * crest, flank), new(0.4f * crest, crown), new(0, deck)];

        // A separate wing is too narrow to need every point; points that coincide make no panels.
        if (IsPair)
            Array.Fill(top, top[^1]);
        Vector2[] half =
        [
            new(0, floor), new(well, floor), new(well, arch),
            Side(sill), Side(float.Lerp(sill, waist, IsPair ? 0 : 0.45f)), Side(waist), Side(wing - radius), Side(wing - 0.3f * radius),
            new(crest, wing), .. top,
        ];
        float rake = Nose.Rake * Nose.Nearness(z) + Tail.Rake * Tail.Nearness(z);
        return [.. half.Select(point => new Vector3(point, z + rake * (point.Y - middle)))];
    }

    private float ArchHeight(float z, Stance stance)
    {
        float radius = ArchRadius(stance), distance = stance.Axles.Min(axle => Math.Abs(z - axle));
        return HasArches && distance < radius ? stance.Wheel.Radius + MathF.Sqrt(radius * radius - distance * distance) : 0;
    }
}
