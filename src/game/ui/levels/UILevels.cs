/*
 * Builds one card per level and runs the level screen frame by frame. The list is filled in level
 * order, so a card's place in mCards is its level index. While the location is Levels, OnFrame
 * passes the centred level to UIManager.updateLockedLevels, refreshes the title, has the list
 * enable its items by distance at intervals, and reveals a pending cup once the list rests.
 * Pending cups wait in LevelCupsToExplode, and UIPairCarCup shows them as not won until
 * revealNextCup removes them.
 */
namespace Corvalle.Game;

/// <summary>The level screen: ten cards in a sideways list, whose centred card is the level that Play starts.</summary>
public sealed class UILevels : UIBaseModule
{
    // Seconds.
    public const float fEnableListItemsFrequency = 0.05f;
    public const float fExplodeNewCupTimeSinceStableDelayFirst = 0.01f, fExplodeNewCupTimeSinceStableDelayNext = 0.3f;

    /// <summary>In units of <see cref="fCanvasUnitsPerListUnit"/>: beyond it a card is off even the widest screen.</summary>
    public const float fEnableListItemsMaxDistance = 200;

    private const float fCanvasUnitsPerListUnit = 9;
    private const float fItemSpacing = 40, fItemSpacingWide = 90;

    public required Sprite buttonModeOn, buttonModeOff;
    public required UiRect referenceEnableListItems;
    public required KitScrollList list;
    public required Template prefabLevel;
    public required SceneObject shadow1, shadow2;

    public float fTimeEnableListItems;
    public float fExplodeNewCupTimeSinceStable, fExplodeNewCupTimeSinceStableDelay;

    private readonly List<UILevel> mCards = [];

    /// <summary>Cups won in runs that the list has yet to reveal, each as level * 16 + car.</summary>
    public static class LevelCupsToExplode
    {
        public static List<int> mCupsToExplode = [];

        public static void initialize() => mCupsToExplode = [];

        /// <summary>
        /// The low four bits hold the car and the bits above them the level: level 2, car 3 gives
        /// 32 + 3 = 35, and 35 splits back into 2 and 3. Cars must stay within 0 to 15, since car
        /// 16 of level 0 would equal car 0 of level 1; getLevelFromTuple also masks the level to 0
        /// to 15.
        /// </summary>
        public static int makeTuple(int level_, int cup_) => cup_ + (level_ << 4);

        public static int getLevelFromTuple(int info_) => (info_ >> 4) & 0xF;

        public static int getCupFromTuple(int info_) => info_ & 0xF;

        public static void add(int level_index_, int car_index_)
        {
            // Without duplicates, one remove is enough to end the pending state.
            if (!contains(level_index_, car_index_))
                mCupsToExplode.Add(makeTuple(level_index_, car_index_));
        }

        public static bool contains(int level_index_, int car_index_) => mCupsToExplode.Contains(makeTuple(level_index_, car_index_));

        public static void remove(int level_index_, int car_index_) => mCupsToExplode.Remove(makeTuple(level_index_, car_index_));
    }

    public override void initialize()
    {
        LevelCupsToExplode.initialize();
        int levels = Profile.mItemLevel.Length;
        list.initialize(levels, true, true, Device.isRatio1_iPhone5() ? fItemSpacingWide : fItemSpacing);
        for (int level = 0; level < levels; level++)
        {
            UILevel card = list.addItem(prefabLevel).Get<UILevel>()!;
            card.initialize(level);
            mCards.Add(card);
        }

        list.arrangeItems(-1);
        list.setDelegateOnClick(onClickScrollList);
    }

    public override void updateUI() => mCards.ForEach(card => card.updateUI());

    public void updateFont() => mCards.ForEach(card => card.updateFont());

    public void updatePlayModeButtons() => mCards.ForEach(card => card.updatePlayModeButtons());

    public override void show(bool show_)
    {
        // Restarts the wait, so time spent on other screens does not count as rest.
        waitBeforeNextCup(fExplodeNewCupTimeSinceStableDelayFirst);
        base.show(show_);
    }

    public UILevel? getUILevel(int index_) => mCards.ElementAtOrDefault(index_);

    public void selectLastUnlockedSelected(bool smooth_) =>
        list.scrollToItem(Profile.getLastValidSelectedLevel(), Ease.InOutExponential, smooth_, KitScrollList.fSnapDuration);

    /// <summary>
    /// Switches without the sound, bounce and animation check of a click on a card.
    /// </summary>
    public void emulateOnClickRallySilent() => setPlayMode(PlayMode.Rally);

    public void emulateOnClickRaceSilent() => setPlayMode(PlayMode.Race);

    public void onClickScrollList() { }

    public void onButtonClose() { }

    internal void setPlayMode(PlayMode mode_)
    {
        // The mode is stored first because the cards read it back from Profile.
        Profile.setPlayMode(mode_);
        updateUI();
    }

    protected override void OnFrame()
    {
        UIManager ui = UIManager.pThis;
        if (ui.getLocation() != UILocation.Levels)
            return;

        int level = list.getItemIndex();
        ui.updateLockedLevels(level, Profile.mItemLevel[level].isLocked());
        ui.moduleTitleLevel.updateUI();

        if (Engine.Clock.Time - fTimeEnableListItems > fEnableListItemsFrequency)
        {
            fTimeEnableListItems = Engine.Clock.Time;
            // The limit comes to 200 * 9 = 1800 canvas units.
            list.enableItems(referenceEnableListItems, fEnableListItemsMaxDistance * fCanvasUnitsPerListUnit);
        }

        // Movement or a transition keeps restarting the wait, so a reveal needs more than 0.01
        // seconds of rest.
        if (!list.isStable() || KitAnimationTransitions.isAnimating())
            waitBeforeNextCup(fExplodeNewCupTimeSinceStableDelayFirst);
        else if (Engine.Clock.Time - fExplodeNewCupTimeSinceStable > fExplodeNewCupTimeSinceStableDelay)
            revealNextCup(level);
    }

    private void revealNextCup(int level_)
    {
        // Reveals at most one cup per call, lowest car index first; cups of other levels stay
        // pending until their card is centred.
        for (int car = 0; car < Profile.mItemCar.Length; car++)
        {
            if (!LevelCupsToExplode.contains(level_, car))
                continue;

            UIParticles.onCupFill(mCards[level_].getPairPosition(car));
            // Must precede updateUI, since the pair draws the cup as not won while it is still
            // listed.
            LevelCupsToExplode.remove(level_, car);
            updateUI();
            waitBeforeNextCup(fExplodeNewCupTimeSinceStableDelayNext);
            return;
        }
    }

    private void waitBeforeNextCup(float seconds_)
    {
        fExplodeNewCupTimeSinceStable = Engine.Clock.Time;
        fExplodeNewCupTimeSinceStableDelay = seconds_;
    }
}
