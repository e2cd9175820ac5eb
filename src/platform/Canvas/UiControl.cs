namespace Corvalle.Platform;

/// <summary>Follows one pointer from press to release. Points are in world space.</summary>
public abstract class UiControl : UiComponent
{
    internal virtual void Press(Vector3 point) { }

    internal virtual void Drag(Vector3 point) { }

    /// <param name="isOver">The pointer was let go over this control.</param>
    internal virtual void Release(bool isOver) { }
}
