namespace Corvalle.Content;

/// <summary>The panels built so far, to find where a point of a drawing lies on them.</summary>
internal sealed class Skin
{
    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> triangles = [];

    public void Add(Face face)
    {
        for (int i = 2; i < face.Points.Length; i++)
            triangles.Add((face.Points[0], face.Points[i - 1], face.Points[i]));
    }

    /// <summary>The outermost point, lifted off its panel. Beside the body it takes the depth of the nearest corner.</summary>
    public Vector3 Find(View view, Vector2 place, float lift = 0)
    {
        (float Depth, Vector3 Normal) hit = (float.MinValue, view.Outwards);
        foreach ((Vector3 a, Vector3 b, Vector3 c) in triangles)
        {
            (Vector2 p, Vector2 q, Vector2 r) = (view.Flatten(a) - place, view.Flatten(b) - place, view.Flatten(c) - place);
            var weights = new Vector3(Vector2.Cross(q, r), Vector2.Cross(r, p), Vector2.Cross(p, q));
            weights /= Vector3.Sum(weights);
            if (!Vector3.GreaterThanAll(weights, new Vector3(-1e-4f)) || !float.IsFinite(Vector3.Sum(weights)))
                continue;

            float depth = Vector3.Dot(a * weights.X + b * weights.Y + c * weights.Z, view.Outwards);
            if (depth > hit.Depth)
                hit = (depth, Vector3.Normalize(Vector3.Cross(b - a, c - a)));
        }

        if (hit.Depth == float.MinValue)
            hit.Depth = Vector3.Dot(triangles.MinBy(t => Vector2.Distance(view.Flatten(t.A), place)).A, view.Outwards);
        return view.Across * place.X + view.Up * place.Y + view.Outwards * hit.Depth + hit.Normal * lift;
    }
}
