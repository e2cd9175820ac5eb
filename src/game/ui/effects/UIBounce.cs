namespace Corvalle.Game;

/// <summary>Swells a rectangle and lets it settle, to draw the eye.</summary>
public sealed class UIBounce : Component
{
    private const float fSwell = 1.1f;
    private const float fDuration = 0.9f;

    public required UiRect toBounce;

    public Vector3 mOriginalScale = Vector3.One;
    public Tween? mDesc;

    public void bounce()
    {
        mDesc?.Cancel();
        mDesc = Engine.Tweens.Value(fSwell, 1, fDuration, factor => toBounce.LocalScale = mOriginalScale * factor)
            .WithEase(Ease.OutExponential);
    }
}
