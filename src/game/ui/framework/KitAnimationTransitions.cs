/*
 * Tracks for each object the state last asked for and the tween that is bringing it about. animate
 * drops repeated requests, switches ignored objects at once and otherwise scales the children
 * between 0 and 1, starting from the present scale if a transition is cut short. Each start adds
 * one to nAnimating and each end or cancellation takes one off, and buttons refuse clicks while it
 * is above zero. update must be called regularly to free a stuck count.
 */
namespace Corvalle.Game;

/// <summary>
/// Shows and hides objects by scaling their direct children. The number of transitions in flight is the game's click lock.
/// </summary>
public static class KitAnimationTransitions
{
    public const Ease mEase = Ease.InOutQuartic;
    public const float fAnimDuration1 = 0.4f;

    /// <summary>Game seconds after which a count that has not moved is taken to be stuck.</summary>
    public const float fTimeIntervalCheckBlocked = 1;

    public static readonly Vector3 mScale0 = new(0, 0, 1);
    public static readonly Vector3 mScale1 = Vector3.One;

    /// <summary>The names of the objects in flight, for the debugger.</summary>
    public static readonly List<string> debug_mObjectsAnimating = [];

    public static int nAnimating;
    public static float fTimeLastincAnimating;

    private static readonly Dictionary<SceneObject, bool> mObjectStates = [];
    private static readonly Dictionary<SceneObject, Tween> mObjectTweens = [];
    private static readonly HashSet<SceneObject> mObjectIgnore = [];

    public static void initialize()
    {
        mObjectStates.Clear();
        mObjectTweens.Clear();
        mObjectIgnore.Clear();
        debug_mObjectsAnimating.Clear();
        nAnimating = 0;
        fTimeLastincAnimating = 0;
    }

    /// <summary>From now on the object switches at once, without an animation.</summary>
    public static void setIgnore(SceneObject? object_)
    {
        if (object_ is not null)
            mObjectIgnore.Add(object_);
    }

    /// <summary>The last state asked for, whether or not its transition has ended.</summary>
    public static bool isShown(SceneObject object_) => mObjectStates.GetValueOrDefault(object_);

    /// <summary>
    /// While there is no UIManager, the navigation part counts as not animating.
    /// </summary>
    public static bool isAnimating() => nAnimating > 0 || UIManager.pThis?.moduleNavigation.isAnimating() == true;

    public static void animate(SceneObject object_, bool in_) => animate(object_, in_, fAnimDuration1);

    public static void animate(SceneObject object_, bool in_, float duration_)
    {
        bool ignored = mObjectIgnore.Contains(object_);
        // An object met for the first time takes its state from Active, so asking for what it
        // already is starts no transition.
        if (mObjectStates.TryAdd(object_, object_.Active) && !in_ && !ignored)
            setChildrenScale(object_, mScale0);
        // A repeated request stops here, so it neither restarts the tween nor counts twice in the
        // lock.
        if (mObjectStates[object_] == in_)
            return;

        mObjectStates[object_] = in_;
        if (ignored)
            object_.Active = in_;
        else
            animateChildrenScales(object_, in_, duration_);
    }

    /// <summary>Frees the click lock should a transition never report its end.</summary>
    public static void update()
    {
        // The limit runs from the last change of the count, whichever way it went. Transitions
        // should stay shorter than it, or the lock opens before they end.
        if (Engine.Clock.Time - fTimeLastincAnimating > fTimeIntervalCheckBlocked)
            nAnimating = 0;
    }

    private static void animateChildrenScales(SceneObject object_, bool in_, float duration_)
    {
        Vector3 from = in_ ? mScale0 : mScale1;
        // A transition turned round at scale 0.4 goes on from 0.4, not from the far end.
        if (cancelTween(object_))
            from = getFirstChildScale(object_);

        mObjectTweens[object_] = Engine.Tweens
            .Value(from, in_ ? mScale1 : mScale0, duration_, scale => setChildrenScale(object_, scale))
            .WithEase(mEase)
            .InRealTime()
            .OnComplete(() => onComplete(object_, in_));
        incAnimating(object_, 1);
        // Needed on a reversal too, because cancelTween has just made the object inactive.
        if (in_)
            object_.Active = true;
    }

    private static void onComplete(SceneObject object_, bool shown_)
    {
        // Hiding waits for this point, so the children are seen shrinking before the object goes.
        object_.Active = shown_;
        incAnimating(object_, -1);
        mObjectTweens.Remove(object_);
        // Children may have transitions of their own; ending them here gives back their share of
        // the click lock.
        if (!shown_)
            cancelChildTweens(object_);
    }

    private static bool cancelTween(SceneObject object_)
    {
        if (!mObjectTweens.Remove(object_, out Tween? tween))
            return false;

        tween.Cancel();
        // A cancelled tween does not reach onComplete, so its count is taken off here.
        incAnimating(object_, -1);
        object_.Active = false;
        return true;
    }

    private static void cancelChildTweens(SceneObject object_)
    {
        foreach (SceneObject child in object_.Children)
            cancelTween(child);
    }

    private static void incAnimating(SceneObject object_, int sign_)
    {
        // Held at zero because update may have reset the count while a tween was running, and that
        // tween still takes one off when it ends.
        nAnimating = Math.Max(0, nAnimating + sign_);
        if (sign_ > 0)
            debug_mObjectsAnimating.Add(object_.Name);
        else
            debug_mObjectsAnimating.Remove(object_.Name);
        fTimeLastincAnimating = Engine.Clock.Time;
    }

    /// <summary>
    /// One child can speak for them all, as setChildrenScale gives them the same scale. An object
    /// that is no UiRect, or has no children, counts as fully shrunk.
    /// </summary>
    private static Vector3 getFirstChildScale(SceneObject object_) =>
        object_ is UiRect { Children: [var first, ..] } ? first.LocalScale : mScale0;

    private static void setChildrenScale(SceneObject object_, Vector3 scale_)
    {
        foreach (SceneObject child in object_.Children)
            child.LocalScale = scale_;
    }
}
