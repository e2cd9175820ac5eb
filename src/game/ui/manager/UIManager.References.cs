/*
 * Holds the modules, colours, sprites, fonts and anchors that UI code such as the level cards
 * reaches through UIManager.pThis. The fields are required, so code that constructs the manager
 * with an initializer must name them. Some modules are shared by several screens, which set their
 * delegates and content anew when they open. The methods at the end pick a picture by index or a
 * progress board by play mode.
 */
namespace Corvalle.Game;

// What the scene hands to the screen manager: its modules and the art that they share.
public sealed partial class UIManager
{
    public required UIUpgrades moduleUpgrades;
    public required UINavigation moduleNavigation;
    /// <summary>
    /// Besides the cards, it owns the button sprites that each UILevel uses and the list index that
    /// moduleTitleLevel reads.
    /// </summary>
    public required UILevels moduleLevels;
    public required UICurrency moduleCurrency;
    /// <summary>
    /// Goes to moduleUnlock.onPlayClicked in the garage and level list, but to
    /// moduleResult.onClickForceEnd on the result screen, so a screen that shows it must set its
    /// delegate.
    /// </summary>
    public required UIPlay modulePlay;
    public required UIBack moduleBack;
    public required UISettings moduleSettings;
    public required UIDraggable moduleDraggable;
    public required UIBullets moduleBulletsCars;
    public required UIBullets moduleBulletsLevels;
    public required UITitleCar moduleTitleCar;
    public required UITitleLevel moduleTitleLevel;
    public required UIVignette moduleVignette;
    public required UIHUD moduleHUD;
    public required UIPause modulePause;
    public required UIResult moduleResult;
    public required UIBackground moduleBackground;
    public required UISettingsOpen moduleSettingsOpen;
    public required UILegalOpen moduleLegalOpen;
    public required UICreditsOpen moduleCreditsOpen;
    public required UICreditsOpenDetails moduleCreditsOpenDetails1;
    public required UICreditsOpenDetails moduleCreditsOpenDetails2;
    /// <summary>
    /// Serves cars and levels alike: the first argument of its updateUI is true with a car index
    /// and false with a level index.
    /// </summary>
    public required UIUnlock moduleUnlock;
    public required UITutorials moduleTutorials;
    public required UIDebug moduleDebug;
    public required UIDebugButton moduleDebugButton;
    /// <summary>
    /// While it is shown, the Back key answers No instead of leaving the screen.
    /// </summary>
    public required UIConfirm moduleConfirm;
    public required UIGameTitleResult moduleGameTitleResult;
    public required UIProgress moduleProgressRally;
    public required UIProgress moduleProgressRace;
    public required UICustomizeOpen moduleCustomizeOpen;
    public required UICustomize moduleCustomize;
    public required UILike moduleLike;
    public required UIMore moduleMore;
    public required UIAchievements moduleAchievements;
    public required UIAdsOld moduleAdsOld;
    public required UIAdsNew moduleAdsNew;
    public required UIReward moduleReward;
    public required UIPopupAdReward modulePopupAdReward;
    public required UIPopupAchievement modulePopupAchievement;
    public required UIOfferRate moduleOfferRate;
    public required UIPurchasing modulePurchasing;
    public required UILanguageOpen moduleLanguageOpen;
    /// <summary>
    /// While it is showing, onBackKey ignores the Back key.
    /// </summary>
    public required UIConsent moduleConsent;
    public required UITitleMain moduleTitleMain;

    public required UiImage[] imagesToTint;
    public required Color imagesTint, imagesTintCurrencyButtons;
    public required Color mHUDPedalColorOn, mHUDPedalColorOff;
    public required Color mColorLeaderboardEntryOn, mColorLeaderboardEntryOff;
    /// <summary>
    /// On the level cards, 1 outlines titles and labels, 2 the best result and rank, and 5 the
    /// track info; 1 is also the colour of the selected mode's label.
    /// </summary>
    public required Color mColorText1, mColorText2, mColorText3, mColorText4, mColorText5;
    public required Color mColorText6, mColorText7, mColorText8, mColorText9;
    public required Color mColorHighlightCar, mColorDisabled;

    public required Sprite spriteLightRed, spriteLightYellow, spriteLightGreen, spriteLightCyan, spriteLightWhite;
    public required Sprite spriteLightGreenOff;
    public required Sprite spriteUnlockBackgroundOnLight, spriteUnlockBackgroundOnDark, spriteUnlockBackgroundOff;
    public required Sprite spriteCupBigOn, spriteCupBigOff, spriteCupSmallOn, spriteCupSmallOff;
    public required Sprite spriteCupMediumOn, spriteCupMediumOnLevels, spriteCupMediumOff;
    public required Sprite spriteUpgrade2, spriteUpgrade3;
    public required Sprite spriteEnglish, spriteChineseS, spriteChineseT, spriteKorean, spriteJapanese, spriteBrazilian;
    public required Sprite spriteSpanish, spriteGerman, spriteFrench, spriteItalian, spriteRussian, spriteTurkish;
    public required Sprite gameModeOn, gameModeOff;

    /// <summary>Pictures, by car or level index.</summary>
    public required Sprite?[] spriteCar, spriteLvlPic, spriteLvlPicSmall;

    /// <summary>
    /// In Turkish the mode buttons take fontRakesly in place of fontLobster.
    /// </summary>
    public required Font fontLobster, fontRakesly, fontBlogger;
    public required UiText watermark, debug_FPSText, debug_MeasureTime;

    public required UiRect anchorProgressMain1Phone, anchorProgressMain2Phone, anchorProgressResultPhone;
    public required UiRect anchorProgressMain1Tablet, anchorProgressMain2Tablet, anchorProgressResultTablet;

    public required SceneObject particleSystems;
    public required ParticleEmitter[] psFireworks, psConfetti, psCheckpoint, psCupFill, psCupAppear;
    public required Camera cameraUI, cameraUIParticlesOver, cameraUIParticlesUnder;

    /// <summary>
    /// A negative index or one past the end gives null instead of an exception, as does an empty
    /// slot.
    /// </summary>
    public Sprite? getSpriteCar(int index_) => spriteCar.ElementAtOrDefault(index_);

    public Sprite? getSpriteLevelPicture(int index_) => spriteLvlPic.ElementAtOrDefault(index_);

    public Sprite? getSpriteLevelPictureSmall(int index_) => spriteLvlPicSmall.ElementAtOrDefault(index_);

    /// <summary>
    /// Race is the mode tested, so any other value gets the rally board.
    /// </summary>
    public UIProgress getModuleProgress(PlayMode mode_) => mode_ == PlayMode.Race ? moduleProgressRace : moduleProgressRally;

    public UIProgress getModuleProgress() => getModuleProgress(Profile.getPlayMode());
}
