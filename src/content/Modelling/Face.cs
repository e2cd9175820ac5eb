namespace Corvalle.Content;

/// <summary>A convex polygon, clockwise as seen from the front. Without a colour of its own it takes the pen's.</summary>
public readonly record struct Face(Vector3[] Points, Color? Color = null)
{
    public Vector3 Middle => Points.Aggregate(Vector3.Add) / Points.Length;

    /// <summary>The normal, as long as twice the area.</summary>
    public Vector3 Area
    {
        get
        {
            Vector3 sum = Vector3.Zero;
            for (int i = 2; i < Points.Length; i++)
                sum += Vector3.Cross(Points[i - 1] - Points[0], Points[i] - Points[0]);
            return sum;
        }
    }

    public Face Flipped() => this with { Points = [.. Enumerable.Reverse(Points)] };
}
