/*
 * Holds the interface elements that the rest of the class reads and writes. Being required, they
 * must be set when the object is created, and the other methods use them without null checks.
 * Names with Anchor or anchor mark rectangles that serve as positions to copy, and pairs ending in
 * Rally and Race serve one play mode each.
 */
namespace Corvalle.Game;

public sealed partial class UIHUD
{
    public required UiRect pedalLeftContainer, pedalRightContainer, pedalLeftTextContainer, pedalRightTextContainer;
    public required UiImage pedalLeftImage, pedalRightImage;
    /// <summary>
    /// Both captions of a pedal get the same string in updateCaptions, but the outline and the
    /// pressed colour go to the Visible one.
    /// </summary>
    public required UiText pedalLeftText, pedalRightText, pedalLeftTextVisible, pedalRightTextVisible;

    public required UiRect tachometerContainer;
    public required UiImage tachometerBackgroundImage, needleImage;
    public required UiText speedText, unitText;

    public required UiRect progressContainer;
    public required UiImage backgroundDistanceImage;
    public required UiText distance, distanceUnit, best, bestLabel, bestUnit;

    public required UiImage backgroundCoinsImage;
    public required UiText earnedCoinsInRunTextRally, earnedCoinsInRunTextRace;

    public required UiRect damageContainer;
    /// <summary>
    /// damageOnImage and damageOffImage have fills that add up to 1; damageFlashImage is enabled
    /// just for the length of a hit's flash.
    /// </summary>
    public required UiImage damageBackgroundImage, damageOnImage, damageOffImage, damageFlashImage;
    public required UiText healthText;

    public required UiRect fuelBarContainer, fuelBar;
    /// <summary>
    /// fuelBarFuelOn shows the current level and fuelBarFuelFilling the level a refuel will reach.
    /// The three empty images are switched and faded together.
    /// </summary>
    public required UiImage fuelBarFuelOn, fuelBarFuelFilling, fuelBarEmpty1, fuelBarEmpty2, fuelBarEmpty3;
    public required UiText fuelAmount;

    public required UiRect pauseImagesContainer;
    public required UiImage pauseBarsImage;
    public required UiButton pauseButton;

    public required UiRect progressCupContainer, progressCupContainerAnchorRally, progressCupContainerAnchorRace;
    /// <summary>
    /// A cup already held uses anchorCupOn in both modes; the other two are for a cup not yet won.
    /// </summary>
    public required UiRect anchorCupOn, anchorCupOffRally, anchorCupOffRace;
    public required UiImage progressCup, checkCup;
    public required UiText progressCupDistanceText;

    public required UiRect challengeContainer, anchorChallengeLabelOn, anchorChallengeLabelOff;
    public required UiImage challengeProgress, checkChallenge;
    public required UiText challengeLabel, challengeAmount;

    public required UiRect checkpointContainer, earnedCoinsCheckpointAnchorRally, earnedCoinsCheckpointAnchorRace;
    public required UiText earnedCoinsCheckpointText;

    public required UiRect cupContainer;
    public required UiText cupDistanceText1, cupRewardAmount;

    public required UiRect newBestOrPlaceContainer, newBestOrPlaceCoinsContainer;
    public required UiRect newBestOrPlaceAnchorNoCupRally, newBestOrPlaceAnchorNoCupRace, newBestOrPlaceAnchorCupRace;
    public required UiText newBestOrPlaceTextRally, newBestOrPlaceTextRace, newBestOrPlaceCoins;

    public required UiRect lapsContainer, placeContainer;
    public required UiText lapsLabel, lapsAmount, placeLabel, placeAmount;

    public required UiText debug1;
}
