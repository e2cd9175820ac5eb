namespace Corvalle.Game;

/// <summary>The HUD's needle, which follows the player's speed on a spring and trembles with it. Angles are in degrees.</summary>
public static class CarSpeedometer
{
    public const float fAngleMin = 134;
    public const float fAngleMax = -134;
    public const float fSpringK = 0.4f;
    public const float fVariation = 6;

    public static float fRatio;
    public static float fAngle;

    public static float getNeedleAngle() => fAngle;

    public static void reset() => fRatio = fAngle = 0;

    public static void update(float ratio_, float speed_ratio_to_top_speed_, bool gear_change_on_)
    {
        fRatio += (Math.Min(MathF.Abs(ratio_), 1) - fRatio) * fSpringK;
        float jitter = speed_ratio_to_top_speed_ * fVariation * (gear_change_on_ ? 0.5f : 1);
        fAngle = fAngleMin + fRatio * (fAngleMax - fAngleMin) + KitRand.randFloat(-jitter, 2 * jitter);
    }
}
