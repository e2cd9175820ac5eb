/*
 * Gathers the polygons that all pens of one MeshBuilder draw. Each Add handles one stamped shape:
 * it finds the polygons' facings, blends them into corner normals and appends triangles.
 * Neighbours and known vertices last for one call, so separate shapes are neither smoothed
 * together nor share vertices. Shade recolours what has been added so far, and ToMesh copies the
 * lists out.
 */
namespace Corvalle.Content;

/// <summary>Collects polygons as triangles, and shares a vertex wherever place, normal and colour agree.</summary>
internal sealed class MeshBuffer
{
    /// <summary>
    /// Points are compared on a grid of 1/2000 unit: 0.1 and 0.10001 both round to 200 and count as
    /// one place.
    /// </summary>
    private const float WeldsPerUnit = 2000;
    private const float SmallestArea = 1e-8f;

    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    public void Add(Corner[][] polygons, float creaseDegrees)
    {
        Vector3[] areas = [.. polygons.Select(polygon => new Face([.. polygon.Select(corner => corner.Point)]).Area)];
        // A zero facing marks a polygon without area, which has no direction to normalise. The
        // loop below skips it, as with the last band of a pointed cone.
        Vector3[] facings = [.. areas.Select(area => area.Length() > SmallestArea ? Vector3.Normalize(area) : Vector3.Zero)];
        // Distinct lists a polygon once per place, even if two of its corners meet there;
        // otherwise its facing would weigh double in the normal.
        ILookup<Vector3, int> neighbours = polygons
            .SelectMany((polygon, index) => polygon.Select(corner => (Place: Weld(corner.Point), index)).Distinct())
            .ToLookup(entry => entry.Place, entry => entry.index);
        // At least 1 degree, so that rounding cannot part faces of one plane when the crease is 0.
        // At 50 degrees the dot product must reach about 0.64.
        float leastAgreement = MathF.Cos(float.DegreesToRadians(Math.Max(creaseDegrees, 1)));
        Dictionary<(Vector3, Vector3, Color), int> known = [];

        for (int i = 0; i < polygons.Length; i++)
        {
            if (facings[i] == Vector3.Zero)
                continue;

            // Corners that share a vertex collapse here: a quad at a cone's tip becomes one
            // triangle, while a full quad gives two, fanned from its first corner.
            int[] ring = [.. polygons[i].Select(corner => VertexFor(corner, facings[i])).Distinct()];
            for (int k = 2; k < ring.Length; k++)
                triangles.AddRange(ring[0], ring[k - 1], ring[k]);
        }

        int VertexFor(Corner corner, Vector3 facing)
        {
            Vector3 place = Weld(corner.Point), sum = Vector3.Zero;
            foreach (int other in neighbours[place])
            {
                if (Vector3.Dot(facings[other], facing) >= leastAgreement)
                    sum += facings[other];
            }

            Vector3 normal = sum.Normalized();
            (Vector3, Vector3, Color) key = (place, Weld(normal), corner.Color);
            // The count before adding is the index that the new vertex is about to get, so the
            // three lists must grow together.
            if (known.TryAdd(key, vertices.Count))
            {
                vertices.Add(corner.Point);
                normals.Add(normal);
                colors.Add(corner.Color);
            }

            return known[key];
        }
    }

    public void Shade(Func<Vector3, float> factorAt)
    {
        for (int i = 0; i < colors.Count; i++)
            colors[i] = colors[i].Shade(factorAt(vertices[i]));
    }

    public Mesh ToMesh() => new() { Vertices = [.. vertices], Normals = [.. normals], Colors = [.. colors], Triangles = [.. triangles] };

    private static Vector3 Weld(Vector3 point) => Vector3.Round(point * WeldsPerUnit);

    public readonly record struct Corner(Vector3 Point, Color Color);
}
