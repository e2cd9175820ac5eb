/*
 * Corrects the follow camera for high ground, low ground, distance, side angle and a car near the
 * screen's edge. follow runs the corrections in a fixed order: the high-ground swing comes before
 * the pose moves, because it replaces the target outright, and the rest adjust the target for the
 * next step. fixCarOutsideScreen leaves the target alone and builds a separate offset, which
 * getFollowView adds to the camera's position. Most of the state is static and lasts until
 * resetCorrections clears it, which needs pThis to be set.
 */
namespace Corvalle.Game;

// Each of these pushes the target pose a little in every step; the camera ends up where they balance.
public sealed partial class GameCamera
{
    public const float fMaintainCameraDistanceEvery = 0.01f;
    public const float fDistCarCamWantedXZ = 30;
    public const float fDistCarCamXZ_K = 0.2f;
    public const float fDistCarCamY_K = 0.2f;

    public const float fFixCamBelowGroundMinDistance = 10;
    public const float fFixCamBelowGroundFactor = 0.5f;
    public const float fFixCamBelowGroundMinSpeed = 6;
    public const int fFixCamBelowGroundIndexOffset = 10;

    /// <summary>
    /// Cosine of the angle between camera and heading: 0.5 means that the sideways push starts
    /// within 60 degrees of straight ahead or straight behind.
    /// </summary>
    public const float fKeepCamOnTheSidesDotLimit = 0.5f;
    public const float fKeepCamOnTheSidesK = 1.7f;
    public const float fKeepCamOnTheSidesPushBackDotLimit = -0.4f;
    public const float fKeepCamOnTheSidesPushBackK = 3;

    public const float fFixHighElevationCheckNotMoreOftenThan = 0.05f;
    public const float fFixElevationDeltaSmoothingIncreaseK = 0.01f;
    public const float fFixElevationDeltaSmoothingDecreaseDamping = 0.97f;

    public const float fFixCarOutsideMinDistance = 100;
    public const float fFixCarOutsideMargin01 = 0.13f;
    public const float fFixCarOutsideFactorTargetStep = 0.3f;
    public const float fFixCarOutsideFactorDamping = 0.98f;
    private const float fFixCarOutsideBackShare = 1.5f;

    public static float fDistCarCamWantedY;
    public static float fDistCarCamTimeFixLast;
    public static float fFixHighElevationCheckLastTime;
    /// <summary>
    /// Share of the starting distance that a swing has reached, between 0 and 1.
    /// </summary>
    public static float fFixElevationDeltaSmoothing;
    public static Vector3 fFixCarOutsideOffset;
    public static float fFixCarOutsideFactorTarget;

    /// <summary>The side, 0 right or 1 left, on which the camera was last found over high ground; otherwise -1.</summary>
    public int nFixHighElevationSideIndexCurrent = -1;

    /// <summary>The track piece has props so tall that it may send the camera to their far side.</summary>
    public bool bModulateTrackFixCameraHighChance;

    public static void setModulateTrackFixCameraHighChance(bool on_) => pThis.bModulateTrackFixCameraHighChance = on_;

    public static int getElevationHighSideIndex(Car car_)
    {
        Vector3 toCamera = (getPosition() - car_.getClosestSegPointBody()).Flat();
        // With the heading along +Z and the camera at +X, the cross product's Y is -1, which
        // selects side 0.
        int side = Vector3.Cross(toCamera, car_.getCarDirNorm().Flat()).Y >= 0 ? 1 : 0;
        WorldPiece? piece = World.getPiece(car_.getClosestSegPointBodyIndex());
        // Without a piece the difference is null, the comparison is false and the result is -1.
        return piece?.fMaxSideElevation[side] - piece?.fMaxTrackElevation > Defines.fFixElevationDeltaTest ? side : -1;
    }

    /// <summary>Swings across to the car's other side when high ground or tall props would hide it.</summary>
    public static void updateFixHighElevation(Car car_)
    {
        if (Engine.Clock.Time - fFixHighElevationCheckLastTime < fFixHighElevationCheckNotMoreOftenThan)
            return;

        fFixHighElevationCheckLastTime = Engine.Clock.Time;
        int side = pThis.nFixHighElevationSideIndexCurrent = getElevationHighSideIndex(car_);
        // Props count only where the ground itself gives no reason to swing.
        if (side == -1 && pThis.bModulateTrackFixCameraHighChance)
        {
            if (World.getPiece(car_.getClosestSegPointBodyIndex()) is not { } piece)
                return;

            side = piece.nFixCameraHigh;
        }

        if (side == -1)
        {
            // The share fades instead of dropping to 0, so a swing that resumes soon carries on
            // from most of its distance. It halves in about 23 checks.
            fFixElevationDeltaSmoothing *= fFixElevationDeltaSmoothingDecreaseDamping;
            return;
        }

        Vector3 away = turn(car_.getClosestSegDirNormBody().Flat(), side == 0 ? -90 : 90).Normalized();
        float distance = mCamPosTargetInitial[WorldProperties.nPoseInitialIndex].Flat().Length() * fFixElevationDeltaSmoothing;
        // Each check closes 1% of the remaining gap: 0, 0.01, 0.0199 and so on towards 1.
        fFixElevationDeltaSmoothing += (1 - fFixElevationDeltaSmoothing) * fFixElevationDeltaSmoothingIncreaseK;
        // This discards what the other corrections had added to the target. The height comes from
        // the current pose, so the swing is purely sideways.
        mCamPosTarget = (away * distance) with { Y = mCamPos.Y };
    }

    public static void updateFixCameraBelowGround(Car car_, int index_offset_)
    {
        float ground = World.mMiddleDiscrete.get(car_.getClosestSegPointBodyIndex() + index_offset_).Y;
        // Negative when the camera is less than 10 above the track point. At 4 above it, clearance
        // is -6 and the subtraction below raises the target by 3.
        float clearance = getPosition().Y - fFixCamBelowGroundMinDistance - ground;
        if (clearance < 0 && car_.getCurrentSpeed() >= fFixCamBelowGroundMinSpeed)
            mCamPosTarget.Y -= clearance * fFixCamBelowGroundFactor;
    }

    public static void updateMaintainCameraDistance()
    {
        if (Engine.Clock.Time - fDistCarCamTimeFixLast <= fMaintainCameraDistanceEvery)
            return;

        fDistCarCamTimeFixLast = Engine.Clock.Time;
        Vector3 across = mCamPosTarget.Flat();
        // Closes a fifth of the gap to 30: a target 20 away moves out by 2, one 40 away moves in
        // by 2. Height is handled apart, on the next line.
        mCamPosTarget += across.Normalized() * (fDistCarCamWantedXZ - across.Length()) * fDistCarCamXZ_K;
        mCamPosTarget.Y += (fDistCarCamWantedY - mCamPosTarget.Y) * fDistCarCamY_K;
    }

    /// <summary>Keeps the rally camera at the car's rear quarter: never straight behind it, and never ahead.</summary>
    public static void updateKeepCameraOnTheSides(Car car_)
    {
        if (Profile.isRace())
            return;

        Vector3 heading = car_.getCarDirNorm().Flat().Normalized();
        // Cosine between the target's direction and the heading: 1 is straight ahead of the car,
        // -1 straight behind.
        float ahead = Vector3.Dot(mCamPosTarget.Flat().Normalized(), heading);
        float excess = MathF.Abs(ahead) - fKeepCamOnTheSidesDotLimit;
        // The push grows with the excess: at -0.9 the excess is 0.4 and the target moves 0.68
        // along the turned heading. Ahead of the car the sign flips the direction.
        if (excess > 0)
            mCamPosTarget -= turn(heading, 90) * excess * KitUtil.getSign(ahead) * fKeepCamOnTheSidesK;
        // Pushes back until the target is about 114 degrees or more from the heading. The demo is
        // exempt, so its camera may stay in front.
        if (!car_.isDemo() && ahead > fKeepCamOnTheSidesPushBackDotLimit)
            mCamPosTarget -= heading * fKeepCamOnTheSidesPushBackK;
    }

    /// <summary>Backs away while the car is near an edge of the screen.</summary>
    public static void fixCarOutsideScreen(Car car_)
    {
        if (Score.getDistance() < fFixCarOutsideMinDistance)
            return;

        Vector2 onScreen = pThis.pCamera.WorldToViewport(car_.getBodyCenter()).XY();
        // Distance to the nearer edge on each axis, as a share of the screen. It is negative once
        // the car is outside, so that case passes the margin test too.
        Vector2 toEdge = Vector2.Min(onScreen, Vector2.One - onScreen);
        // The offset builds up by 0.3 a step but shrinks by only 2% a step, so the camera returns
        // gently once the car is well inside.
        if (Math.Min(toEdge.X, toEdge.Y) < fFixCarOutsideMargin01)
            fFixCarOutsideFactorTarget += fFixCarOutsideFactorTargetStep;
        else
            fFixCarOutsideFactorTarget *= fFixCarOutsideFactorDamping;
        fFixCarOutsideOffset = (mCamPosTarget.Normalized() - car_.getCarDirNorm() * fFixCarOutsideBackShare) * fFixCarOutsideFactorTarget;
    }

    private static void resetCorrections()
    {
        fDistCarCamTimeFixLast = fFixElevationDeltaSmoothing = fFixCarOutsideFactorTarget = 0;
        fFixCarOutsideOffset = Vector3.Zero;
        // Set one interval back, so that a check at time 0 is not held off.
        fFixHighElevationCheckLastTime = -fFixHighElevationCheckNotMoreOftenThan;
        pThis.nFixHighElevationSideIndexCurrent = -1;
        pThis.bModulateTrackFixCameraHighChance = false;
    }
}
