/*
 * Runs up to two bound actions and then a sound on a click, unless a transition is in flight.
 * setDelegate replaces both actions, so the one-argument form also drops a second action left by
 * another screen.
 */
namespace Corvalle.Game;

/// <summary>A button shared by all screens: each screen that shows it binds its actions first.</summary>
public class UIButtonGeneric : UIBaseModule
{
    public Delegate_void_void? mDelegate1;
    public Delegate_void_void? mDelegate2;
    public Delegate_void_void? mDelegateSound;

    public override void initialize()
    {
        setDelegate(null);
        mDelegateSound = SoundManager.onButton1;
    }

    public virtual void onClick()
    {
        if (KitAnimationTransitions.isAnimating())
            return;

        mDelegate1?.Invoke();
        // Read only after the first action has run, so a first action that rebinds the button
        // decides what runs here.
        mDelegate2?.Invoke();
        mDelegateSound?.Invoke();
    }

    public void setDelegate(Delegate_void_void? delegate1_) => setDelegate(delegate1_, null);

    public void setDelegate(Delegate_void_void? delegate1_, Delegate_void_void? delegate2_)
    {
        mDelegate1 = delegate1_;
        mDelegate2 = delegate2_;
    }
}
