namespace Corvalle.Game;

public static class KitAnimation
{
    public static Tween animateScale(SceneObject object_, float to_, float duration_) =>
        animateScale(object_, new Vector3(to_, to_, 1), duration_);

    public static Tween animateScale(SceneObject object_, Vector3 to_, float duration_) =>
        Engine.Tweens.Scale(object_, to_, duration_).WithEase(Ease.InOutQuartic);

    /// <summary>Puts a rectangle at a random spot near its rest position, or on it while the game is paused.</summary>
    public static void jiggle(UiRect rect_, Vector2 original_pos_, float factor_)
    {
        float x = KitRand.randFloat(-KitDefines.fJiggleDeltaX, 2 * KitDefines.fJiggleDeltaX);
        float y = KitRand.randFloat(-KitDefines.fJiggleDeltaY, 2 * KitDefines.fJiggleDeltaY);
        rect_.LocalPosition = new Vector3(original_pos_ + new Vector2(x, y) * factor_ * Engine.Clock.TimeScale, 0);
    }
}
