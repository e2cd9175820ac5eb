namespace Corvalle.Game;

/// <summary>Keeps its object facing the game camera.</summary>
public sealed class RotatePerpCamera : Component
{
    protected override void OnStep()
    {
        if (GameCamera.pThis?.pCamera is { } camera)
            Owner.LookAt(camera.Owner.Position);
    }
}
