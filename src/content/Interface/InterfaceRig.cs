/*
 * Assembles the interface as one tree: three cameras, a canvas split into scenery, tutorial
 * backdrops and screens, and a separate branch for particles. Build calls each layout's Build
 * method with the group it belongs in and stores the modules, anchors, effects, colours and
 * sprites in one UIManager. It then switches the modules off and returns the root. Order matters
 * throughout, since it decides what is drawn in front and since navigation needs the levels module
 * to exist already.
 */
namespace Corvalle.Content;

/// <summary>The canvas with its cameras and particles, and the screen manager with every module.</summary>
public static class InterfaceRig
{
    /// <summary>
    /// How far the cameras stand back along z. They are orthographic, so this does not change how
    /// large anything looks.
    /// </summary>
    private const float CameraDistance = 100;

    /// <summary>From the edge of the screen to the middle of a cup board on the main menu.</summary>
    private const float BoardInset = 226, BoardInsetTablet = 200;

    /// <summary>
    /// Shared by the phone and tablet anchors of both main menu boards, which keeps the four level
    /// with each other.
    /// </summary>
    private const float BoardY = -22;

    /// <summary>
    /// Returns the root without attaching it to a parent; placing it in a scene is left to the
    /// caller. Each call builds a complete new interface, textures and emitters included.
    /// </summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Interface");
        // Made before the canvas, which needs it as its camera, and kept in a local because the
        // manager receives it too.
        Camera camera = AddCamera(root, "Canvas camera", DrawOrder.Canvas, Layers.Canvas);
        UiRect canvas = root.AddChild(new UiRect("Canvas") { Layer = Layers.Canvas });
        canvas.Add(new Canvas { Camera = camera });
        // Beside the canvas, not inside it: the emitters carry their own layers and are drawn by
        // the two particle cameras. Their positions are in canvas units from the centre, so this
        // object has to stay at the origin to line up with the canvas.
        SceneObject particles = root.AddChild(new SceneObject("Particles"));

        // The tutorials dim the scenery and leave the screens lit.
        UiRect scenery = canvas.Group("Scenery");
        // Lies between the two groups, so a backdrop covers the scenery and is itself covered by
        // the screens. The tutorials layout receives it along with the screens group.
        UiRect backdropLayer = canvas.Group("Tutorial backdrops");
        // Modules that must stay lit during a tutorial belong here; those that should be dimmed
        // belong in the scenery.
        UiRect screens = canvas.Group("Screens");

        // The modules are drawn in the order in which they are built here.
        UILevels levels;
        // The initializer runs from top to bottom, so moving a module line changes what covers it.
        // The levels module is stored in a local halfway through because navigation takes its
        // list; with navigation placed first the code would not compile. The watermark, debug
        // texts and board anchors are added to the canvas itself after the screens, so the texts
        // lie in front of them. Car and level sprites are listed by index, so entry 3 of spriteCar
        // is Sprites.Car(3). The manager is added to the root after its last field is set.
        root.Add(new UIManager
        {
            moduleVignette = VignetteLayout.Build(scenery),
            moduleBackground = BackgroundLayout.Build(scenery),
            moduleDraggable = DraggableLayout.Build(scenery),
            moduleLevels = levels = LevelsLayout.Build(scenery),
            moduleTitleCar = TitleCarLayout.Build(screens),
            moduleTitleLevel = TitleLevelLayout.Build(screens),
            moduleBulletsCars = BulletsLayout.Build(screens),
            moduleBulletsLevels = BulletsLayout.Build(screens),
            moduleUpgrades = UpgradesLayout.Build(screens),
            moduleUnlock = UnlockLayout.Build(screens),
            moduleNavigation = NavigationLayout.Build(screens, levels.list),
            moduleCustomize = CustomizeLayout.Build(screens),
            moduleCustomizeOpen = CustomizeOpenLayout.Build(screens),
            moduleTitleMain = TitleMainLayout.Build(screens),
            moduleProgressRally = ProgressLayout.Build(screens, "Rally cups"),
            moduleProgressRace = ProgressLayout.Build(screens, "Race cups"),
            moduleGameTitleResult = GameTitleResultLayout.Build(screens),
            moduleResult = ResultLayout.Build(screens),
            moduleSettings = SettingsLayout.Build(screens),
            moduleLike = LikeLayout.Build(screens),
            moduleMore = MoreLayout.Build(screens),
            moduleAchievements = AchievementsLayout.Build(screens),
            moduleSettingsOpen = SettingsOpenLayout.Build(screens),
            moduleLanguageOpen = LanguageOpenLayout.Build(screens),
            moduleLegalOpen = LegalOpenLayout.Build(screens),
            moduleCreditsOpen = CreditsOpenLayout.Build(screens),
            moduleCreditsOpenDetails1 = CreditsOpenDetailsLayout.Build(screens, 1),
            moduleCreditsOpenDetails2 = CreditsOpenDetailsLayout.Build(screens, 2),
            moduleOfferRate = OfferRateLayout.Build(screens),
            moduleAdsOld = AdsOldLayout.Build(screens),
            moduleAdsNew = AdsNewLayout.Build(screens),
            moduleCurrency = CurrencyLayout.Build(screens),
            moduleHUD = HUDLayout.Build(screens),
            modulePause = PauseLayout.Build(screens),
            modulePlay = PlayLayout.Build(screens),
            moduleBack = BackLayout.Build(screens),
            moduleTutorials = TutorialsLayout.Build(screens, backdropLayer),
            moduleDebugButton = DebugButtonLayout.Build(screens),
            moduleDebug = DebugLayout.Build(screens),
            modulePopupAchievement = PopupAchievementLayout.Build(screens),
            modulePopupAdReward = PopupAdRewardLayout.Build(screens),
            moduleReward = RewardLayout.Build(screens),
            modulePurchasing = PurchasingLayout.Build(screens),
            moduleConsent = ConsentLayout.Build(screens),
            moduleConfirm = ConfirmLayout.Build(screens),

            watermark = canvas.Label("Watermark", Place.Bottom(0, 20, 400, 30), 22, font: Fonts.Sans),
            debug_FPSText = canvas.Label("Frame rate", Place.Bottom(0, 50, 400, 30), 22, font: Fonts.Sans),
            debug_MeasureTime = canvas.Label("Measurements", Place.Bottom(0, 80, 400, 30), 22, font: Fonts.Sans),

            anchorProgressMain1Phone = canvas.Group("Rally board", Place.Left(BoardInset, BoardY)),
            anchorProgressMain2Phone = canvas.Group("Race board", Place.Right(-BoardInset, BoardY)),
            anchorProgressMain1Tablet = canvas.Group("Rally board, tablet", Place.Left(BoardInsetTablet, BoardY)),
            anchorProgressMain2Tablet = canvas.Group("Race board, tablet", Place.Right(-BoardInsetTablet, BoardY)),
            anchorProgressResultPhone = canvas.Group("Result board", ResultLayout.BoardPlace),
            anchorProgressResultTablet = canvas.Group("Result board, tablet", ResultLayout.BoardPlace),

            cameraUI = camera,
            cameraUIParticlesUnder = AddCamera(root, "Particles under", DrawOrder.ParticlesUnderCanvas, Layers.ParticlesUnderCanvas),
            cameraUIParticlesOver = AddCamera(root, "Particles over", DrawOrder.ParticlesOverCanvas, Layers.ParticlesOverCanvas),
            particleSystems = particles,
            psFireworks = Celebrations.Fireworks(particles),
            psConfetti = Celebrations.Confetti(particles),
            psCheckpoint = [Celebrations.Checkpoint(particles)],
            psCupAppear = [Celebrations.CupAppear(particles)],
            psCupFill = [Celebrations.CupFill(particles), Celebrations.CupFill(particles)],

            fontLobster = Fonts.Script,
            fontRakesly = Fonts.Sans,
            fontBlogger = Fonts.Russian,

            // Every sprite carries its own colours, so none waits for a tint.
            imagesToTint = [],
            imagesTint = Palette.Tint,
            imagesTintCurrencyButtons = Palette.CurrencyTint,
            mHUDPedalColorOn = Palette.PedalOn,
            mHUDPedalColorOff = Palette.PedalOff,
            mColorLeaderboardEntryOn = Palette.LeaderboardEntryOn,
            mColorLeaderboardEntryOff = Palette.LeaderboardEntryOff,
            mColorText1 = Palette.Text1,
            mColorText2 = Palette.Text2,
            mColorText3 = Palette.Text3,
            mColorText4 = Palette.Text4,
            mColorText5 = Palette.Text5,
            mColorText6 = Palette.Text6,
            mColorText7 = Palette.Text7,
            mColorText8 = Palette.Text8,
            mColorText9 = Palette.Text9,
            mColorHighlightCar = Palette.HighlightCar,
            mColorDisabled = Palette.Disabled,

            spriteLightRed = Sprites.LampRed,
            spriteLightYellow = Sprites.LampYellow,
            spriteLightGreen = Sprites.LampGreen,
            spriteLightCyan = Sprites.LampCyan,
            spriteLightWhite = Sprites.LampWhite,
            spriteLightGreenOff = Sprites.LampOff,
            spriteUnlockBackgroundOnLight = Sprites.ButtonGreen,
            spriteUnlockBackgroundOnDark = Sprites.ButtonTeal,
            spriteUnlockBackgroundOff = Sprites.ButtonDark,
            spriteCupBigOn = Sprites.CupBigOn,
            spriteCupBigOff = Sprites.CupBigOff,
            spriteCupMediumOn = Sprites.CupBigOn,
            spriteCupMediumOnLevels = Sprites.CupMediumOn,
            spriteCupMediumOff = Sprites.CupMediumOff,
            spriteCupSmallOn = Sprites.CupSmallOn,
            spriteCupSmallOff = Sprites.CupSmallOff,
            spriteUpgrade2 = Sprites.UpgradeOn,
            spriteUpgrade3 = Sprites.UpgradeOff,
            gameModeOn = Sprites.ModeOn,
            gameModeOff = Sprites.ModeOff,
            spriteEnglish = Sprites.FlagEnglish,
            spriteChineseS = Sprites.FlagChineseSimplified,
            spriteChineseT = Sprites.FlagChineseTraditional,
            spriteKorean = Sprites.FlagKorean,
            spriteJapanese = Sprites.FlagJapanese,
            spriteBrazilian = Sprites.FlagBrazilian,
            spriteSpanish = Sprites.FlagSpanish,
            spriteGerman = Sprites.FlagGerman,
            spriteFrench = Sprites.FlagFrench,
            spriteItalian = Sprites.FlagItalian,
            spriteRussian = Sprites.FlagRussian,
            spriteTurkish = Sprites.FlagTurkish,
            spriteCar = [.. Enumerable.Range(0, Defines.nCars).Select(Sprites.Car)],
            spriteLvlPic = [.. Enumerable.Range(0, Defines.nLevels).Select(Sprites.Level)],
            spriteLvlPicSmall = [.. Enumerable.Range(0, Defines.nLevels).Select(Sprites.LevelSmall)],
        });

        // Runs after everything is built, so that each module starts switched off whichever way
        // its layout made its root. It reaches the direct children of these two groups. The
        // backdrop layer and the texts and anchors placed straight on the canvas are left as they
        // are, so a module put elsewhere would start switched on.
        foreach (SceneObject module in scenery.Children.Concat(screens.Children))
            module.Active = false;
        return root;
    }

    /// <summary>
    /// Each camera draws a single layer, so an object on a layer without a camera here would not
    /// appear. Half the canvas height as orthographic size makes one scene unit equal one canvas
    /// unit, which is why particle effects can use canvas measures such as Canvas.Height / 2 for
    /// the top edge. The order places the camera's picture before or after the others.
    /// </summary>
    private static Camera AddCamera(SceneObject root, string name, int order, int layer) =>
        root.AddChild(new SceneObject(name) { LocalPosition = new Vector3(0, 0, -CameraDistance) }).Add(new Camera
        {
            Order = order,
            Layers = Camera.LayerMask(layer),
            IsOrthographic = true,
            OrthographicSize = Canvas.Height / 2,
        });
}
