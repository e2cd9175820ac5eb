/*
 * Drives the camera through static state and the instance in pThis, which OnCreate sets. setMode
 * changes the mode at once or leaves it to a countdown in OnFrame, and the begin method of the new
 * mode sets the starting view. Once deblockCamera has lifted the block, OnStep hands the player's
 * car to the garage orbit, the view from below the track or the normal following. The lights come
 * last in the step, because one of them is put at the camera's new position.
 */
namespace Corvalle.Game;

/// <summary>The main camera. It moves in physics steps, with the cars, and carries the scene's lights along.</summary>
public sealed partial class GameCamera : Component
{
    public enum Mode
    {
        None,
        Game,
        Garage,
        Demo,
        Death,
    }

    private const float fAspectNarrowMax = 1.48f;
    private const float fAspectMediumMax = 1.75f;
    private const float fMainLightHeight = 4;

    public static GameCamera pThis = null!;
    public static Mode mCameraMode;
    /// <summary>
    /// While this is set the steps do nothing, but the countdown to a change of mode in OnFrame
    /// still runs.
    /// </summary>
    public static bool bUpdateBlocked = true;

    /// <summary>Steps since the camera was unblocked.</summary>
    public static int nFrames;

    // A change of mode that waits for so many frames.
    public static Mode mChangeCameraModeMode;
    public static int nChangeCameraModeAfterFrames;
    public static bool bChangeCameraModeBypass;

    public static Vector3 pCurrentLook;

    public required Camera pCamera;
    public required SceneObject gameCameraTransform;
    public required ColorGrading vintagePostProcessingEffect;
    public required SceneObject gameCameraHelper;

    public static Mode getCameraMode() => mCameraMode;

    public static void setFOV(float fov_) => pThis?.pCamera.FieldOfView = fov_;

    /// <summary>How far the camera is to the right of the car; negative to the left.</summary>
    public static float getSide() =>
        CarManager.pCarPlayer is { } car ? Vector3.Dot((getPosition() - car.getBodyCenter()).Flat(), turn(car.getCarDirNorm(), 90)) : 0;

    /// <summary>
    /// The aspect is read at the time of the call, so these values follow a later change of the
    /// screen's shape only after another call.
    /// </summary>
    public static void initialize()
    {
        fCamLookFarGameMin = fCamLookFarGameMax = byAspect(19, 22, 25);
        fDistCarCamWantedY = byAspect(26, 32, 30);
        fDistCarCamFactorGame = byAspect(
            Defines.fDistCarCamFactorGame_iPad * 0.6f,
            Defines.fDistCarCamFactorGame_Else * 0.6f,
            Defines.fDistCarCamFactorGame_iPhone5 * 0.62f);
        fDistCarCamFactorGameInitial = fDistCarCamFactorGame + 0.05f;
        nFrames = 0;
    }

    public static void reset()
    {
        resetFollowing();
        resetCorrections();
        resetEffects();
        resetGarageDrag();
    }

    public static void deblockCamera()
    {
        pThis.pCamera.Enabled = true;
        bUpdateBlocked = false;
        nFrames = 0;
    }

    /// <summary>
    /// An immediate call stores a count of 0 and so drops a change that was still waiting. With
    /// after_frames_ at 3, the third OnFrame calls back with 0, and the test for the same mode is
    /// then made anew with the stored bypass.
    /// </summary>
    public static void setMode(Mode mode_, bool bypass_same_mode_test_, int after_frames_)
    {
        if (mode_ == mCameraMode && !bypass_same_mode_test_)
            return;

        (mChangeCameraModeMode, bChangeCameraModeBypass, nChangeCameraModeAfterFrames) = (mode_, bypass_same_mode_test_, after_frames_);
        if (after_frames_ > 0)
            return;

        mCameraMode = mode_;
        // Without a player car the mode is set but no starting view is; a later call for the same
        // mode needs the bypass to get one.
        if (CarManager.pCarPlayer is not { } car)
            return;

        if (mode_ == Mode.Game)
            beginGame(car);
        else if (mode_ == Mode.Demo)
            beginDemo(car);
        else if (mode_ == Mode.Garage)
            beginGarage(car);
    }

    /// <summary>Moves the camera and its look point a share of the way to their targets, across and in height.</summary>
    public static void updateCameraSmoothly(Car car_, Vector3 position_, Vector3 look_, float smooth_xz_, float smooth_y_)
    {
        SceneObject camera = pThis.gameCameraTransform;
        // The share is per call, not per second, so the pace depends on the step rate. Of a gap of
        // 10, a share of 0.17 closes 1.7 in this call and about 1.4 in the next.
        Vector3 share = new(smooth_xz_, smooth_y_, smooth_xz_);
        camera.Position += (position_ - camera.Position) * share;
        pCurrentLook += (look_ - pCurrentLook) * share;
        camera.LookAt(pCurrentLook);
        // LookAt sets the whole rotation, so the roll has to be added after it.
        camera.Turn(0, 0, updateRoll(car_));
    }

    public static void makeLightFollowCar(Car car_)
    {
        // The race camera has stopped turning with the track by now, and shadows that swung round would give it away.
        if (Profile.isRace() && nRaceModeFixedCameraOffsetFrames <= 0)
            return;

        SceneObject mainLight = Defines.pThis.mainLight.Owner;
        mainLight.Position = car_.Owner.Position with { Y = fMainLightHeight };
        mainLight.Rotation = Rotations.Look(-car_.getCarDirNorm().Flat());
        mainLight.Turn(LightManager.fInitialLightAngleX, 0, 0);

        SceneObject carLight = Defines.pThis.carLight.Owner;
        carLight.Position = getPosition();
        carLight.LookAt(car_.Owner.Position);
    }

    protected override void OnCreate()
    {
        pThis = this;
        pCamera.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (nChangeCameraModeAfterFrames > 0 && --nChangeCameraModeAfterFrames == 0)
            setMode(mChangeCameraModeMode, bChangeCameraModeBypass, 0);
    }

    protected override void OnStep()
    {
        if (bUpdateBlocked || mCameraMode == Mode.None || CarManager.pCarPlayer is not { } car || World.isEmptyDiscrete())
            return;

        nFrames++;
        updateShake();
        if (mCameraMode == Mode.Game)
            updateZoom(car);

        if (mCameraMode == Mode.Garage)
        {
            // The drag comes first, so that this step's view already uses the new angles.
            processGarageDragView();
            updateCameraGarage(car, fGarageAroundRadiusPerCar[Profile.getLastCarLoaded()], fGarageAroundYLook, fGarageAroundAngleY);
        }
        else if (car.isBelowTrackExplode())
        {
            updateCameraBelowTrack(car);
        }
        else
        {
            follow(car);
        }

        makeLightFollowCar(car);
    }

    private static Vector3 getPosition() => pThis.gameCameraTransform.Position;

    /// <summary>Turns a vector about the vertical; positive degrees turn it to the right.</summary>
    private static Vector3 turn(Vector3 vector_, float degrees_) => Rotations.Euler(0, degrees_, 0).Rotate(vector_);

    /// <summary>
    /// A bound belongs to the narrower class: 4:3 (1.33) is narrow, 16:10 (1.6) is medium and 16:9
    /// (1.78) is wide.
    /// </summary>
    private static T byAspect<T>(T narrow_, T medium_, T wide_) => Engine.Screen.Aspect switch
    {
        <= fAspectNarrowMax => narrow_,
        <= fAspectMediumMax => medium_,
        _ => wide_,
    };

    /// <summary>
    /// Gives the type's default, such as 0 or null, for a level out of range. The table needs at
    /// least Defines.nLevels entries.
    /// </summary>
    private static T? byLevel<T>(T[] table_) =>
        Profile.getLastLevelLoaded() is int level and >= 0 and < Defines.nLevels ? table_[level] : default;

    /// <summary>
    /// A share of 1 closes the whole gap, so the camera and its look point reach their targets in
    /// one call.
    /// </summary>
    private static void jumpTo(Car car_, Vector3 position_, Vector3 look_) => updateCameraSmoothly(car_, position_, look_, 1, 1);
}
