/*
 * Draws the player's fuel and runs three animations: the refuelling at a checkpoint, the blinking
 * of an empty tank and the flash after a hit. The fuel itself lives in Score; refuelling animates
 * that value, and updateFuel, called every frame, makes the bar and the number follow it. Each
 * animation keeps its tween in a field, so that a restart or a stop can cancel the one still
 * running.
 */
using System.Globalization;

namespace Corvalle.Game;

// The fuel bar with its refuelling, and the warnings of an empty tank and of damage.
public sealed partial class UIHUD
{
    public const Ease mEaseFuelFlash = Ease.InOutQuadratic;

    private const float fFillingDimming = 0.9f;

    public Tween? pTweenFuelUp, pTweenFuelFlash, pTweenDamageFlash;

    public static Color getFuelBarColorFromRatio(float ratio_)
    {
        Defines defines = Defines.pThis;
        // Doubling the ratio gives two halves with one blend each: 0.25 becomes 0.5, midway from
        // colour 0 to colour 1, and 0.75 becomes 1.5, midway from colour 1 to colour 2.
        float place = 2 * Math.Clamp(ratio_, 0, 1);
        return place <= 1
            ? Color.Lerp(defines.mFuelBarColor0, defines.mFuelBarColor1, place)
            : Color.Lerp(defines.mFuelBarColor1, defines.mFuelBarColor2, place - 1);
    }

    public void startFlashEmptyFuel()
    {
        enableEmptyFuel(true);
        // A second start replaces the running tween; otherwise two would write the same alpha.
        pTweenFuelFlash?.Cancel();
        pTweenFuelFlash = Engine.Tweens.Value(0, 1, UIDefines.fHUDDurationFuelFlash, onTweenFuelFlashUpdate)
            .WithEase(mEaseFuelFlash)
            .PingPong();
    }

    public void stopFlashEmptyFuel()
    {
        pTweenFuelFlash?.Cancel();
        pTweenFuelFlash = null;
        enableEmptyFuel(false);
    }

    public void onHit(float ratio_, bool hard_)
    {
        startDamageFlash(ratio_, hard_);
        updateHealthText();
    }

    public void startDamageFlash(float ratio_, bool hard_)
    {
        // Has to come before the image is enabled below, since stopping also hides it.
        stopFlashDamage();
        float shortest = hard_ ? UIDefines.fDamageFlashDurationHealthHardMin : UIDefines.fDamageFlashDurationHealthSoftMin;
        float longest = hard_ ? UIDefines.fDamageFlashDurationHealthHardMax : UIDefines.fDamageFlashDurationHealthSoftMax;
        // The alpha fades from 1 to 0, over a time that moves from shortest to longest as the
        // ratio goes from 0 to 1.
        pTweenDamageFlash = Engine.Tweens.Value(1, 0, KitUtil.interpolate(shortest, longest, 0, 1, ratio_), onTweenDamageFlashUpdate)
            .WithEase(UIDefines.mDamageFlashEaseTypeHealth)
            .OnComplete(onTweenDamageFlashCompleted);
        damageFlashImage.Enabled = true;
    }

    public void stopFlashDamage()
    {
        pTweenDamageFlash?.Cancel();
        // Called directly so that the image is hidden and the field cleared even when no flash was
        // running.
        onTweenDamageFlashCompleted();
    }

    /// <summary>Maps a tank size onto a range, from the smallest tank in the game to the largest.</summary>
    private static float byTank(float smallest_, float largest_, float tank_) =>
        KitUtil.interpolate(smallest_, largest_, Defines.fFuelMinPossible, Defines.fFuelMaxPossible, tank_);

    private void sizeFuelBar() =>
        fuelBar.Size = fuelBar.Size with { X = byTank(UIDefines.getFuelBarWidthMin(), UIDefines.getFuelBarWidthMax(), playerCar.getFuel()) };

    private void updateFuel(float tank_)
    {
        fuelBarFuelOn.FillAmount = Score.getFuelRatio();
        fuelBarFuelOn.Color = getFuelBarColorFromRatio(Score.getFuelRatio());
        // The number shown is not the internal fuel: an empty tank reads 0 and a full one reads
        // litresWhenFull, which depends on the size of the tank.
        float litresWhenFull = byTank(UIDefines.fFakeFuelMinPossible, UIDefines.fFakeFuelMaxPossible, tank_);
        fuelAmount.Text = KitUtil.interpolate(0, litresWhenFull, 0, tank_, Score.getFuel()).ToString("F1", CultureInfo.InvariantCulture);
    }

    private void startFuelUp()
    {
        Score.setFuel(Score.getFuel() + 1);
        // Driving uses no fuel while the tween writes the score's fuel; onTweenFuelUpComplete sets
        // the factor back to 1, so that completion has to run.
        playerCar.setFuelConsumptionFactor(0);
        float tank = playerCar.getFuel();
        // Capped at the tank: with 45 in a tank of 50, a refuel of 10 would stop at 50, not 55.
        float target = Math.Min(Score.getFuel() + Defines.fFuelRefuelCheckpoint, tank);
        pTweenFuelUp = Engine.Tweens.Value(Score.getFuel(), target, UIDefines.fHUDDurationFuelUp, Score.setFuel)
            .WithEase(mEaseCheckpoint)
            .OnComplete(() => onTweenFuelUpComplete(target));

        // This image shows the final level from the start, while fuelBarFuelOn grows towards it
        // frame by frame.
        fuelBarFuelFilling.FillAmount = target / tank;
        fuelBarFuelFilling.Color = getFuelBarColorFromRatio(target / tank) * fFillingDimming;
        fuelBarFuelFilling.Enabled = true;
    }

    private void onTweenFuelUpComplete(float target_)
    {
        // Pausing cuts the count-up short; the checkpoint's fuel is the player's all the same.
        Score.setFuel(target_);
        UIParticles.onCheckpoint(false);
        fuelBarFuelFilling.Enabled = false;
        pTweenFuelUp = null;
        playerCar.setFuelConsumptionFactor(1);
        Score.resetOutOfFuelAndLowSpeed();
        KitAnimationTransitions.animate(checkpointContainer, false);
    }

    private void enableEmptyFuel(bool enabled_) => fuelBarEmpty1.Enabled = fuelBarEmpty2.Enabled = fuelBarEmpty3.Enabled = enabled_;

    private void onTweenFuelFlashUpdate(float alpha_)
    {
        foreach (UiImage image in (ReadOnlySpan<UiImage>)[fuelBarEmpty1, fuelBarEmpty2, fuelBarEmpty3])
            image.Color = image.Color.WithAlpha(alpha_);
    }

    private void onTweenDamageFlashUpdate(float alpha_) => damageFlashImage.Color = damageFlashImage.Color.WithAlpha(alpha_);

    private void onTweenDamageFlashCompleted()
    {
        pTweenDamageFlash = null;
        damageFlashImage.Enabled = false;
    }
}
