namespace Corvalle.Platform;

/// <summary>A finger on the screen, in screen pixels; <paramref name="Movement"/> is since the last frame.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Movement);
