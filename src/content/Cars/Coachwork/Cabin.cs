/*
 * Builds the walls, roof and glass of a car from two outlines, the belt and the eaves. At maps a
 * place round and up to a point, and all the shapes here start from its points. Panels returns the
 * painted faces with their zones, while Glaze and RaiseWindscreen draw straight into a trim mesh.
 * The walls are closed: windows are laid over them, not cut out of them. Nothing is kept between
 * calls, so their order is free.
 */
namespace Corvalle.Content;

/// <summary>Pillars, glazing and roof. Places on it go round as in <see cref="CabinLevel.At"/>, and up from 0 to 1.</summary>
internal sealed record Cabin(CabinLevel Belt, CabinLevel Eaves)
{
    private const float Bulge = 0.03f;
    private const float FrameWidth = 0.028f;

    /// <summary>How far the walls reach below the belt, to meet the hull wherever it is.</summary>
    private const float Skirt = -0.35f;

    private static readonly float[] Columns = [0, 0.2f, 0.4f, 0.6f, 0.8f, 1, 1.25f, 1.5f, 1.75f, 2, 2.2f, 2.4f, 2.6f, 2.8f, 3];
    private static readonly (float Size, float Rise)[] RoofRings = [(1, 0), (0.93f, 0.42f), (0.76f, 0.76f), (0.42f, 0.95f), (0, 1)];

    /// <summary>The roof's rise above the eaves.</summary>
    public float Crown { get; init; } = 0.12f;

    public Zone Pillars { get; init; }

    public Zone Roof { get; init; } = Zone.Second;

    /// <summary>A window that starts at 0 or ends at 3 spans the car's middle.</summary>
    public required (float From, float To)[] Windows { get; init; }

    /// <summary>
    /// Shares of the way from belt to eaves. RaiseWindscreen ignores them and fills the whole
    /// height.
    /// </summary>
    public (float From, float To) WindowHeight { get; init; } = (0.1f, 0.9f);

    public IEnumerable<(Zone Zone, Face Face)> Panels()
    {
        Vector3[][] walls = [.. new[] { Skirt, 0.5f, 1 }.Select(up => Columns.Select(round => At(round, up)).ToArray())];
        var middle = new Vector3(0, Eaves.Y, (Eaves.Front + Eaves.Rear) / 2);
        Vector3[] RoofRing((float Size, float Rise) ring) =>
            [.. walls[^1].Select(point => Vector3.Lerp(middle, point, ring.Size) + Vectors.Up * Crown * ring.Rise)];
        // The first ring is the eaves row itself, so roof and walls share an edge; the last
        // shrinks to a single point. With a Crown of 0.12, the ring of size 0.76 stands 0.0912
        // above the eaves.
        Vector3[][] roof = [.. RoofRings.Select(RoofRing)];
        return [.. BothSides(walls).Select(face => (Pillars, face)), .. BothSides(roof).Select(face => (Roof, face))];
    }

    public void Glaze(MeshBuilder trim)
    {
        MeshBuilder glass = trim.Paint(Finish.GlassLow, Finish.GlassHigh, Belt.Y, Eaves.Y);
        foreach ((float from, float to) in Windows)
        {
            // The frame is a larger pane behind the glass, which is lifted 0.008 more, so only the
            // margin of the frame shows.
            trim.Paint(Finish.Satin).Add(Pane(from, to, FrameWidth, lift: 0.012f));
            glass.Add(Pane(from, to, margin: 0, lift: 0.02f));
        }

        float rest = WindowHeight.From;
        trim.Mirrored().Paint(Finish.Satin).Smooth(125).Tube(0.009f, 3, At(0.1f, rest - 0.06f, 0.04f), At(0.36f, rest + 0.16f, 0.04f));
    }

    /// <summary>The windscreen of an open car: the first window alone, in a chrome frame.</summary>
    public void RaiseWindscreen(MeshBuilder trim)
    {
        // Starts at the car's middle whatever the window's From is, as the mirrored half has to
        // join on there.
        float[] rounds = [.. Outlines.Steps(0, Windows[0].To, 4)];
        Face[] pane = [.. BothSides([.. Outlines.Steps(0, 1, 2).Select(up => rounds.Select(round => At(round, up)).ToArray())])];
        // The pane is added a second time with its faces flipped, so that it also shows from the
        // seats.
        trim.Paint(Finish.GlassHigh.Shade(0.8f), Finish.GlassHigh.Shade(1.35f), Belt.Y, Eaves.Y)
            .Add(pane)
            .Add(pane.Select(face => face.Flipped()));
        trim.Mirrored().Paint(Finish.Chrome).Smooth(100)
            .Tube(0.028f, 4, [.. rounds.Select(round => At(round, 1)), At(rounds[^1], 0.8f), At(rounds[^1], Skirt)]);
    }

    /// <summary>
    /// Mirroring reverses the winding of a face, hence the flip, which keeps both sides facing
    /// outwards. All rows need as many points as the first.
    /// </summary>
    private static IEnumerable<Face> BothSides(Vector3[][] rows) =>
        from row in Enumerable.Range(1, rows.Length - 1)
        from i in Enumerable.Range(1, rows[0].Length - 1)
        let face = new Face([rows[row - 1][i - 1], rows[row][i - 1], rows[row][i], rows[row - 1][i]])
        from side in new[] { face, new Face([.. face.Points.Select(point => point with { X = -point.X })]).Flipped() }
        select side;

    private Vector3 At(float round, float up, float lift = 0)
    {
        // The neighbours are clamped to 0 and 3, so at the ends the direction is taken from one
        // side only.
        Vector3 along = Belt.At(Math.Min(3, round + 0.01f)) - Belt.At(Math.Max(0, round - 0.01f));
        Vector3 outwards = Vector3.Cross(Vectors.Up, along).Normalized();
        // 1 at half height, falling to 0 at the eaves and at the foot of the skirt, so the bulge
        // moves neither edge. At the belt it is 1 − 0.5 / 0.85, about 0.41.
        float belly = 1 - Math.Abs(up - 0.5f) / (up < 0.5f ? 0.5f - Skirt : 0.5f);
        Vector3 point = Vector3.Lerp(Belt.At(round), Eaves.At(round), up) + outwards * (Bulge * belly + lift) + Vectors.Up * lift / 2;
        // The one-sided direction at the ends can push a point off the middle plane; X = 0 closes
        // the seam between the halves.
        return round is 0 or 3 ? point with { X = 0 } : point;
    }

    private IEnumerable<Face> Pane(float from, float to, float margin, float lift)
    {
        const float CornerLength = 0.05f, CornerHeight = 0.1f;

        // How far round a unit of length reaches there.
        float PerUnit(float round) => 0.02f / Vector3.Distance(At(round - 0.01f, 0.5f), At(round + 0.01f, 0.5f));

        (float start, float end) = (from == 0 ? 0 : from - margin * PerUnit(from), to == 3 ? 3 : to + margin * PerUnit(to));
        (float first, float last) = (from == 0 ? 0 : from + CornerLength * PerUnit(from), to == 3 ? 3 : to - CornerLength * PerUnit(to));
        // From 1 to 2 the side is straight, so columns strictly between add no shape and are left
        // out.
        IEnumerable<float> between = Columns.Where(round => round > first && round < last && round is <= 1 or >= 2);
        float[] rounds = [.. new[] { start, first, last, end }.Concat(between).Distinct().Order()];
        float rim = margin / Vector3.Distance(At(from, 0), At(from, 1));
        // Only the outermost points lie beyond first and last, and only they are cut. With the
        // default heights and no margin, the lower edge rises there from 0.1 to 0.15 and the upper
        // falls from 0.9 to 0.8. An end at the car's middle has no such point and stays square.
        float Corner(float round) => round < first || round > last ? CornerHeight : 0;
        return BothSides(
        [
            [.. rounds.Select(round => At(round, WindowHeight.From - rim + Corner(round) / 2, lift))],
            [.. rounds.Select(round => At(round, 0.5f, lift))],
            [.. rounds.Select(round => At(round, WindowHeight.To + rim - Corner(round), lift))],
        ]);
    }
}
