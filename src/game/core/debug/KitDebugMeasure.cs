/*
 * Records the clock and the managed heap at named moments and formats the differences as one line
 * of text. Each snapshot adds one entry to each of three parallel lists; report then takes the
 * time or the memory list and pairs its neighbours with the labels by index. A disabled instance
 * records nothing and reports an empty string.
 */
using System.Globalization;

namespace Corvalle.Game;

/// <summary>Real time and managed memory between labelled snapshots.</summary>
public sealed class KitDebugMeasure(string label_, bool enabled_)
{
    public readonly bool bEnabled = enabled_;
    public readonly string sLabel = label_;
    /// <summary>
    /// The three lists grow together: index i is the same snapshot in each.
    /// </summary>
    public readonly List<string> mLabels = [];
    public readonly List<float> mTimesSec = [];
    public readonly List<float> mAllocatedKB = [];

    public void snapshot(string name_)
    {
        if (!bEnabled)
            return;

        mLabels.Add(name_);
        mTimesSec.Add(Engine.Clock.RealTime);
        // Passing false forces no collection, so garbage still counts, and a collection between
        // two snapshots can make the difference negative.
        mAllocatedKB.Add(GC.GetTotalMemory(false) / 1024);
    }

    public float getTime(int i1_, int i2_) => mTimesSec[i2_] - mTimesSec[i1_];

    public float getMemoryKB(int i1_, int i2_) => mAllocatedKB[i2_] - mAllocatedKB[i1_];

    public void reportTime() { }

    public void reportMemory() { }

    public string report(List<float> list_, bool time_)
    {
        // A single snapshot has no interval to report.
        if (!bEnabled || list_.Count == 1)
            return "";

        float total = list_[^1] - list_[0];
        IEnumerable<string> parts = Enumerable.Range(0, list_.Count - 1).Select(i =>
        {
            float delta = list_[i + 1] - list_[i];
            // Times 10, 11 and 14 with labels a, b and c have a total of 4 and give "b-a=25.0%,
            // c-b=75.0%".
            string amount = time_ ? (delta / total * 100).ToString("00.0", CultureInfo.InvariantCulture) + "%" : getKB(delta);
            return $"{mLabels[i + 1]}-{mLabels[i]}={amount}";
        });
        string sum = time_ ? KitUtil.getTimeFormattedMinSecDec(total, true) + "s" : getKB(total);
        return $"[DebugMeasure: {sLabel}]: total={sum}, {string.Join(", ", parts)}";
    }

    private static string getKB(float kb_) => KitUtil.getNumberFormatted((int)kb_) + "K";
}
