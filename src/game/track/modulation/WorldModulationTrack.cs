namespace Corvalle.Game;

/// <summary>The half width of the road at every track point.</summary>
public static class WorldModulationTrack
{
    public static float[] mModulatedWidth = [];
    public static int nIndexShrinkStart, nIndexShrinkEnd;

    public static void initialize() { }

    public static void reset() => nIndexShrinkStart = nIndexShrinkEnd = 0;

    public static void modulateWidth(int points_, float width_start_, float width_end_, int shrink_start_, int shrink_length_)
    {
        if (points_ < 2)
            return;

        (nIndexShrinkStart, nIndexShrinkEnd) = (shrink_start_, shrink_start_ + shrink_length_);
        mModulatedWidth = new float[points_];
        for (int i = 0; i < points_; i++)
            mModulatedWidth[i] = KitUtil.interpolate(width_start_, width_end_, nIndexShrinkStart, nIndexShrinkEnd, i);

        // The last point eases back towards the first, where the loop closes.
        mModulatedWidth[^1] = (mModulatedWidth[0] + mModulatedWidth[^2]) / 2;
    }

    public static float getModulatedWidth(int index_) =>
        mModulatedWidth.Length == 0 ? 0 : mModulatedWidth[Math.Max(index_, 0) % mModulatedWidth.Length];
}
