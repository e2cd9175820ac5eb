/*
 * Works out three camera effects from state kept between steps. updateZoom turns the time the
 * pedals are held into fEffectZoom, which getFollowView adds to the distance factor. follow calls
 * pickRollTarget, which draws a new roll angle now and then, and updateRoll eases towards it and
 * returns the roll to apply. shake only sets up the values; updateShake then moves the camera
 * transform itself until the time is up.
 */
namespace Corvalle.Game;

// Zoom from the pedals, roll from speed, shake from impacts.
public sealed partial class GameCamera
{
    // Added to the distance factor, from a pedal just touched to one held for long.
    public const float fEffectZoomMinAcc = 0, fEffectZoomMaxAcc = -0.07f;
    public const float fEffectZoomMinBrake = 0, fEffectZoomMaxBrake = 0.05f;
    public const float fEffectZoomMinSpeed = 10;
    public const int nEffectZoomAccFramesPressedMax = 15, nEffectZoomBrakeFramesPressedMax = 15;
    /// <summary>
    /// Rising by 0.6, the accelerator count needs 25 steps to reach 15, but only 15 steps to fall
    /// back to 0.
    /// </summary>
    public const float fEffectZoomAccFramesIncStep = 0.6f, fEffectZoomAccFramesDecStep = 1;
    public const float fEffectZoomBrakeFramesIncStep = 1, fEffectZoomBrakeFramesDecStep = 1;

    public const int nEffectRollCamBySpeedCounterMax = 6;
    public const float fEffectRollCamBySpeedRange = 1.4f;
    public const float fEffectRollCamBySpeedK = 0.15f;

    public const float fShakeAmountMin = 0.25f, fShakeAmountMax = 0.45f;
    private const float fShakeDurationMin = 0.3f, fShakeDurationMax = 0.7f;

    public static readonly float[] fEffectRollCamBySteerTilt =
        [-0.08f, -0.13f, -0.13f, -0.12f, -0.32f, -0.09f, -0.25f, -0.16f, -0.13f, -0.09f];

    public static float fEffectZoomAccFramesPressed;
    public static float fEffectZoomBrakeFramesPressed;
    public static float fEffectZoom;

    public static bool bShake;
    public static float fShakeTime;
    public static float fShakeDuration;
    public static float fShakeAmount;
    public static float fShakeAmountInitial;

    public float fEffectRollCamBySpeedAngle;
    public float fEffectRollCamBySpeedAngleTarget;
    public int nEffectRollCamBySpeedCounter;

    /// <summary>
    /// Expects a ratio from 0 to 1, as Lerp does not clamp: 0.5 gives 0.5 seconds at amount 0.35. A
    /// new shake replaces one still running.
    /// </summary>
    public static void shake(float ratio_)
    {
        fShakeDuration = float.Lerp(fShakeDurationMin, fShakeDurationMax, ratio_);
        fShakeAmount = fShakeAmountInitial = float.Lerp(fShakeAmountMin, fShakeAmountMax, ratio_);
        fShakeTime = Engine.Clock.Time;
        bShake = true;
    }

    public static void updateShake()
    {
        if (!bShake)
            return;

        pThis.gameCameraTransform.Position += Util.mulRandSign(new Vector3(fShakeAmount));
        float elapsed = Engine.Clock.Time - fShakeTime;
        bShake = elapsed <= fShakeDuration;
        // Fades in a straight line from the initial amount, not from the last one, so the loss
        // does not compound: halfway through, half is left. The result applies from the next step.
        if (bShake)
            fShakeAmount = fShakeAmountInitial * (1 - elapsed / fShakeDuration);
    }

    public static void updateZoom(Car car_)
    {
        // Three cases: released counts down, held above the minimum speed counts up, and held at
        // or below it keeps the count, so pressing the pedal at a standstill does not zoom.
        float accelerating = !car_.mController.isAccelerationInputThisFrame() ? -fEffectZoomAccFramesDecStep
            : car_.getCurrentSpeed() > fEffectZoomMinSpeed ? fEffectZoomAccFramesIncStep
            : 0;
        float braking = car_.mController.isBrakeInputThisFrame() ? fEffectZoomBrakeFramesIncStep : -fEffectZoomBrakeFramesDecStep;
        fEffectZoomAccFramesPressed = Math.Clamp(fEffectZoomAccFramesPressed + accelerating, 0, nEffectZoomAccFramesPressedMax);
        fEffectZoomBrakeFramesPressed = Math.Clamp(fEffectZoomBrakeFramesPressed + braking, 0, nEffectZoomBrakeFramesPressedMax);
        // The two effects add up: a full accelerator gives -0.07, a full brake 0.05, and both
        // together -0.02. Negative values bring the camera closer.
        fEffectZoom = float.Lerp(fEffectZoomMinAcc, fEffectZoomMaxAcc, fEffectZoomAccFramesPressed / nEffectZoomAccFramesPressedMax)
            + float.Lerp(fEffectZoomMinBrake, fEffectZoomMaxBrake, fEffectZoomBrakeFramesPressed / nEffectZoomBrakeFramesPressedMax);
    }

    private static void resetEffects()
    {
        pThis.fEffectRollCamBySpeedAngle = pThis.fEffectRollCamBySpeedAngleTarget = pThis.nEffectRollCamBySpeedCounter = 0;
        fEffectZoomAccFramesPressed = fEffectZoomBrakeFramesPressed = fEffectZoom = 0;
        bShake = false;
    }

    private static void pickRollTarget()
    {
        // The count rises before the test, so after a reset the first draw comes on the sixth call
        // and the target stays 0 until then.
        if (++pThis.nEffectRollCamBySpeedCounter % nEffectRollCamBySpeedCounterMax == 0)
            pThis.fEffectRollCamBySpeedAngleTarget = KitRand.randFloat(-fEffectRollCamBySpeedRange, 2 * fEffectRollCamBySpeedRange);
    }

    /// <returns>The degrees by which to roll the camera in this step.</returns>
    private static float updateRoll(Car car_)
    {
        // A reference to the field, so the easing below is stored for the next step.
        ref float angle = ref pThis.fEffectRollCamBySpeedAngle;
        angle += (pThis.fEffectRollCamBySpeedAngleTarget - angle) * fEffectRollCamBySpeedK;
        // The drawn roll is scaled by speed and vanishes at a standstill; the steering tilt is
        // added without that scaling.
        return car_.getRatioSpeedCurrentToMaxTop() * angle + car_.getTiltSteer() * byLevel(fEffectRollCamBySteerTilt);
    }
}
