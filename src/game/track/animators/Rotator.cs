namespace Corvalle.Game;

/// <summary>Turns an object steadily about its own axes.</summary>
public sealed class Rotator : Component
{
    public required SceneObject toRotate;

    /// <summary>Degrees per physics step.</summary>
    public required Vector3 angleStep;

    protected override void OnStep() => toRotate.Turn(angleStep.X, angleStep.Y, angleStep.Z);
}
