namespace Corvalle.Game;

/// <summary>Shakes one object at a time, less and less, and puts it back where it was.</summary>
public sealed class UIAnimationJiggle
{
    public const float fJiggleRadius = 9;
    public const float fJiggleDuration = 0.5f;
    public const Ease mEaseJiggle = Ease.InOutExponential;

    private SceneObject? pToJiggle;
    private Vector3 mOriPosToJiggle;
    private Tween? pTweenJiggle;

    /// <summary>A random step in the plane of the canvas, of at most the radius along each axis.</summary>
    public static Vector3 drawOffset(float radius_) =>
        new(KitRand.randFloat(-radius_, 2 * radius_), KitRand.randFloat(-radius_, 2 * radius_), 0);

    public void startJiggle(SceneObject? t_)
    {
        if (t_ is null)
            return;

        pTweenJiggle?.Cancel(runCompletion: true);
        (pToJiggle, mOriPosToJiggle) = (t_, t_.LocalPosition);
        pTweenJiggle = Engine.Tweens
            .Value(1, 0, fJiggleDuration, factor => t_.LocalPosition = mOriPosToJiggle + drawOffset(fJiggleRadius) * factor)
            .WithEase(mEaseJiggle)
            .InRealTime()
            .OnComplete(release);
    }

    public bool isJiggling(SceneObject t_) => pToJiggle == t_;

    private void release()
    {
        pToJiggle?.LocalPosition = mOriPosToJiggle;
        (pToJiggle, pTweenJiggle) = (null, null);
    }
}
