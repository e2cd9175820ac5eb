namespace Corvalle.Game;

/// <summary>Opens and closes the development panel from the garage.</summary>
public sealed class UIDebugButton : UIBaseModule
{
    public void onClick() => UIClick.run(() =>
    {
        UIDebug panel = UIManager.pThis.moduleDebug;
        panel.show(!KitAnimationTransitions.isShown(panel.Owner));
    });
}
