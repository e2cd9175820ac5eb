namespace Corvalle.Game;

/// <summary>The invisible surface over the garage car; pressing it begins to orbit the camera.</summary>
public sealed class UIDraggable : UIBaseModule
{
    public void onClick()
    {
        if (!KitAnimationTransitions.isAnimating())
            GameCamera.onGarageDragDown();
    }
}
