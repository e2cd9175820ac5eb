namespace Corvalle.Game;

/// <summary>Moves a pointing arrow to and fro between two points.</summary>
public sealed class KitHover : Component
{
    public required UiRect toHover, position1, position2;

    /// <summary>Seconds for one way.</summary>
    public float fDuration = 0.35f;
    public Tween? pTween;

    public void startHover()
    {
        stopHover();
        pTween = Engine.Tweens.Value(0, 1, fDuration, t => toHover.Position = Vector3.Lerp(position1.Position, position2.Position, t))
            .WithEase(Ease.InOutCubic)
            .PingPong();
    }

    public void stopHover()
    {
        pTween?.Cancel();
        pTween = null;
    }
}
