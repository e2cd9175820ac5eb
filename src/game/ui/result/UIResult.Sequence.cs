/*
 * Runs the result screen as a chain of timed steps and pays the run's coins along the way.
 * collectRewards settles what is due, and chooseSequence picks one of the six chains made by
 * createSequences, by the number of rewards and by whether a cup was won. Counting steps add coins
 * to the profile at once and set a flag, while tweens only move the numbers on the screen. If the
 * chain is cut short, makeSureWeAddedAllCoins uses those flags to pay the rest.
 */
namespace Corvalle.Game;

// The timed steps of the screen, and the coins that they pay.
public sealed partial class UIResult
{
    /// <summary>Metres; a shorter run is not worth counting up to.</summary>
    public const float fMinDistanceCount = 15;
    public const float fDurationRewardScale = 0.42f;
    public const float fDurationRewardCoins = 1.4f;
    public const string sRewardSizerMinLengthText = "AAAAAAAAAAAAAAAAA";

    /// <summary>
    /// Null until createSequences has run; static, so the chains are shared and not tied to one
    /// instance.
    /// </summary>
    public static KitTimedStates mTimedStates_TwoRewardsCup = null!, mTimedStates_TwoRewardsNoCup = null!;
    public static KitTimedStates mTimedStates_OneRewardCup = null!, mTimedStates_OneRewardNoCup = null!;
    public static KitTimedStates mTimedStates_NoRewardsCup = null!, mTimedStates_NoRewardsNoCup = null!;
    public static KitTimedStates? mTimedStateActive;

    /// <summary>
    /// True once those coins are in the profile. Set the flag wherever the coins are added, or they
    /// will be paid a second time.
    /// </summary>
    public bool bAddedCoinsReward1, bAddedCoinsReward2, bAddedCoinsEarnedInRun;
    public Tween? pTweenDistance, pTweenEarned, pTweenRewardScale, pTweenRewardCount, pTweenOtherScale1, pTweenOtherScale2;

    public void setRewardText(string message_)
    {
        rewardMessage.Text = message_;
        // Keeps the sizer from getting too little text: a message shorter than the filler leaves
        // the filler there, while a longer one is used itself.
        rewardMessageSizer.Text = message_.Length >= sRewardSizerMinLengthText.Length ? message_ : sRewardSizerMinLengthText;
    }

    private static KitTimedStates chooseSequence(bool cup_) =>
        AfterRunRewardInfo.hasTwoRewards() ? (cup_ ? mTimedStates_TwoRewardsCup : mTimedStates_TwoRewardsNoCup)
        : AfterRunRewardInfo.hasOneReward() ? (cup_ ? mTimedStates_OneRewardCup : mTimedStates_OneRewardNoCup)
        : (cup_ ? mTimedStates_NoRewardsCup : mTimedStates_NoRewardsNoCup);

    /// <summary>
    /// Splits the steps into two arrays with matching indexes: the wait at an index belongs to the
    /// action at the same index.
    /// </summary>
    private static KitTimedStates createSequence(Step[] steps_) =>
        new([.. steps_.Select(step => step.fWait)], [.. steps_.Select(step => step.mAction)]);

    /// <summary>
    /// Waits add up. With a cup and one reward, counting starts at 0.5 seconds, the cup appears at
    /// 1.9 and flies at 2.9, the reward appears at 4.7 and counts from 5.1, then hides at 8.6.
    /// </summary>
    private void createSequences()
    {
        Step count = new(0.5f, delegate_CountDistanceAndEarned);
        Step[] withCup = [count, new(1.4f, delegate_CupApear), new(1, delegate_CupMove)];
        // The 1.8 seconds outlast the cup's flight of 1.25, so it has landed before the reward box
        // opens.
        Step[] withCupToReward = [.. withCup, new(1.8f, delegate_AppearReward1), new(0.4f, delegate_CountReward1)];
        Step[] noCupToReward = [count, new(2, delegate_AppearReward1), new(0.4f, delegate_CountReward1)];
        Step[] oneReward = [new(3.5f, delegate_HideReward1), new(0.01f, delegate_AppearOther)];
        // Both rewards use the same box, so the first is hidden before the second appears. The 2.5
        // seconds leave time for its count of 1.4.
        Step[] twoRewards =
        [
            new(2.5f, delegate_HideReward1), new(0.4f, delegate_AppearReward2), new(0.4f, delegate_CountReward2),
            new(3.5f, delegate_HideReward2), new(0.01f, delegate_AppearOther),
        ];

        mTimedStates_TwoRewardsCup = createSequence([.. withCupToReward, .. twoRewards]);
        mTimedStates_OneRewardCup = createSequence([.. withCupToReward, .. oneReward]);
        mTimedStates_NoRewardsCup = createSequence(withCup);
        mTimedStates_TwoRewardsNoCup = createSequence([.. noCupToReward, .. twoRewards]);
        mTimedStates_OneRewardNoCup = createSequence([.. noCupToReward, .. oneReward]);
        mTimedStates_NoRewardsNoCup = createSequence([count]);
    }

    private void collectRewards()
    {
        // Cleared for the new run: from here on, all the coins count as still owed.
        bAddedCoinsReward1 = bAddedCoinsReward2 = bAddedCoinsEarnedInRun = false;
        nEarnedInRunAndAds = 0;

        // In this order: the reward is that of the challenge just completed, not of the next.
        AfterRunRewardInfo.checkAndFillRewards();
        ChallengeManager.increaseActiveChallenge(Profile.getLastLevelLoaded());
    }

    private void delegate_CountDistanceAndEarned()
    {
        // A place isn't counted up to like a distance, so a race just shows it.
        if (isRace())
            updatePlaceReached();
        else
            startTweenDistance(nDistanceOrPlaceNow);
        startTweenEarnedInRun(nEarnedInRun);
        // The profile gets the full sum now; the duration is the same as that of the count on the
        // screen.
        Profile.addCoins(nEarnedInRun, UIDefines.fResultIncrementDuration);
        bAddedCoinsEarnedInRun = true;
    }

    private void delegate_AppearReward1() => appearReward(0);

    private void delegate_AppearReward2() => appearReward(1);

    private void delegate_CountReward1() => countReward(0, ref bAddedCoinsReward1);

    private void delegate_CountReward2() => countReward(1, ref bAddedCoinsReward2);

    private void delegate_HideReward1() => swooshReward(mScale0);

    private void delegate_HideReward2() => swooshReward(mScale0);

    private void delegate_AppearOther()
    {
        if (rewardOtherContainer2 is not null)
            pTweenOtherScale1 = KitAnimation.animateScale(rewardOtherContainer2, mScale1, fDurationRewardScale);
        if (rewardOtherContainer3 is not null)
            pTweenOtherScale2 = KitAnimation.animateScale(rewardOtherContainer3, mScale1, fDurationRewardScale);
    }

    /// <summary>
    /// A run under 15 metres starts the tween at its end value, so 12 shows 12 throughout, while 15
    /// counts up from 0.
    /// </summary>
    private void startTweenDistance(int distance_) =>
        pTweenDistance = Engine.Tweens
            .Value(distance_ < fMinDistanceCount ? distance_ : 0, distance_, UIDefines.fResultIncrementDuration, showReached)
            .WithEase(UIDefines.mCoinIncrementEase)
            .OnComplete(() => pTweenDistance = null);

    private void showReached(float distance_)
    {
        if (isRace())
            updatePlaceReached();
        else
            reached.Text = Util.getDistanceFormatted(distance_);
    }

    /// <summary>
    /// A race that didn't finish normally has no place to show.
    /// </summary>
    private void updatePlaceReached() =>
        reached.Text = Score.hasRaceFinishedNormally() ? Strings.getPlace(Score.getCurrentPlace()) : sNoValue;

    private void startTweenEarnedInRun(int add_)
    {
        // Ends a count that is still running, completion included, so that the new one starts from
        // a settled total.
        cancelTweenEarned();
        if (!bActive)
            return;

        pTweenEarned = Engine.Tweens.Value(nEarnedInRunAndAds, nEarnedInRunAndAds + add_, UIDefines.fResultIncrementDuration, showEarned)
            .WithEase(UIDefines.mCoinIncrementEase)
            .OnComplete(onTweenEarnedInRunComplete);
        // Raised after the tween has taken its start value: from a total of 120, adding 50 counts
        // from 120 to 170. The completion handler then reads the new total.
        nEarnedInRunAndAds += add_;
    }

    /// <summary>
    /// Runs the completion, so the text jumps to the full total instead of stopping halfway.
    /// </summary>
    private void cancelTweenEarned() => pTweenEarned?.Cancel(runCompletion: true);

    private void showEarned(float coins_) => earned.Text = KitUtil.getNumberFormattedPlus((int)coins_);

    private void onTweenEarnedInRunComplete()
    {
        if (nEarnedInRunAndAds > 0)
            SoundManager.onCoinsReceiveResult();
        // Written once more from the whole number, since the cast in showEarned cuts off fractions
        // and could leave the text one short.
        showEarned(nEarnedInRunAndAds);
        pTweenEarned = null;
    }

    private void appearReward(int slot_)
    {
        rewardTitle.Text = Strings.sReward;
        // The box is reused, so the amount of the reward before it has to be cleared.
        rewardAmount.Text = "0";
        setRewardText(AfterRunRewardInfo.sMessage[slot_]);
        swooshReward(mScale1);
    }

    /// <summary>
    /// The flag is passed by reference so that one method serves both slots, each with its own
    /// flag.
    /// </summary>
    private void countReward(int slot_, ref bool credited_)
    {
        int coins = AfterRunRewardInfo.nReward[slot_];
        pTweenRewardCount = Engine.Tweens.Value(0, coins, fDurationRewardCoins, onTweenCountRewardUpdate)
            .OnComplete(SoundManager.onCoinsReceiveResult);
        Profile.addCoins(coins, fDurationRewardCoins);
        credited_ = true;
    }

    private void onTweenCountRewardUpdate(float coins_) => rewardAmount.Text = KitUtil.getNumberFormattedPlus((int)coins_);

    /// <summary>
    /// Opens or closes the reward box, depending on the scale given.
    /// </summary>
    private void swooshReward(Vector3 scale_)
    {
        pTweenRewardScale = KitAnimation.animateScale(rewardContainer, scale_, fDurationRewardScale);
        SoundManager.onSwoosh();
    }

    private void setRewardScale(Vector3 scale_) => rewardContainer.LocalScale = scale_;

    /// <summary>
    /// Sets the scale at once, without a tween; a box that is null is skipped.
    /// </summary>
    private void setOtherScale(Vector3 scale_)
    {
        rewardOtherContainer2?.LocalScale = scale_;
        rewardOtherContainer3?.LocalScale = scale_;
    }

    private void stopTweens()
    {
        pTweenDistance?.Cancel();
        pTweenCup?.Cancel();
        pTweenRewardCount?.Cancel();
        // Cleared here and not left to the completion handlers, which belong to a count or flight
        // that reaches its end.
        pTweenDistance = pTweenCup = pTweenRewardCount = null;
        cancelTweenEarned();
        UIAnimationCoins.stopTween();
    }

    /// <summary>
    /// Pays for the steps that haven't run. With 120 earned and one reward of 50, leaving before
    /// the first count owes 170, leaving between the two counts owes 50, and leaving later owes
    /// nothing.
    /// </summary>
    private void makeSureWeAddedAllCoins()
    {
        int owed = 0;
        // An empty slot keeps its flag at false too, so hasReward has to be asked as well.
        if (!bAddedCoinsReward1 && AfterRunRewardInfo.hasReward(0))
            owed += AfterRunRewardInfo.nReward[0];
        if (!bAddedCoinsReward2 && AfterRunRewardInfo.hasReward(1))
            owed += AfterRunRewardInfo.nReward[1];
        if (!bAddedCoinsEarnedInRun)
        {
            owed += nEarnedInRun;
            // The counting step normally raises this total; since it hasn't run, the total is
            // raised here.
            nEarnedInRunAndAds += nEarnedInRun;
        }

        // Set before paying, so that a second call finds nothing owed.
        bAddedCoinsReward1 = bAddedCoinsReward2 = bAddedCoinsEarnedInRun = true;
        if (owed > 0)
            Profile.addCoins(owed, 0);
    }

    /// <summary>Waits so many game seconds after the step before, then acts.</summary>
    private readonly record struct Step(float fWait, KitTimedStatesDelegateEnd mAction);
}
