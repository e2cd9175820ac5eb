namespace Corvalle.Platform;

/// <summary>An upright rectangle; (<paramref name="X"/>, <paramref name="Y"/>) is its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;
}
