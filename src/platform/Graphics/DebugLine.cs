namespace Corvalle.Platform;

/// <param name="Until">The real time until which it shows.</param>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, float Until);
