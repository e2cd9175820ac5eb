namespace Corvalle.Game;

/// <summary>A side button of the main menu, which grows to the size that suits the screen as it appears.</summary>
public abstract class UIMainMenuButton : UIBaseModule
{
    public required UiRect toScale;

    /// <summary>Its own rectangle, by which the main menu places it.</summary>
    public UiRect trans => Frame;

    public override void show(bool show_)
    {
        if (show_)
            KitUtil.animateScale(toScale, UIDefines.fScaleMainButtons, KitAnimationTransitions.fAnimDuration1, true);
        base.show(show_);
    }
}
