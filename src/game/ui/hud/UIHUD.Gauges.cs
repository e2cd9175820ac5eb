/*
 * Copies the state of the player's car and of the score into the gauges once a frame, and shakes
 * the panels with the speed. initialize calls recordRestPositions before the first frame, and
 * jigglePanels hands those stored positions to every shake, so one frame's displacement is not
 * taken as the start of the next. Health text and earned coins are outside the frame loop and
 * change when updateHealthText or updateEarnedCoinsInRun is called. Texts and panels that differ
 * between race and rally are picked with isRace.
 */
namespace Corvalle.Game;

// What is redrawn every frame.
public sealed partial class UIHUD
{
    /// <summary>The speed, in world units a second, from which the panels shake fully.</summary>
    public const float fMaxSpeedMaxJiggle = 20;

    /// <summary>The frames between refreshes of the race place and lap.</summary>
    public const int nUpdateEveryThisFrames = 10;

    /// <summary>
    /// Counts frames since initialize, which sets it to 0; OnFrame uses it to space out the race
    /// refresh.
    /// </summary>
    public int nFrames;

    /// <summary>
    /// Local positions of the panels at rest. A panel added to jigglePanels needs its own entry
    /// here and in recordRestPositions.
    /// </summary>
    private Vector2 tachometerBackgroundImageOriPos, fuelBarOriPos, backgroundDistanceImageOriPos, backgroundCoinsImageOriPos;
    private Vector2 damageBackgroundImageOriPos, pedalLeftImageOriPos, pedalRightImageOriPos, cupContainerOriPos, challengeOriPos;
    private Vector2 progressCupContainerOriPosRally, progressCupContainerOriPosRace, backgroundLapsOriPos, backgroundPlaceOriPos;

    /// <summary>
    /// Held between 1 and the number of laps: with 3 laps, lap 0 reads 1/3 and lap 4 reads 3/3.
    /// </summary>
    public void setLapsAmount(int lap_) => lapsAmount.Text = $"{Math.Min(Math.Max(lap_, 1), Score.nLaps)}/{Score.nLaps}";

    /// <summary>
    /// The 1 added to the AI cars is the player.
    /// </summary>
    public void setPlaceAmount(int place_) => placeAmount.Text = $"{place_}/{CarManager.getNumberAICars() + 1}";

    public void updateEarnedCoinsInRun() =>
        (isRace() ? earnedCoinsInRunTextRace : earnedCoinsInRunTextRally).Text = KitUtil.getNumberFormatted(Score.getEarnedInRun());

    protected override void OnFrame()
    {
        Car car = playerCar;
        speedText.Text = KitUtil.getNumberFormatted(car.getCurrentSpeedToDisplay());
        needleImage.Frame.LocalRotation = Rotations.Euler(0, 0, CarSpeedometer.getNeedleAngle());
        distance.Text = KitUtil.getNumberFormatted(Score.getDistance());
        // Once the distance passes the record, the best climbs along with it during the run.
        best.Text = KitUtil.getNumberFormatted(Math.Max(Score.getBest(), Score.getDistance()));

        // The cast comes before the division to keep the fraction. At 75 of 100 health the damage
        // image fills 0.25 and its counterpart 0.75, so together they cover the whole gauge.
        float health = Math.Clamp((float)car.getHealth() / car.getHealthMax(), 0, 1);
        damageOnImage.FillAmount = 1 - health;
        damageOffImage.FillAmount = health;

        // At half of fMaxSpeedMaxJiggle the factor is 0.5; from that speed upwards it stays at 1.
        jigglePanels(Math.Min(car.getCurrentSpeed() / fMaxSpeedMaxJiggle, 1));
        bool accelerating = car.mController.isAccelerationInputThisFrame();
        bool braking = car.mController.isBrakeInputThisFrame();
        pushPedalImage(pedalRightImage, accelerating);
        pushPedalImage(pedalLeftImage, braking);
        pushPedalText(pedalRightTextVisible, manager.moduleTutorials.pedalRightTextVisible, accelerating);
        pushPedalText(pedalLeftTextVisible, manager.moduleTutorials.pedalLeftTextVisible, braking);
        updateFuel(car.getFuel());

        // Runs on frames 0, 10, 20 and so on. After death the last place and lap stay on display.
        if (isRace() && nFrames % nUpdateEveryThisFrames == 0 && !Score.isDead())
        {
            setPlaceAmount(Score.getCurrentPlace());
            setLapsAmount(Score.getCurrentLap());
        }

        nFrames++;
    }

    private static void pushPedalImage(UiImage pedal_, bool pressed_)
    {
        Vector3 scale = pressed_ ? UIDefines.mHUDScalePedalOn : UIDefines.mHUDScalePedalOff;
        Color color = pressed_ ? manager.mHUDPedalColorOn : manager.mHUDPedalColorOff;
        // Each frame covers a fixed share of the remaining way, so the pedal eases in: with a
        // share of 0.5 the gap shrinks from 1 to 0.5 to 0.25. The colour below follows the same
        // way.
        pedal_.Frame.LocalScale = Vector3.Lerp(pedal_.Frame.LocalScale, scale, UIDefines.fHUDPedalPushFactor);
        pedal_.Color = Color.Lerp(pedal_.Color, color, UIDefines.fHUDPedalPushFactor);
    }

    /// <summary>
    /// Colours the caption here and its twin in the tutorial module together, so the two match.
    /// </summary>
    private static void pushPedalText(UiText caption_, UiText hint_, bool pressed_) =>
        caption_.Color = hint_.Color = pressed_ ? manager.mColorText9 : manager.mColorText1;

    /// <summary>
    /// The cast drops the fraction, so 74.9 reads as 74.
    /// </summary>
    private void updateHealthText() => healthText.Text = KitUtil.getNumberFormatted((int)playerCar.getHealth());

    private Vector2 getProgressCupRestPosition() => isRace() ? progressCupContainerOriPosRace : progressCupContainerOriPosRally;

    /// <summary>
    /// Has to run while the panels stand still; a position read in the middle of a shake would
    /// become the new rest position. The cup's progress panel is read from its two anchors instead,
    /// as its place depends on the mode.
    /// </summary>
    private void recordRestPositions()
    {
        backgroundPlaceOriPos = placeContainer.LocalPosition.XY();
        backgroundLapsOriPos = lapsContainer.LocalPosition.XY();
        progressCupContainerOriPosRally = progressCupContainerAnchorRally.LocalPosition.XY();
        progressCupContainerOriPosRace = progressCupContainerAnchorRace.LocalPosition.XY();
        pedalLeftImageOriPos = pedalLeftImage.Frame.LocalPosition.XY();
        pedalRightImageOriPos = pedalRightImage.Frame.LocalPosition.XY();
        tachometerBackgroundImageOriPos = tachometerBackgroundImage.Frame.LocalPosition.XY();
        fuelBarOriPos = fuelBarContainer.LocalPosition.XY();
        backgroundDistanceImageOriPos = backgroundDistanceImage.Frame.LocalPosition.XY();
        backgroundCoinsImageOriPos = backgroundCoinsImage.Frame.LocalPosition.XY();
        damageBackgroundImageOriPos = damageBackgroundImage.Frame.LocalPosition.XY();
        cupContainerOriPos = cupContainer.LocalPosition.XY();
        challengeOriPos = challengeContainer.LocalPosition.XY();
    }

    private void jigglePanels(float factor_)
    {
        KitAnimation.jiggle(pedalLeftImage.Frame, pedalLeftImageOriPos, factor_);
        KitAnimation.jiggle(pedalRightImage.Frame, pedalRightImageOriPos, factor_);
        KitAnimation.jiggle(tachometerBackgroundImage.Frame, tachometerBackgroundImageOriPos, factor_);
        KitAnimation.jiggle(fuelBarContainer, fuelBarOriPos, factor_);
        KitAnimation.jiggle(backgroundDistanceImage.Frame, backgroundDistanceImageOriPos, factor_);
        KitAnimation.jiggle(backgroundCoinsImage.Frame, backgroundCoinsImageOriPos, factor_);
        KitAnimation.jiggle(damageBackgroundImage.Frame, damageBackgroundImageOriPos, factor_);
        KitAnimation.jiggle(progressCupContainer, getProgressCupRestPosition(), factor_);
        // These two panels are shown in a race and hidden in a rally, so a rally skips them.
        if (isRace())
        {
            KitAnimation.jiggle(lapsContainer, backgroundLapsOriPos, factor_);
            KitAnimation.jiggle(placeContainer, backgroundPlaceOriPos, factor_);
        }

        KitAnimation.jiggle(challengeContainer, challengeOriPos, factor_);
        // Without a cup tween this container is left where it is.
        if (pTweenCup is not null)
            KitAnimation.jiggle(cupContainer, cupContainerOriPos, factor_);
    }
}
