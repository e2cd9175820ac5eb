namespace Corvalle.Platform;

/// <summary>
/// Triangles whose front faces wind clockwise. Normals, colours and texture coordinates are each empty or one per
/// vertex. After editing an array in place, assign it again so that renderers see the change.
/// </summary>
public sealed class Mesh
{
    public Vector3[] Vertices
    {
        get;
        set
        {
            field = Reshape(value);
            Bounds = Bounds.Around(value);
        }
    } = [];

    public Vector3[] Normals { get; set => field = Reshape(value); } = [];

    /// <summary>(0, 0) is a texture's lower left corner.</summary>
    public Vector2[] TexCoords { get; set => field = Reshape(value); } = [];

    public int[] Triangles { get; set => field = Reshape(value); } = [];

    public Color[] Colors
    {
        get;
        set
        {
            field = value;
            ColorVersion++;
        }
    } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Grows with each change to anything but the colours.</summary>
    public int ShapeVersion { get; private set; }

    public int ColorVersion { get; private set; }

    public Mesh Copy() => new()
    {
        Vertices = [.. Vertices],
        Normals = [.. Normals],
        TexCoords = [.. TexCoords],
        Triangles = [.. Triangles],
        Colors = [.. Colors],
    };

    /// <summary>Gives each vertex the mean normal of its triangles, weighted by their areas, in the normals' own array when it fits.</summary>
    public void RecalculateNormals()
    {
        Vector3[] normals = Normals.Length == Vertices.Length ? Normals : new Vector3[Vertices.Length];
        Array.Clear(normals);
        for (int i = 0; i < Triangles.Length; i += 3)
        {
            (int a, int b, int c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            Vector3 normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i] == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(normals[i]);
        Normals = normals;
    }

    private T Reshape<T>(T value)
    {
        ShapeVersion++;
        return value;
    }
}
