namespace Corvalle.Game;

/// <summary>
/// The game's one stream of random numbers. Only a track load seeds it, right before the hills are made, so that a
/// level's relief is always the same. An empty range gives its minimum without a draw.
/// </summary>
public static class KitRand
{
    public const int nMaxRand = 32767;
    public const int nMaxValue = int.MaxValue;

    public static uint nState;

    public static void setSeed(int seed_) => nState = unchecked((uint)seed_);

    public static void setSeedFixed(int seed_) => setSeed(seed_);

    public static int getRandomInt()
    {
        nState = unchecked(nState * 214013 + 2531011);
        return (int)(nState >> 16) & nMaxRand;
    }

    public static int getRandomInclusive(int min_, int max_)
    {
        if (max_ - min_ < 1)
            return min_;

        // Widened, so that the two end values come about as often as the inner ones.
        float low = min_ - 0.49f, high = max_ + 0.49f;
        float value = low + (high - low) * getRandom01();
        return Math.Clamp((int)Math.Round((double)value), min_, max_);
    }

    public static float getRandomInclusive(float min_, float max_) =>
        max_ - min_ <= 0 ? min_ : Math.Clamp((max_ - min_) * getRandom01() + min_, min_, max_);

    public static int randInt(int min_, int range_) => getRandomInclusive(min_, min_ + range_);

    public static float randFloat(float min_, float range_) => getRandomInclusive(min_, min_ + range_);

    public static bool randBool() => getRandomInclusive(0, 99) < 50;

    public static float randSign() => randBool() ? 1 : -1;

    /// <summary>A percent roll: it is below p with a chance of p percent.</summary>
    public static float randChance() => getRandomInclusive(0f, 99.9999f);

    public static Vector3 randVector(Vector3 min_, Vector3 range_) =>
        new(randFloat(min_.X, range_.X), randFloat(min_.Y, range_.Y), randFloat(min_.Z, range_.Z));

    public static void debug_test() { }

    private static float getRandom01() => getRandomInt() / (float)nMaxRand;
}
