/*
 * Builds a car into three meshes, First, Second and Trim. Hulls and cabins come first: each face
 * goes to the mesh of its zone and also into the skin. On, Trace, Decal and Stripe look places up
 * in that skin, so they find just the panels added before them, and what Decal and Stripe draw
 * does not enter it. Deliver comes last and turns the three builders into a CarModel.
 */
namespace Corvalle.Content;

/// <summary>Where a car is put together: first its panels, then the fittings, which find their depth on the panels.</summary>
internal sealed partial class Workshop(Stance stance)
{
    private const float PanelCreaseDegrees = 62;
    private const float ShadedHeight = 0.6f;
    /// <summary>
    /// Holds a figure clear of the panel, as surfaces at equal depth flicker. Decal multiplies it,
    /// so layer 2 lies at 0.024.
    /// </summary>
    private const float DecalLift = 0.012f;
    private const float LongestProjectedEdge = 0.28f;

    private readonly Skin skin = new();
    /// <summary>
    /// The zero vector until set. Deliver copies it as it stands, so the exhaust must be placed
    /// before that.
    /// </summary>
    private Vector3 exhaust;

    public MeshBuilder First { get; } = new MeshBuilder().Smooth(PanelCreaseDegrees);

    public MeshBuilder Second { get; } = new MeshBuilder().Smooth(PanelCreaseDegrees);

    public MeshBuilder Trim { get; } = new MeshBuilder().Smooth(PanelCreaseDegrees);

    /// <summary>Smooth enough to make a three-sided rod look round.</summary>
    public MeshBuilder Chrome => Trim.Paint(Finish.Chrome).Smooth(125);

    public void Add(Hull hull) => Add(hull.Panels(stance), hull.IsPair);

    public void Add(Cabin cabin)
    {
        Add(cabin.Panels(), isPair: false);
        cabin.Glaze(Trim);
    }

    /// <summary>
    /// The pair depends on the view: x and z from the top, z and y from the side, x and y from
    /// front or rear.
    /// </summary>
    public Vector3 On(View view, float across, float up, float lift = 0) => skin.Find(view, new Vector2(across, up), lift);

    /// <summary>A line of a drawing, laid onto the panels.</summary>
    public Vector3[] Trace(View view, float lift, params (float Across, float Up)[] line) =>
        [.. Subdivided(line, LongestProjectedEdge).Select(place => skin.Find(view, place, lift))];

    /// <summary>A convex figure laid onto the panels.</summary>
    public void Decal(MeshBuilder pen, View view, (float Across, float Up) centre, Vector2[] outline, int layer = 1)
    {
        var middle = new Vector2(centre.Across, centre.Up);
        Vector3[] Ring(float size) => [.. outline.Select(point => skin.Find(view, middle + point * size, DecalLift * layer))];
        // An outline reaching no further than 0.28 gets one band of faces to its middle; a larger
        // one gets three, so that it bends with the panels.
        int rings = outline.Max(point => point.Length()) > LongestProjectedEdge ? 3 : 1;
        Lay(pen, view, [.. Outlines.Steps(1, 0, rings).Select(Ring)], isClosed: true);
    }

    /// <summary>A band of even width laid onto the panels.</summary>
    public void Stripe(MeshBuilder pen, View view, float width, params (float Across, float Up)[] line)
    {
        Vector2[] places = [.. Subdivided(line, LongestProjectedEdge / 3)];
        Vector3[] Edge(float offset) =>
        [
            .. places.Select((place, i) =>
            {
                // The direction is taken between both neighbours, or from one at either end. The
                // line needs two different points, as a zero vector would normalize to NaN.
                Vector2 along = Vector2.Normalize(places[Math.Min(i + 1, places.Length - 1)] - places[Math.Max(i - 1, 0)]);
                return skin.Find(view, place + new Vector2(-along.Y, along.X) * offset, DecalLift);
            }),
        ];
        Lay(pen, view, [Edge(-width / 2), Edge(width / 2)], isClosed: false);
    }

    public CarModel Deliver(uint color1, uint color2)
    {
        Mesh body1 = First.DarkenTowardsGround(ShadedHeight).ToMesh(), body2 = Second.DarkenTowardsGround(ShadedHeight).ToMesh();
        var halfTrack = new Vector3(stance.HalfTrack, 0, 0);
        // The box of the painted bodies is widened to the track where they are narrower, as with a
        // hull of 0.58 between wheels at 0.85.
        Bounds panels = Bounds.Around([.. body1.Vertices, .. body2.Vertices]);
        return new CarModel
        {
            Body1 = body1,
            Body2 = body2,
            Trim = Trim.ToMesh(),
            Chassis = stance.Chassis(),
            WheelPlusX = stance.Wheel.ToMesh(1),
            WheelMinusX = stance.Wheel.ToMesh(-1),
            WheelRadius = stance.Wheel.Radius,
            FrontAxleZ = stance.FrontAxle,
            RearAxleZ = stance.RearAxle,
            HalfTrack = stance.HalfTrack,
            BodyBox = Bounds.Around([panels.Min, panels.Max, panels.Center - halfTrack, panels.Center + halfTrack]),
            Exhaust = exhaust,
            Color1 = Color.Hex(color1),
            Color2 = Color.Hex(color2),
        };
    }

    private static IEnumerable<Vector2> Subdivided((float Across, float Up)[] line, float longestEdge)
    {
        Vector2[] keys = [.. line.Select(key => new Vector2(key.Across, key.Up))];
        // Each edge drops its first point, which the edge before has given, and the line's start
        // is put back in front. A length of 0.68 at 0.28 makes three edges and four points.
        return keys.Zip(keys.Skip(1))
            .SelectMany(edge => Outlines.Steps(0, 1, (int)MathF.Ceiling(Vector2.Distance(edge.First, edge.Second) / longestEdge))
                .Skip(1)
                .Select(t => Vector2.Lerp(edge.First, edge.Second, t)))
            .Prepend(keys[0]);
    }

    /// <summary>
    /// Rows must be equally long. A closed row joins its last point to its first. Faces turned away
    /// from the view are flipped, so callers need not mind the winding.
    /// </summary>
    private static void Lay(MeshBuilder pen, View view, Vector3[][] rows, bool isClosed) => pen.Add(
        from row in Enumerable.Range(1, rows.Length - 1)
        from i in Enumerable.Range(0, rows[0].Length - (isClosed ? 0 : 1))
        let next = (i + 1) % rows[0].Length
        let face = new Face([rows[row - 1][i], rows[row - 1][next], rows[row][next], rows[row][i]])
        select Vector3.Dot(face.Area, view.Outwards) < 0 ? face.Flipped() : face);

    private void Add(IEnumerable<(Zone Zone, Face Face)> panels, bool isPair)
    {
        foreach (IGrouping<Zone, Face> zone in panels.GroupBy(panel => panel.Zone, panel => panel.Face))
        {
            MeshBuilder pen = zone.Key switch { Zone.First => First, Zone.Second => Second, _ => Trim };
            (isPair ? pen.Mirrored() : pen).Add(zone);
            // A pair is mirrored in the mesh, but the skin takes its faces once, as listed.
            foreach (Face face in zone)
                skin.Add(face);
        }
    }
}
