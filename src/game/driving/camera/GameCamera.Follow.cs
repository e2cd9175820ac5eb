/*
 * Works out where the camera stands and looks while it follows the car. In each step follow calls
 * updateCameraPosAndLook, which drifts mCamPos towards mCamPosTarget, picks the race or rally
 * variant, gets a view from getFollowView and hands it to updateCameraSmoothly. The corrections
 * that follow then reshape the target for the next step. beginGame and beginDemo load the
 * distances, smoothing and look range that these methods read from static fields. resetFollowing
 * has to come before beginGame, as it would otherwise wipe the extra race height.
 */
namespace Corvalle.Game;

public sealed partial class GameCamera
{
    // Shares of the way to the target covered per step; the game's run from standstill to top speed.
    public const float fSmoothFactorGameXZMin = 0.17f;
    public const float fSmoothFactorGameXZMax = 0.4f;
    public const float fSmoothFactorGameYMin = 0.17f;
    public const float fSmoothFactorGameYMax = 0.4f;
    public const float fSmoothFactorDemo = 0.2f;
    public const float fSmoothFactorBelowTrack = 0.05f;
    public const float fSmoothFactorPose = 0.03f;
    private const float fSmoothFactorDemoFollow = 0.5f;

    public const float fDistCarCamFactorDemo = 0.9f;
    public const float fCamLookFarDemo = 8;
    public const float fOffsetLookYDemo = 12;
    public const float fRatioFarDeath = 0.6f;
    public const float fTutorialPedalsScaleMin = 0.01f;
    public const float fTutorialPedalsScaleDamping = 0.992f;

    /// <summary>How much the look point follows the car's heading rather than the track.</summary>
    private const float fLookHeadingShare = 0.25f;

    private const int nLookSearchPoints = 20;
    private const float fPoseShareAtStart = 0.25f;

    /// <summary>
    /// Offsets for a car facing Forward, one on each side of it. Y is 0 because getCamPosInitial
    /// adds the height per level.
    /// </summary>
    public static readonly Vector3[] mCamPosTargetInitial = [new(24.1f, 0, -10.75f), new(-24.1f, 0, -4.75f)];

    // The view is lowered while the pedal tutorial covers the bottom of the screen: 1 is the camera, 2 its look point.
    public static readonly Vector3 mTutorialPedalsOffset1Big = new(0, -6.2f, 0), mTutorialPedalsOffset2Big = new(0, -6.2f, 0);
    public static readonly Vector3 mTutorialPedalsOffset1Medium = new(0, -5, 0), mTutorialPedalsOffset2Medium = new(0, -5, 0);
    public static readonly Vector3 mTutorialPedalsOffset1Small = new(0, -3, 0), mTutorialPedalsOffset2Small = new(0, -3, 0);

    private static readonly float[] fPoseInitialHeightPerLevel = [20, 20, 20, 20, 20, 25, 20, 20, 20, 20];

    // The pose: the camera's offset from the car in world axes, and the offset that it drifts towards.
    public static Vector3 mCamPos;
    public static Vector3 mCamPosTarget;

    public static float fSmoothFactorXZMin, fSmoothFactorXZMax, fSmoothFactorYMin, fSmoothFactorYMax;
    /// <summary>
    /// beginGame copies the Game values into the working ones, so a later change to them takes
    /// effect only at the next beginGame.
    /// </summary>
    public static float fDistCarCamFactor, fDistCarCamFactorInitial, fDistCarCamFactorGame, fDistCarCamFactorGameInitial;
    public static float fCamLookFarMin, fCamLookFarMax, fCamLookFarGameMin, fCamLookFarGameMax;
    public static Vector3 mTutorialPedalsOffset1, mTutorialPedalsOffset2;
    public static float fTutorialPedalsOffsetScale;

    public static Vector3 mRaceCameraExtraOffsetY;

    /// <summary>Steps until the race camera freezes at <see cref="mRaceModeFixedCameraOffset"/> from its look point.</summary>
    public static int nRaceModeFixedCameraOffsetFrames = -1;
    public static Vector3 mRaceModeFixedCameraOffset;

    /// <summary>
    /// The offset is turned to match the car's heading first; the level's height is added
    /// afterwards, straight up.
    /// </summary>
    public static Vector3 getCamPosInitial(Car car_) =>
        turn(mCamPosTargetInitial[WorldProperties.nPoseInitialIndex], Vectors.Angle(car_.getCarDirNorm(), Vectors.Forward))
        + Vectors.Up * byLevel(fPoseInitialHeightPerLevel);

    public static Vector3 getLookPointProjectionOnTrack(Car car_, Vector3 point_)
    {
        int index = car_.getClosestSegPointBodyIndex();
        // The search runs from the car's own track point to 20 points further on, so other
        // stretches of track that pass nearby are not picked.
        World.mMiddleDiscrete.getClosestSegment(out Vector3 first, out Vector3 second, point_, index, index + nLookSearchPoints);
        // The limit is off, so the foot may lie before the segment's start.
        return Util.project(first, (second - first).Normalized(), point_, false);
    }

    /// <param name="snap_">Goes the whole way at once.</param>
    public static void updateCameraPosAndLook(Car car_, bool snap_)
    {
        float speed = car_.getRatioSpeedCurrentToMaxTop();
        (float smoothXZ, float smoothY) = snap_
            ? (1, 1)
            : (float.Lerp(fSmoothFactorXZMin, fSmoothFactorXZMax, speed), float.Lerp(fSmoothFactorYMin, fSmoothFactorYMax, speed));

        // The pose covers 3% of the remaining way on each call, even when snapping, which affects
        // only the smoothing of the final view. This slow drift softens sudden changes of the
        // target.
        mCamPos += (mCamPosTarget - mCamPos) * fSmoothFactorPose;
        // The demo uses a fixed share of 0.5, so neither speed nor snap_ changes its smoothing.
        if (Profile.isRaceAndPlaying())
            updateCameraPosAndLookRace(car_, smoothXZ, smoothY);
        else if (mCameraMode == Mode.Demo)
            updateCameraPosAndLookRally(car_, fSmoothFactorDemoFollow, fSmoothFactorDemoFollow);
        else
            updateCameraPosAndLookRally(car_, smoothXZ, smoothY);
    }

    public static void updateCameraPosAndLookRally(Car car_, float smooth_xz_, float smooth_y_)
    {
        (Vector3 position, Vector3 look) = getFollowView(car_, 1);
        updateCameraSmoothly(car_, position, look, smooth_xz_, smooth_y_);
    }

    /// <summary>Starts like the rally camera, but higher, and then stops turning with the track.</summary>
    public static void updateCameraPosAndLookRace(Car car_, float smooth_xz_, float smooth_y_)
    {
        (Vector3 position, Vector3 look) = getFollowView(car_, Defines.fFixedCameraRaceFarFactor);
        // At 0 the camera keeps a constant offset from its look point, so it still travels with
        // the car but no longer turns. A count of -1 never reaches 0, and the view never freezes.
        position = nRaceModeFixedCameraOffsetFrames == 0 ? look + mRaceModeFixedCameraOffset : position + mRaceCameraExtraOffsetY;
        updateCameraSmoothly(car_, position, look, smooth_xz_, smooth_y_);
        // The offset is stored on each step of the countdown, so the last one wins. From 2, the
        // first and second steps store theirs, and the third uses the second's. It already
        // contains the extra height.
        if (nRaceModeFixedCameraOffsetFrames > 0)
        {
            nRaceModeFixedCameraOffsetFrames--;
            mRaceModeFixedCameraOffset = position - look;
        }
    }

    /// <summary>Stays at its height and watches the car drop away.</summary>
    public static void updateCameraBelowTrack(Car car_)
    {
        Vector3 center = car_.getBodyCenter();
        // The camera is heading for a point directly above the car, so the 1 in X and Z keeps the
        // view from being exactly vertical, where it would have no defined heading.
        Vector3 look = center + new Vector3(1, -10, 1);
        updateCameraSmoothly(car_, center with { Y = getPosition().Y }, look, fSmoothFactorBelowTrack, fSmoothFactorBelowTrack);
    }

    private static void resetFollowing()
    {
        mTutorialPedalsOffset1 = byAspect(mTutorialPedalsOffset1Small, mTutorialPedalsOffset1Medium, mTutorialPedalsOffset1Big);
        mTutorialPedalsOffset2 = byAspect(mTutorialPedalsOffset2Small, mTutorialPedalsOffset2Medium, mTutorialPedalsOffset2Big);
        fTutorialPedalsOffsetScale = 1;
        nRaceModeFixedCameraOffsetFrames = Defines.nFixedCameraRaceOffsetAfterFrames;
        mRaceModeFixedCameraOffset = mRaceCameraExtraOffsetY = Vector3.Zero;
    }

    private static void beginGame(Car car_)
    {
        (fDistCarCamFactor, fDistCarCamFactorInitial) = (fDistCarCamFactorGame, fDistCarCamFactorGameInitial);
        (fSmoothFactorXZMin, fSmoothFactorXZMax) = (fSmoothFactorGameXZMin, fSmoothFactorGameXZMax);
        (fSmoothFactorYMin, fSmoothFactorYMax) = (fSmoothFactorGameYMin, fSmoothFactorGameYMax);
        (fCamLookFarMin, fCamLookFarMax) = (fCamLookFarGameMin, fCamLookFarGameMax);
        // The target has to be set before the pose below is scaled from it, and both before the
        // snap that shows them.
        mCamPosTarget = getCamPosInitial(car_);

        // Every run but the very first opens close to the car and eases out.
        mCamPos = mCamPosTarget * (Profile.nTutorialShownPedals > 0 ? fPoseShareAtStart : 1);
        // A pose opened at 0.25 of the target shows at 0.2725, because this call first drifts it
        // by 3% of the missing 0.75.
        updateCameraPosAndLook(car_, true);
        // Set only after the snap, so the opening view is without the extra height.
        mRaceCameraExtraOffsetY = byLevel(Defines.mRaceCameraExtraOffsetY);
    }

    private static void beginDemo(Car car_)
    {
        fDistCarCamFactor = fDistCarCamFactorInitial = fDistCarCamFactorDemo;
        fSmoothFactorXZMin = fSmoothFactorYMax = fSmoothFactorDemo;
        fCamLookFarMin = fCamLookFarMax = fCamLookFarDemo;
        mCamPosTarget = getCamPosInitial(car_);
        // Opens ahead of the car and above it, looking back at its body.
        jumpTo(car_, car_.getBodyCenter() + Vectors.Up * 14 + car_.getCarDirNorm() * 12, car_.getBodyCenter());
    }

    private static void follow(Car car_)
    {
        // Has to run before the pose moves, so that a swing counts in this same step; the
        // corrections below act from the next one.
        updateFixHighElevation(car_);
        updateCameraPosAndLook(car_, false);
        // Tests the track ahead and then behind, so that a slope is noticed either way. When both
        // points are too close, both pushes add up.
        updateFixCameraBelowGround(car_, fFixCamBelowGroundIndexOffset);
        updateFixCameraBelowGround(car_, -fFixCamBelowGroundIndexOffset);
        updateMaintainCameraDistance();
        updateKeepCameraOnTheSides(car_);
        // Comes after the other corrections because its offset is taken from the target's final
        // direction.
        fixCarOutsideScreen(car_);
        pickRollTarget();
    }

    private static (Vector3 position, Vector3 look) getFollowView(Car car_, float look_far_factor_)
    {
        Vector3 center = car_.getBodyCenter();
        float distance = car_.hasStartedAtLeastOnce() ? fDistCarCamFactor : fDistCarCamFactorInitial;
        // The zoom changes the factor, not the pose: 0.9 with a zoom of -0.07 puts the camera at
        // 0.83 of the pose's length.
        Vector3 position = center + mCamPos * (distance + fEffectZoom);

        // The look point moves further ahead as speed rises; the caller's factor stretches it for
        // races.
        float far = float.Lerp(fCamLookFarMin, fCamLookFarMax, car_.getRatioSpeedCurrentToMaxTop()) * look_far_factor_;
        Vector3 ahead = center + car_.getCarDirNorm() * far * (car_.hasExploded() ? fRatioFarDeath : 1);
        // Three quarters track and one quarter heading: a point 8 off the track's line ends up 2
        // off it, so steering sways the view only a little.
        Vector3 look = Vector3.Lerp(getLookPointProjectionOnTrack(car_, ahead), ahead, fLookHeadingShare);
        if (mCameraMode == Mode.Demo)
            look.Y += fOffsetLookYDemo;

        // The lowering stays full while the pedals are shown, then loses 0.8% per call. After
        // about 570 calls it is under 0.01 and is dropped.
        if (fTutorialPedalsOffsetScale > fTutorialPedalsScaleMin)
        {
            position += mTutorialPedalsOffset1 * fTutorialPedalsOffsetScale;
            look += mTutorialPedalsOffset2 * fTutorialPedalsOffsetScale;
            if (!UIManager.pThis.moduleTutorials.bShowingPedals)
                fTutorialPedalsOffsetScale *= fTutorialPedalsScaleDamping;
        }

        // The offset goes to the position alone, so the camera backs away while still aiming at
        // the same point.
        return (position + fFixCarOutsideOffset, look);
    }
}
