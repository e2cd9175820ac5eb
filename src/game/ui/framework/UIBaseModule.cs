namespace Corvalle.Game;

/// <summary>A screen, panel or widget. It appears and disappears through <see cref="KitAnimationTransitions"/>.</summary>
public class UIBaseModule : UiComponent
{
    public float fAnimDuration = KitAnimationTransitions.fAnimDuration1;

    public virtual void initialize() { }

    /// <summary>Refreshes texts and images from the state of the game.</summary>
    public virtual void updateUI() { }

    public virtual void show(bool show_)
    {
        if (show_)
            updateUI();
        KitAnimationTransitions.animate(Owner, show_, fAnimDuration);
    }

    public void setAnimDuration(float d_) => fAnimDuration = d_;
}
