/*
 * Creates and replaces the cars as the game changes state. The onSetGameState methods lead to
 * InstantiateCarPlayer, which destroys the old car, loads the template if the type changed, then
 * places, equips and paints the new one; a race then adds opponents from the same template. The
 * cars are held in static fields that OnCreate clears for a new scene. OnStep carries out delayed
 * showing and hiding, moves the markers and balances the opponents, while OnFrame turns the
 * markers towards the camera.
 */
using System.Globalization;

namespace Corvalle.Game;

/// <summary>Owns every car: makes the player's anew for each game state, and the opponents for each race.</summary>
public sealed partial class CarManager : Component
{
    public const float fScaleDriving = 1.1f;
    private const int nCarIndexDemo = 0;
    private const float fShadowScaleDriving = 1.2f;
    private const float fParkedContactLift = 0.2f;

    public static CarManager pThis = null!;

    /// <summary>In the main menu the demonstration car, in the garage the parked car.</summary>
    public static Car? pCarPlayer;

    public static Template? pCarPrefab;

    /// <summary>The type of <see cref="pCarPrefab"/>, or -1.</summary>
    public static int nCarIndex = -1;

    /// <summary>When showing or hiding the player's car was asked for; 0 while nothing is pending.</summary>
    public float fEnableCarTime;
    public float fEnableCarDelay;
    public bool bEnableCar = true;
    public int nFramesUpdate;
    public int nFramesFixedUpdate;

    public static void onSetGameStateDemo(int level_)
    {
        // The demonstration car is not placed on the grid, even if the profile is set to race.
        InstantiateCarPlayer(nCarIndexDemo, World.getInitialCarSpawnIndexLevel(level_), false, true, true);
        enableCarShadows(pCarPlayer, true, false);
        pCarPlayer?.onExitGarage();
        pCarPlayer?.onEnterMain();
    }

    public static void onSetGameStateGarage()
    {
        park(Profile.getLastValidSelectedCar(), false);
        pCarPlayer?.onExitMain();
        pCarPlayer?.onEnterGarage();
    }

    public static void onClickGarage(int index_) => park(index_, true);

    public static void onSetGameStatePlay(int level_)
    {
        InstantiateCarPlayer(Profile.getLastValidSelectedCar(), World.getInitialCarSpawnIndexLevel(level_), false, true, false);
        pCarPlayer?.onExitGarage();
        if (Profile.isRace())
        {
            // Must follow InstantiateCarPlayer, which loads the template, and come before the
            // markers are enabled, because destroyCarsAI disables them.
            instantiateCarsAI(level_);
            CarCursors.enableCursors(true);
            enableCarShadows(false, true);
        }
        else
        {
            enableCarShadows(pCarPlayer, true, false);
        }

        // The player may drive at once, but opponents wait until onPlayerCarStarted releases them
        // with a delay.
        setInputBlocked(false, true, false);
    }

    public static void onPlayerCarStarted() => setInputBlocked(false, false, true);

    public static void onDeath()
    {
        if (pCarPlayer is null)
            return;

        pCarPlayer.onDeath();
        foreach (Car car in mCarsAI)
            car.onDeath();
    }

    public static void onFinishedShowOffersBeforeGarage()
    {
        // Has to come first: it goes through mCarsAI to clear the references to detached wheels,
        // and destroyCarsAI empties that list.
        destroyDebris();
        destroyCarsAI();
    }

    public static bool hasCarPlayerStarted() => pCarPlayer is { bStartedAtLeastOnce: true };

    /// <summary>
    /// Without a player's car the opponents are left unchanged too. The delay applies to the
    /// opponents alone.
    /// </summary>
    public static void setInputBlocked(bool blocked_player_, bool blocked_ai_, bool delayed_ai_)
    {
        if (pCarPlayer is null)
            return;

        pCarPlayer.mController.setInputBlocked(blocked_player_);
        foreach (Car car in mCarsAI)
        {
            if (delayed_ai_)
                car.mController.setDelayedInputBlocked(blocked_ai_);
            else
                car.mController.setInputBlocked(blocked_ai_);
        }
    }

    /// <summary>Shows or hides the player's car after so many seconds. A newer request replaces an older one.</summary>
    public static void enableCar(bool enable_, float delay_)
    {
        // Only notes the request; OnStep carries it out. Even a delay of 0 waits until the clock
        // has moved on.
        if (pCarPlayer is not null)
            (pThis.fEnableCarTime, pThis.fEnableCarDelay, pThis.bEnableCar) = (Engine.Clock.Time, delay_, enable_);
    }

    public static void enableCarShadows(Car? car_, bool projector_body_, bool texture_body_)
    {
        car_?.shadowBodyProjector?.Owner.Active = projector_body_;
        car_?.shadowBodyTexture?.Owner.Active = texture_body_;
    }

    public static void enableCarShadows(bool projector_body_, bool texture_body_)
    {
        enableCarShadows(pCarPlayer, projector_body_, texture_body_);
        foreach (Car car in mCarsAI)
            enableCarShadows(car, projector_body_, texture_body_);
    }

    public static void InstantiateCarPlayer(int index_car_, int disc_index_position_, bool clean_up_memory_, bool driving_, bool demo_)
    {
        // An index out of range leaves the present car in place, whereas a template that fails to
        // load leaves no car at all.
        if (index_car_ is < 0 or >= Defines.nCars)
            return;

        destroyPlayerCar();
        // The same type again reuses the loaded template. After a failed load the index is -1, so
        // the next call tries again.
        if (index_car_ != nCarIndex)
        {
            pCarPrefab = Engine.Resources.Load<Template>(Defines.sCarPrefabsPath + index_car_.ToString(CultureInfo.InvariantCulture));
            nCarIndex = pCarPrefab is null ? -1 : index_car_;
        }

        if (instantiateCar(pCarPrefab) is not { } car)
            return;

        pCarPlayer = car;
        Profile.setLastCarLoaded(index_car_);
        // Elsewhere the car starts on the centre line at the given track point.
        if (driving_ && !demo_ && Profile.isRace())
            placePlayerOnGrid(car, disc_index_position_);
        else
            car.reset(disc_index_position_, true, 0, 0, false);

        equip(car, index_car_, CarControllerInputMode.Player);
        CarCustomize.applyColorsFromUserProfile(car, index_car_);
        if (clean_up_memory_)
            KitUtil.cleanUpMemory();
        LightManager.fInitialLightAngleX = Defines.pThis.mainLight.Owner.Rotation.ToEuler().X;

        if (driving_)
            makeCarBigger(car);
        else
            moveWheelCollidersLower(car);
        // Unlike the placing on the grid, this also applies to the demonstration car.
        if (driving_ && Profile.isRace())
            car.nFramesCarIgnitionDuration = Defines.nRaceFramesPlayerCarIgnitionDuration;
    }

    /// <summary>
    /// Call once per car: the scale is set, but the shadow size is multiplied, so a second call
    /// would make it 1.44 times as large.
    /// </summary>
    public static void makeCarBigger(Car car_)
    {
        car_.Owner.LocalScale = new Vector3(fScaleDriving);
        car_.shadowBodyProjector?.OrthographicSize *= fShadowScaleDriving;
    }

    /// <summary>
    /// Despite the name, the contacts are moved up by 0.2. The shift is added to their position, so
    /// call it once per car.
    /// </summary>
    public static void moveWheelCollidersLower(Car car_)
    {
        foreach (SceneObject contact in car_.mWheelColliders)
            contact.Position += Vectors.Up * fParkedContactLift;
    }

    public static void destroyPlayerCar()
    {
        // Markers must leave the car before it is destroyed. This hides all four, including those
        // on opponents.
        CarCursors.enableCursors(false);
        pCarPlayer?.Owner.Destroy();
        pCarPlayer = null;
    }

    public static void destroyDebris()
    {
        foreach (Car car in mCarsAI)
            car.setDetachedWheelsNull();
        pCarPlayer?.setDetachedWheelsNull();
        Util.destroyAllChildren(Defines.pThis.instancesDebris);
    }

    /// <summary>A new scene holds none of the cars, nor the template, of the one before.</summary>
    protected override void OnCreate()
    {
        pThis = this;
        pCarPlayer = null;
        pCarPrefab = null;
        // Makes the next InstantiateCarPlayer load its template even if the type is the same.
        nCarIndex = -1;
        mCarsAI.Clear();
    }

    protected override void OnStep()
    {
        nFramesFixedUpdate++;
        if (fEnableCarTime > 0 && Engine.Clock.Time - fEnableCarTime > fEnableCarDelay)
        {
            fEnableCarTime = 0;
            pCarPlayer?.Owner.Active = bEnableCar;
        }

        if (nFramesFixedUpdate % Defines.nFramesUpdate_AssignCursorsToCars == 0 && Profile.isRace() && mCarsAI.Count > 0)
            CarCursors.assignCursorsToCars();
        // Left out during AI training, so that the cars keep the parameters under test.
        if (nFramesFixedUpdate % Defines.nFramesFixedUpdate_Rubberbanding == 0 && Defines.nEnableAITrainingWithParams == -1)
            rubberbandAdjustCarsAISets();
    }

    protected override void OnFrame()
    {
        // Despite its name, the constant counts drawn frames here, not physics steps.
        if (++nFramesUpdate % Defines.nFramesFixedUpdate_UpdateCursorRotation == 0 && pCarPlayer is not null && Profile.isRace())
            CarCursors.updateRaceCursorsRotation();
    }

    private static void park(int car_index_, bool clean_up_memory_)
    {
        InstantiateCarPlayer(car_index_, World.getInitialCarSpawnIndexGarage(car_index_), clean_up_memory_, false, false);
        enableCarShadows(pCarPlayer, true, false);
    }

    private static Car? instantiateCar(Template? template_)
    {
        Car? car = template_?.Instantiate().Get<Car>();
        // A car starts with both shadows off; the caller turns on the kind that suits the game
        // state.
        enableCarShadows(car, false, false);
        return car;
    }

    /// <summary>
    /// The order matters. setParameters reads the input mode, onCarLoaded needs the effects enabled
    /// and the old emitters gone, and reset then stops the new emitters and gives the car its own
    /// step offset.
    /// </summary>
    private static void equip(Car car_, int car_index_, CarControllerInputMode mode_)
    {
        car_.setLayerBodyCollider(mode_);
        car_.mController.setInputMode(mode_);
        car_.pPSC.destroyParticleSystems();
        car_.pPSC.setParameters((PerformanceSettings.Levels)Profile.nPerformance);
        car_.pPSC.onCarLoaded(car_index_);
        car_.pPSC.reset(true);
        car_.takeOwnBodyMeshes();
    }
}
