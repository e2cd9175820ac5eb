namespace Corvalle.Game;

/// <summary>Spins its object about the vertical.</summary>
public sealed class PowerupTime : Component
{
    private const float fDegreesPerStep = 2;

    protected override void OnStep() => Owner.Turn(0, fDegreesPerStep, 0);
}
