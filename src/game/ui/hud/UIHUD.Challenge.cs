/*
 * Shows the progress of a level's challenge as a label, a time and a cover image that shrinks.
 * onChallengeStarted resets the row through onChallengeUpdate, which redraws cover and time, and
 * onChallengeCompleted lights the row and shows the check mark. The sequence pair lights and
 * enlarges the label between its two calls. The two shared colours are set by initialize, so that
 * has to run first.
 */
using System.Globalization;

namespace Corvalle.Game;

// The row of the level's challenge: seconds of drifting or of air time.
public sealed partial class UIHUD
{
    private const float fChallengeCoverDimming = 0.4f;
    private const float fChallengeScaleActive = 1.12f;
    private const float fChallengeScaleDuration = 0.1f;

    public static Color animateChallengeOn, animateChallengeOff;

    /// <summary>The progress image covers what is still to do, so it is a darker shade of the bar beneath.</summary>
    public void onTintDone() => challengeProgress.Color = challengeProgress.Color.Shade(fChallengeCoverDimming).WithAlpha(1);

    public void onChallengeStarted(CVAchievement? challenge_)
    {
        // Without a challenge the row keeps its last content; nothing is cleared or hidden here.
        if (challenge_ is null)
            return;

        challengeLabel.Color = challengeAmount.Color = animateChallengeOff;
        challengeLabel.Frame.LocalScale = Vector3.One;
        challengeLabel.Text = challenge_.getType() == CVAchievement.Type.Drift ? Strings.sDrift : Strings.sJump;
        onChallengeUpdate(challenge_);
        showChallengeDone(false);
    }

    public void onChallengeUpdate(CVAchievement? challenge_)
    {
        // Null counts as no progress, so the cover is full and the time reads 0.00s.
        float ratio = challenge_?.getCompleteRatio() ?? 0;
        float seconds = challenge_?.getAmountCompleted() ?? 0;
        challengeProgress.FillAmount = 1 - ratio;
        // Two decimals until the ratio is exactly 1, then whole seconds: 7.25 reads 7.25s, while a
        // completed 10.03 reads 10s because the cast drops the fraction.
        challengeAmount.Text = ratio == 1 ? $"{(int)seconds}s" : seconds.ToString("F2", CultureInfo.InvariantCulture) + "s";
    }

    public void onChallengeSequenceBegin() => highlightChallenge(animateChallengeOn, fChallengeScaleActive);

    public void onChallengeSequenceEnd() => highlightChallenge(animateChallengeOff, 1);

    public void onChallengeCompleted(CVAchievement challenge_)
    {
        highlightChallenge(animateChallengeOn, 1);
        showChallengeDone(true);
    }

    private void highlightChallenge(Color color_, float scale_)
    {
        challengeLabel.Color = challengeAmount.Color = color_;
        KitAnimation.animateScale(challengeLabel.Owner, scale_, fChallengeScaleDuration);
    }

    private void showChallengeDone(bool done_)
    {
        challengeLabel.Frame.LocalPosition = (done_ ? anchorChallengeLabelOn : anchorChallengeLabelOff).LocalPosition;
        checkChallenge.Enabled = done_;
    }
}
