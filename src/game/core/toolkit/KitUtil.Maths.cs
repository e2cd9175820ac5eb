namespace Corvalle.Game;

public static partial class KitUtil
{
    /// <summary>Maps a value from the source range onto the target range, and holds the end values outside it.</summary>
    public static float interpolate(float dst_min_, float dst_max_, float src_min_, float src_max_, float src_) =>
        src_min_ == src_max_ ? dst_min_ : dst_min_ + (dst_max_ - dst_min_) * get01(src_min_, src_max_, src_);

    /// <summary>The same in three straight pieces; the two amplitudes raise or lower the joints.</summary>
    public static float interpolate(float dst_min_, float dst_max_, float src_min_, float src_max_, float src_, float amp1_, float amp2_)
    {
        const float third = 0.333333f, twoThirds = 0.666666f, lastThird = 0.333334f;
        if (src_ < src_min_)
            return dst_min_;
        if (src_ > src_max_)
            return dst_max_;

        float t = get01(src_min_, src_max_, src_);
        float p1 = dst_min_ + (dst_max_ - dst_min_) * third * amp1_;
        float p2 = dst_min_ + (dst_max_ - dst_min_) * twoThirds * amp2_;
        return t switch
        {
            < third => dst_min_ + (p1 - dst_min_) * (t / third),
            < twoThirds => p1 + (p2 - p1) * ((t - third) / third),
            _ => p2 + (dst_max_ - p2) * ((t - twoThirds) / lastThird),
        };
    }

    /// <summary>The place of a value in a range, from 0 to 1.</summary>
    public static float get01(float min_, float max_, float v_) =>
        v_ < min_ ? 0 : v_ > max_ ? 1 : min_ == max_ ? 0 : (v_ - min_) / (max_ - min_);

    public static float get01Abs(float min_, float max_, float v_) => get01(min_, max_, Math.Abs(v_));

    public static float interpolateBilinear(float f00_, float f10_, float f01_, float f11_, float x_, float y_)
    {
        float x = Math.Clamp(x_, 0, 1), y = Math.Clamp(y_, 0, 1);
        float a = f00_ + (f10_ - f00_) * x;
        float b = f01_ + (f11_ - f01_) * x;
        return a + (b - a) * y;
    }

    /// <summary>Rounds towards zero to a multiple of the step.</summary>
    public static int roundModulo(float value_, int roundness_) => roundness_ * (int)(value_ / roundness_);

    public static int getSign(float f_) => f_ < 0 ? -1 : f_ > 0 ? 1 : 0;

    public static float getRadians(float deg_) => deg_ * MathF.PI / 180;

    public static float getDegrees(float rad_) => rad_ * 180 / MathF.PI;

    /// <summary>Has no effect: the vector is passed by value.</summary>
    public static void setSmoothly(Vector3 v_, Vector3 to_, float k_) { }
}
