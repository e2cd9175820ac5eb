using System.Globalization;

namespace Corvalle.Game;

/// <summary>The game's own small routines.</summary>
public static partial class Util
{
    public static string getDistanceFormatted(float d_) => KitUtil.getNumberFormatted((int)d_) + "m";

    public static string getDistanceFormattedKM(float d_, bool nokm_) =>
        ((int)(d_ / 1000)).ToString(CultureInfo.InvariantCulture) + (nokm_ ? "" : "Km");

    public static string getSpeedFormatted(float s_) => ((int)s_).ToString(CultureInfo.InvariantCulture) + " Km/h";

    public static string makeString(char[]? chars_) => new(chars_);

    public static string removeFirstChar(string s_) => s_.Substring(1, 2);

    public static string getAllocatedK() => "";

    public static bool closeToZero(float v_) => Math.Abs(v_) <= Defines.fZeroTolerance;

    public static float makeZero(float v_) => closeToZero(v_) ? 0 : v_;

    /// <summary>The foot of a point on the line through <paramref name="p1_"/>; when limited, never behind it.</summary>
    public static Vector3 project(Vector3 p1_, Vector3 dir_p1_p2_norm_, Vector3 p_, bool limit_min_point_)
    {
        float along = Vector3.Dot(dir_p1_p2_norm_, p_ - p1_);
        return p1_ + dir_p1_p2_norm_ * (limit_min_point_ ? Math.Max(0, along) : along);
    }

    /// <summary>1 when p lies to the left of the line from a to b, -1 to its right, 0 on it.</summary>
    public static int getSide(float ax_, float ay_, float bx_, float by_, float px_, float py_) =>
        KitUtil.getSign((bx_ - ax_) * (py_ - ay_) - (by_ - ay_) * (px_ - ax_));

    /// <summary>Reorders an array of indices. With three or more, what came last does not come first.</summary>
    public static void shuffle(ref int[] a_, int n_)
    {
        if (n_ < 1)
            return;

        if (n_ == 2)
        {
            if (KitRand.randBool())
                (a_[0], a_[1]) = (a_[1], a_[0]);
            return;
        }

        int last = Math.Max(0, a_[n_ - 1]);
        for (int i = 0; i < n_; i++)
            a_[i] = i;

        for (int swaps = 0; swaps < 2 * n_; swaps++)
        {
            int i = KitRand.randInt(0, n_ - 1);
            int j = KitRand.randInt(0, n_ - 1);
            (a_[i], a_[j]) = (a_[j], a_[i]);
        }

        if (a_[0] == last)
            (a_[0], a_[n_ - 1]) = (a_[n_ - 1], a_[0]);
    }
}
