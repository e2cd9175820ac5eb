/*
 * Steps through cars or levels by arrow and, after a short delay, returns from a locked item to a
 * valid one. Each arrow calls a delegate that setModeGarage or setModeLevels installs, so one of
 * them must run after initialize, which clears both. The timed return is armed by
 * startSelectLastValid and carried out by OnStep.
 */
namespace Corvalle.Game;

/// <summary>The two arrows that step through cars or levels, and the timed return from a locked item to the last valid one.</summary>
public sealed class UINavigation : UIBaseModule
{
    private const float fAutoSelectDelaySeconds = 0.5f;

    public required KitScrollList levels;
    public required UiRect left, right, toScaleLeft, toScaleRight;

    public Delegate_void_void? mDelegateOnClickLeft, mDelegateOnClickRight;
    public float fTimeStartAutoSelect;
    public bool bAutoSelecting;
    public Mode mMode;

    public enum Mode
    {
        Car = 0,
        Level = 1,
    }

    public override void initialize()
    {
        mDelegateOnClickLeft = mDelegateOnClickRight = null;
        float scale = UIDefines.fScaleNavigationButtons;
        toScaleLeft.LocalScale = toScaleRight.LocalScale = new Vector3(scale, scale, 1);
    }

    public override void show(bool show_)
    {
        // Showing or hiding drops a pending return, so it cannot fire on a screen the player has
        // since left.
        bAutoSelecting = false;
        base.show(show_);
    }

    public void setModeGarage() => (mDelegateOnClickLeft, mDelegateOnClickRight) = (delegateOnClickLeftGarage, delegateOnClickRightGarage);

    public void setModeLevels() => (mDelegateOnClickLeft, mDelegateOnClickRight) = (delegateOnClickLeftLevels, delegateOnClickRightLevels);

    public void onClickLeft() => onClickArrow(mDelegateOnClickLeft);

    public void onClickRight() => onClickArrow(mDelegateOnClickRight);

    public void delegateOnClickLeftGarage() => onClickGarage(-1);

    public void delegateOnClickRightGarage() => onClickGarage(1);

    public void delegateOnClickLeftLevels() => onClickLevels(-1);

    public void delegateOnClickRightLevels() => onClickLevels(1);

    public void onClickGarage(int step_)
    {
        int cars = Profile.mItemCar.Length;
        int index = Profile.getLastCarLoaded() + step_;
        // Wraps at both ends: with 10 cars, 9 + 1 gives 10 and becomes 0, while 0 - 1 becomes 9. A
        // step past either end lands on the first or last car, whatever its size.
        CarManager.onClickGarage(index < 0 ? cars - 1 : index >= cars ? 0 : index);
        WorldFade.forceUpdateImmediate();
        // Comes after the car change because the panels read the last loaded car from Profile.
        UIManager.pThis.updateUIGarage();
    }

    public void onClickLevels(int step_) => levels.scrollToItemDelta(step_, true);

    /// <summary>Part of the click lock: every button waits for a pending selection.</summary>
    public bool isAnimating() => bAutoSelecting;

    /// <summary>
    /// A second call before the delay ends restarts the delay and replaces the mode.
    /// </summary>
    public void startSelectLastValid(Mode mode_)
    {
        mMode = mode_;
        fTimeStartAutoSelect = Engine.Clock.Time;
        bAutoSelecting = true;
    }

    protected override void OnStep()
    {
        if (!bAutoSelecting || Engine.Clock.Time - fTimeStartAutoSelect <= fAutoSelectDelaySeconds)
            return;

        // Cleared before selecting, so the return runs once per request.
        bAutoSelecting = false;
        if (mMode == Mode.Level)
            UIManager.pThis.moduleLevels.selectLastUnlockedSelected(true);
        else
            onClickGarage(Profile.getLastValidSelectedCar() - Profile.getLastCarLoaded());
    }

    /// <summary>
    /// The guard drops the whole click, sound included. A null delegate skips only the step; the
    /// sound and the tutorial call still follow.
    /// </summary>
    private static void onClickArrow(Delegate_void_void? step_)
    {
        if (KitAnimationTransitions.isAnimating())
            return;

        step_?.Invoke();
        SoundManager.onButton2();
        UIManager.pThis.moduleTutorials.flagShownAndHide(true);
    }
}
