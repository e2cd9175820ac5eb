/*
 * Chooses a gear from the speed and announces each change to effects and sound. Every step,
 * updateGears compares the needle left by the step before with two limits, lets changeGear move
 * one gear up or down, then works out the needle anew. Gear 0 has a needle of 0, so updateGears
 * cannot leave it: a direct call to changeGear must.
 */
namespace Corvalle.Game;

// The gears are for the ear: they shape the engine's note and change no force.
public sealed partial class Car
{
    public const int nGears = 4;
    public const float fNeedleRatioGearDown = 0.8f;
    public const float fNeedleRatioGearUp = 0.9f;
    public const float fSpeedDeltaChange = 0.001f;

    /// <summary>Seconds for which the needle must stay beyond a limit before the gear changes.</summary>
    public const float fChageGearMinIntervalStay = 0.15f;

    public const float fGearChangeDuration = 0.1f;

    /// <summary>
    /// Indexed by gear: with a top speed of 80, gear 2 tops out at 40.
    /// </summary>
    public static readonly float[] fRatiosTopSpeed = [0, 0.25f, 0.5f, 0.75f, 1];

    /// <summary>0 until the first start.</summary>
    public int nCurrentGear;
    public float fCurrentGearTopSpeed;

    /// <summary>The speed as a share of the gear's top speed.</summary>
    public float fNeedleRatio;
    public float fGearChangeTimeInDown;
    public float fGearChangeTimeInUp;
    public float fTimeSinceLastGearChange;
    public bool bGearChangeOn;

    public void changeGear(int new_gear_, bool up_)
    {
        nCurrentGear = new_gear_;
        // Both stays start anew here, so a quick second change cannot follow from time gathered in
        // the old gear.
        fGearChangeTimeInDown = fGearChangeTimeInUp = fTimeSinceLastGearChange = Engine.Clock.Time;
        bGearChangeOn = true;
        if (pPSC.bEnableGearChange)
            pPSC.onGearChange(new_gear_, up_);
        if (isPlayer())
            SoundManager.onCarGearChange(new_gear_);
    }

    private void updateGears()
    {
        float now = Engine.Clock.Time;
        if (!bEngineRunning || now - fTimeSinceLastGearChange < fGearChangeDuration)
            return;

        bGearChangeOn = false;
        // Each timer holds the last moment at which the needle was not beyond its limit, so the
        // time since then is the length of the stay.
        if (fNeedleRatio > fNeedleRatioGearDown)
            fGearChangeTimeInDown = now;
        if (fNeedleRatio < fNeedleRatioGearUp)
            fGearChangeTimeInUp = now;

        float gain = fCurrentSpeed - fCurrentSpeedOld;
        bool stayedHigh = fNeedleRatio > fNeedleRatioGearUp && now - fGearChangeTimeInUp > fChageGearMinIntervalStay;
        bool stayedLow = fNeedleRatio < fNeedleRatioGearDown && now - fGearChangeTimeInDown > fChageGearMinIntervalStay;
        // The gain stops the gears from hunting: at a top speed of 100, a speed of 23 is 0.92 of
        // gear 1 but 0.46 of gear 2, which counts as low at once.
        if (stayedHigh && fCurrentSpeed > 0 && nCurrentGear < nGears && gain > fSpeedDeltaChange)
            changeGear(nCurrentGear + 1, true);
        else if (stayedLow && nCurrentGear > 1 && gain < -fSpeedDeltaChange)
            changeGear(nCurrentGear - 1, false);

        fCurrentGearTopSpeed = fRatiosTopSpeed[nCurrentGear] * fTopSpeed;
        fNeedleRatio = fCurrentGearTopSpeed > Defines.fZeroTolerance ? fCurrentSpeed / fCurrentGearTopSpeed : 0;
    }
}
