/*
 * Runs one coin count at a time by tweening a number and passing its whole part to the currency
 * module. onUpdate records each value so that a new call to animate can go on from there, and
 * onComplete ends on the profile's balance.
 */
namespace Corvalle.Game;

/// <summary>Counts the balance on show up to the profile's, which already holds the new coins.</summary>
public static class UIAnimationCoins
{
    public static Tween? pTweenIncrement;
    public static float fLastValueUpdated;

    public static void initialize() => (pTweenIncrement, fLastValueUpdated) = (null, 0);

    public static void animate(int coins_old_, int coins_current_, float duration_)
    {
        if (UIManager.pThis is null)
            return;

        // Chosen before stopTween, whose completion clears pTweenIncrement. A count interrupted at
        // 130.6 goes on from 130, whatever coins_old_ says.
        int start = pTweenIncrement is null ? coins_old_ : (int)fLastValueUpdated;
        stopTween();
        if (start >= coins_current_)
        {
            showCoins(coins_current_);
            return;
        }

        // Puts the starting value back on show, since completing the stopped count has just shown
        // the full balance.
        onUpdate(start);
        pTweenIncrement = Engine.Tweens.Value(start, coins_current_, duration_, onUpdate)
            .WithEase(UIDefines.mCoinIncrementEase)
            .InRealTime()
            .OnComplete(onComplete);
    }

    public static void stopTween() => pTweenIncrement?.Cancel(runCompletion: true);

    private static void onUpdate(float coins_)
    {
        fLastValueUpdated = coins_;
        showCoins((int)coins_);
    }

    private static void onComplete()
    {
        pTweenIncrement = null;
        showCoins(Profile.getCoins());
    }

    private static void showCoins(int coins_) => UIManager.pThis.moduleCurrency.onUpdateCoins(coins_);
}
