namespace Corvalle.Game;

/// <summary>The garage button that opens the paint screen.</summary>
public sealed class UICustomize : UIBaseModule
{
    public void onClick() => UIClick.run(() =>
    {
        UIManager.pThis.moduleCustomizeOpen.reset();
        UIManager.pThis.showScreenCustomize();
        PluginFlurry.Info.onCustomizeShow();
    });
}
