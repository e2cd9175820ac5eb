namespace Corvalle.Game;

/// <summary>
/// Lays items along a scroll view and snaps to the nearest once the player lets go. The scroll factor runs from 0 at
/// the first item to 1 at the last.
/// </summary>
public sealed class KitScrollList : Component
{
    public const float fSnapDuration = 0.57f;
    public const float fSnapDurationFromEndToEnd = 3 * fSnapDuration;

    /// <summary>Canvas units per second; a faster view coasts on.</summary>
    public const float fSnapVelocityThreshold = 300;
    public const float fSnapScrollThreshold = 0.002f;

    private const float fClickScrollThreshold = 0.0001f;

    public required UiScrollView scroller;
    public required UiRect container;

    public float fItemSpacing;
    public UiRect[] mItems = [];
    public int nItems;
    public bool bHorizontal;
    public bool bCenterFirstAndLastItems;
    public float fScrollStep;
    public bool bShouldSnap;
    public Tween? pTween;
    public bool bDetectClickDown, bDetectClickDownOld;
    public float fDetectClickScrollPosFirstDown;
    public KitScrollList_DelegateOnCLick? mDelegateOnClick;
    public bool bScrollingFromEndToEnd;
    public Ease mEaseSnap;
    public bool bOnlySnapAtEdges;

    private Vector2 axis => bHorizontal ? Vector2.UnitX : Vector2.UnitY;

    public void initialize(int n_items_total_, bool center_first_and_last_items_, bool snap_, float item_spacing_)
    {
        fItemSpacing = item_spacing_;
        mItems = new UiRect[Math.Max(0, n_items_total_)];
        nItems = 0;
        bHorizontal = scroller.IsHorizontal;
        pTween = null;
        bDetectClickDown = bDetectClickDownOld = false;
        fDetectClickScrollPosFirstDown = 0;
        mDelegateOnClick = null;
        bScrollingFromEndToEnd = false;
        bCenterFirstAndLastItems = center_first_and_last_items_;
        bShouldSnap = snap_;
        mEaseSnap = Ease.InOutCircular;
        // One item has no neighbour to step to; a step of 1 keeps it at 0 instead of multiplying 0 by infinity.
        fScrollStep = 1f / Math.Max(1, n_items_total_ - 1);
        bOnlySnapAtEdges = false;
    }

    public SceneObject addItem(Template item_)
    {
        var item = (UiRect)item_.Instantiate(container);
        item.Name = $"{container.Name} item";
        mItems[nItems++] = item;
        return item;
    }

    /// <param name="force_size_">Above 0, the view's new length along its axis.</param>
    public void arrangeItems(float force_size_)
    {
        if (force_size_ > 0)
            setLength(scroller.Frame, force_size_);
        if (nItems == 0)
            return;

        float length = mItems.Take(nItems).Sum(getLength) + (nItems - 1) * fItemSpacing;
        setLength(container, length);

        // From the top down or from the right leftwards, so that item 0 ends up topmost or leftmost.
        float place = (int)length / 2 - getLength(mItems[0]) / 2;
        int itemLength = 0;
        for (int i = 0; i < nItems; i++)
        {
            UiRect item = mItems[bHorizontal ? nItems - 1 - i : i];
            item.LocalPosition = new Vector3(axis * place, 0);
            itemLength = (int)getLength(item);
            place -= fItemSpacing + itemLength;
        }

        if (bCenterFirstAndLastItems)
            setLength(container, length + getLength(scroller.Frame) - itemLength);
        setScrollFactor(0);
    }

    public SceneObject? getItem(int index_) => index_ >= 0 && index_ < nItems ? mItems[index_] : null;

    /// <summary>The centred item, or -1 in an empty list.</summary>
    public int getItemIndex() => getClosestItemIndexToScrollFactor();

    public int getClosestItemIndexToScrollFactor()
    {
        float factor = getScrollFactor();
        (int closest, float smallest) = (-1, float.MaxValue);
        for (int i = 0; i < nItems; i++)
        {
            float distance = Math.Abs(factor - i * fScrollStep);
            if (distance < smallest)
                (closest, smallest) = (i, distance);
        }

        return closest;
    }

    // A vertical view counts from the bottom, and the first item is at the top.
    public float getScrollFactor() => bHorizontal ? scroller.Position : 1 - scroller.Position;

    public void setScrollFactor(float factor_) => scroller.Position = bHorizontal ? factor_ : 1 - factor_;

    public void scrollToItem(int target_index_, Ease ease_, bool smooth_, float duration_)
    {
        float target = Math.Clamp(target_index_ * fScrollStep, 0, 1);
        if (nItems < 2 || Math.Abs(getScrollFactor() - target) < fSnapScrollThreshold)
            return;

        if (!smooth_)
        {
            setScrollFactor(target);
            return;
        }

        stopScrolling();
        pTween = Engine.Tweens.Value(getScrollFactor(), target, duration_, setScrollFactor).WithEase(ease_).OnComplete(onScrollEnded);
    }

    /// <summary>Steps from the centred item; past either end it travels to the other.</summary>
    public void scrollToItemDelta(int delta_index_from_current_, bool smooth_)
    {
        int target = getItemIndex() + delta_index_from_current_;
        bool wraps = target < 0 || target >= nItems;
        if (wraps)
            target = target < 0 ? nItems - 1 : 0;

        scrollToItem(target, Ease.OutExponential, smooth_, wraps ? fSnapDurationFromEndToEnd : fSnapDuration);
        bScrollingFromEndToEnd = wraps && pTween is not null;
    }

    public void enableItems(UiRect origin_, float max_distance_)
    {
        for (int i = 0; i < nItems; i++)
            mItems[i].Active = Vector3.Distance(mItems[i].Position, origin_.Position) < max_distance_;
    }

    public bool isStable() => !isDown() && pTween is null;

    public bool isDown() => Engine.Input.IsMouseHeld || Engine.Input.Touches.Count > 0;

    public bool isAtStart() => getItemIndex() == 0;

    public bool isAtEnd() => getItemIndex() == nItems - 1;

    public bool isScrollingFromEndToEnd() => bScrollingFromEndToEnd;

    public void setEaseSnap(Ease type_) => mEaseSnap = type_;

    public void setOnlySnapAtEdges(bool b_) => bOnlySnapAtEdges = b_;

    public void setDelegateOnClick(KitScrollList_DelegateOnCLick? delegate_) => mDelegateOnClick = delegate_;

    /// <summary>A press was let go over the list; it is a click only if it scrolled nothing.</summary>
    public void onClick()
    {
        if (Math.Abs(getScrollFactor() - fDetectClickScrollPosFirstDown) < fClickScrollThreshold)
            mDelegateOnClick?.Invoke();
    }

    protected override void OnFrame()
    {
        bDetectClickDownOld = bDetectClickDown;
        bDetectClickDown = isDown();
        if (bDetectClickDown && !bDetectClickDownOld)
            fDetectClickScrollPosFirstDown = getScrollFactor();

        // A running scroll would pull the list out from under the finger.
        if (scroller.IsDragged)
            stopScrolling();
        else if (bShouldSnap && isStable())
            snap();
    }

    private void snap()
    {
        bool qualifies = !bOnlySnapAtEdges || isAtStart() || isAtEnd();
        if (qualifies && Math.Abs(scroller.Velocity) < fSnapVelocityThreshold)
            scrollToItem(getItemIndex(), mEaseSnap, true, fSnapDuration);
    }

    private void stopScrolling() => pTween?.Cancel(runCompletion: true);

    private void onScrollEnded()
    {
        pTween = null;
        bScrollingFromEndToEnd = false;
    }

    private float getLength(UiRect rect_) => Vector2.Dot(rect_.Rect.Size, axis);

    private void setLength(UiRect rect_, float length_) => rect_.Size += axis * (length_ - getLength(rect_));
}
