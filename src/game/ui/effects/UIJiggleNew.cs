/*
 * Draws a fresh offset around a stored rest position at each step, so the trembling does not
 * drift; call setInitialPosition while the object is at rest.
 */
namespace Corvalle.Game;

/// <summary>Keeps an object trembling, like a car that idles.</summary>
public sealed class UIJiggleNew : Component
{
    public const float fJiggleRadius = 1.1f;

    public required SceneObject pToJiggle;
    public Vector3 mOriPosToJiggle;

    public void setInitialPosition() => mOriPosToJiggle = pToJiggle.LocalPosition with { Z = 0 };

    protected override void OnStep() => pToJiggle.LocalPosition = mOriPosToJiggle + UIAnimationJiggle.drawOffset(fJiggleRadius);
}
