namespace Corvalle.Content;

// Boxes and balls are centred on the pen. Blocks, roofs and turned shapes stand on it and grow along y.
public sealed partial record MeshBuilder
{
    /// <summary>One convex face, clockwise as seen from the front.</summary>
    public MeshBuilder Polygon(params Vector3[] points) => Add([new Face(points)]);

    /// <summary>A convex face that is seen from both sides: a leaf, a flag.</summary>
    public MeshBuilder Sheet(params Vector3[] points) => Add([new Face(points), new Face(points).Flipped()]);

    /// <summary>A flat figure in the xy plane that faces −z: a window, a sign.</summary>
    public MeshBuilder Plate(params Vector2[] outline) => Add(Cap(outline, 0).Select(face => face.Flipped()));

    public MeshBuilder Plate(float width, float height) => Plate(Rectangle(width, height));

    public MeshBuilder Box(float width, float height, float depth) => Extrude(Rectangle(width, height), depth);

    /// <summary>A box that stands on the pen; its top may be smaller or larger than its base.</summary>
    public MeshBuilder Block(float width, float height, float depth, float topScale = 1) =>
        Loft([Level(Rectangle(width, depth), 0), Level(Rectangle(width * topScale, depth * topScale), height)]);

    public MeshBuilder BevelledBox(float width, float height, float depth, float bevel)
    {
        Vector2[] waist = Outlines.RoundedRectangle(width, depth, bevel, 1);
        Vector2[] lid = Outlines.RoundedRectangle(width - 2 * bevel, depth - 2 * bevel, 0, 1);
        float top = height / 2;
        return Loft([Level(lid, -top), Level(waist, bevel - top), Level(waist, top - bevel), Level(lid, top)]);
    }

    /// <summary>A roof with its ridge along z; <paramref name="hip"/> draws the ridge's ends in by so much.</summary>
    public MeshBuilder Roof(float width, float height, float depth, float hip = 0) =>
        Loft([Level(Rectangle(width, depth), 0), Level(Rectangle(0, depth - 2 * hip), height)]);

    public MeshBuilder Cylinder(float radius, float height, int sides = 8) => Cone(radius, height, sides, radius);

    public MeshBuilder Cone(float radius, float height, int sides = 8, float topRadius = 0) =>
        Lathe(sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    public MeshBuilder Ball(float radius, int sides = 8) =>
        Lathe(sides, [.. Outlines.Arc(radius, -90, 90, Math.Max(2, sides / 2)).Select(point => (point.X, point.Y))]);

    /// <summary>The upper half of a ball, open below.</summary>
    public MeshBuilder Dome(float radius, float height, int sides = 8) =>
        Lathe(sides, [.. Outlines.Arc(1, 0, 90, Math.Max(2, sides / 4)).Select(point => (point.X * radius, point.Y * height))]);

    /// <summary>Turns a profile about y. A profile that rises faces outwards; one that runs inwards faces up.</summary>
    public MeshBuilder Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Add(Skin([.. profile.Select(step => Level(Outlines.Circle(step.Radius, sides), step.Y))]));

    /// <summary>An outline in the xy plane, convex or not, made solid from −depth / 2 to depth / 2 along z.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float depth)
    {
        Vector2[] clockwise = Outlines.SignedArea(outline) < 0 ? outline : [.. Enumerable.Reverse(outline)];
        Vector3[] RingAt(float z) => [.. clockwise.Select(point => new Vector3(point, z))];
        return Add(
        [
            .. Skin([RingAt(-depth / 2), RingAt(depth / 2)]),
            .. Cap(outline, depth / 2),
            .. Cap(outline, -depth / 2).Select(face => face.Flipped()),
        ]);
    }

    /// <summary>A closed skin over convex rings of equally many points, with both ends capped. Either winding will do.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings)
    {
        Face[] faces = [.. Skin(rings), new Face(rings[0]), new Face(rings[^1]).Flipped()];
        float volume = faces.Sum(face => Vector3.Dot(face.Area, face.Middle - rings[0][0]));
        return Add(volume < 0 ? faces.Select(face => face.Flipped()) : faces);
    }

    public MeshBuilder Tube(float radius, int sides, params Vector3[] path) => Tube(radius, radius, sides, path);

    /// <summary>A tube that tapers from its start to its end: a trunk, a branch.</summary>
    public MeshBuilder Tube(float startRadius, float endRadius, int sides, params Vector3[] path) =>
        Sweep(Outlines.Circle(1, sides), path, along => float.Lerp(startRadius, endRadius, along));

    /// <summary>Carries a convex section along a path, upright at the start, scaled by the share of the points passed.</summary>
    public MeshBuilder Sweep(Vector2[] section, Vector3[] path, Func<float, float>? scaleAt = null)
    {
        var rings = new Vector3[path.Length][];
        Vector3 right = Rotations.Look(path[1] - path[0]).Rotate(Vectors.Right);
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 point = path[i];
            Vector3 ahead = (point - path[Math.Max(i - 1, 0)]).Normalized() + (path[Math.Min(i + 1, path.Length - 1)] - point).Normalized();
            Vector3 up = Vector3.Cross(ahead, right).Normalized();
            right = Vector3.Cross(up, ahead).Normalized();
            float scale = scaleAt?.Invoke((float)i / (path.Length - 1)) ?? 1;
            rings[i] = [.. section.Select(offset => point + (right * offset.X + up * offset.Y) * scale)];
        }

        return Loft(rings);
    }

    /// <summary>A lumpy ball of 20 triangles, or four times as many for each step of detail: a crown, a bush, a rock.</summary>
    public MeshBuilder Blob(float radius, float jitter = 0.2f, int seed = 0, int detail = 1)
    {
        IEnumerable<Vector3[]> facets = Icosahedron();
        for (int i = 0; i < detail; i++)
            facets = facets.SelectMany(Quarter);
        return Add(facets.Select(facet => new Face([.. facet.Select(point => point * radius * (1 + jitter * Scatter.At(point, seed)))])));
    }

    private static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    private static Vector3[] Level(Vector2[] outline, float y) => [.. outline.Select(point => new Vector3(point.X, y, point.Y))];

    /// <summary>Faces +z.</summary>
    private static IEnumerable<Face> Cap(Vector2[] outline, float z) =>
        Outlines.Triangulate(outline)
            .Select(triangle => new Face([.. triangle.Select(point => new Vector3(point, z))]))
            .Select(face => face.Area.Z < 0 ? face.Flipped() : face);

    private static IEnumerable<Face> Skin(IReadOnlyList<Vector3[]> rings) =>
        from ring in Enumerable.Range(1, rings.Count - 1)
        from i in Enumerable.Range(0, rings[0].Length)
        let next = (i + 1) % rings[0].Length
        select new Face([rings[ring - 1][i], rings[ring][i], rings[ring][next], rings[ring - 1][next]]);

    private static IEnumerable<Vector3[]> Icosahedron()
    {
        static Vector3 Corner(int step) =>
            Vector3.Normalize(new Vector3(float.CosPi(step % 10 / 5f), step % 2 == 0 ? 0.5f : -0.5f, float.SinPi(step % 10 / 5f)));

        for (int i = 0; i < 10; i += 2)
        {
            yield return [Vectors.Up, Corner(i + 2), Corner(i)];
            yield return [Corner(i), Corner(i + 2), Corner(i + 1)];
            yield return [Corner(i + 1), Corner(i + 2), Corner(i + 3)];
            yield return [-Vectors.Up, Corner(i + 1), Corner(i + 3)];
        }
    }

    private static Vector3[][] Quarter(Vector3[] t)
    {
        (Vector3 a, Vector3 b, Vector3 c) = ((t[0] + t[1]).Normalized(), (t[1] + t[2]).Normalized(), (t[2] + t[0]).Normalized());
        return [[t[0], a, c], [a, t[1], b], [c, b, t[2]], [a, b, c]];
    }
}
