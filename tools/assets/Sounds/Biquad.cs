/*
 * Filters sound one sample at a time, with each output built from the last two inputs and outputs.
 * The factories and the Set methods all end in the private Set, where only the numerator differs
 * between filter kinds. Setting new coefficients keeps the remembered samples, so a filter can be
 * retuned while it runs; for the same reason a second clip starts from the first one's tail.
 */
namespace Corvalle.Assets;

/// <summary>A two-pole filter in the usual cookbook forms.</summary>
internal sealed class Biquad
{
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    private Biquad() { }

    public static Biquad LowPass(float rate, float frequency, float q = 0.707f) => new Biquad().SetLowPass(rate, frequency, q);

    public static Biquad HighPass(float rate, float frequency, float q = 0.707f) => Make(rate, frequency, q, (cos, alpha) => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2));

    /// <summary>Unity gain at the centre.</summary>
    public static Biquad BandPass(float rate, float frequency, float q) => new Biquad().SetBandPass(rate, frequency, q);

    public Biquad SetLowPass(float rate, float frequency, float q = 0.707f) => Set(rate, frequency, q, (cos, alpha) => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2));

    public Biquad SetBandPass(float rate, float frequency, float q) => Set(rate, frequency, q, (cos, alpha) => (alpha, 0, -alpha));

    public float Process(float x)
    {
        float y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }

    /// <summary>Filters a clip in place. Run twice over a loop, it leaves a result that joins its own start.</summary>
    public void Process(Clip clip, bool loop = false)
    {
        if (loop)
        {
            // This pass drops its output: it only leaves the memory as the clip's end would, ready
            // for its start.
            for (int i = 0; i < clip.Length; i++)
                Process(clip[i]);
        }

        for (int i = 0; i < clip.Length; i++)
            clip[i] = Process(clip[i]);
    }

    private static Biquad Make(float rate, float frequency, float q, Func<float, float, (float, float, float)> numerator) =>
        new Biquad().Set(rate, frequency, q, numerator);

    private Biquad Set(float rate, float frequency, float q, Func<float, float, (float, float, float)> numerator)
    {
        // The clamp keeps the frequency below half the rate, where the sine would reach zero. For
        // a low pass at a quarter of the rate with q 0.707, cos is 0 and alpha 0.707, so b0, b1
        // and b2 come to about 0.293, 0.586 and 0.293.
        float w = 2 * MathF.PI * Math.Clamp(frequency, 10, 0.45f * rate) / rate, cos = MathF.Cos(w), alpha = MathF.Sin(w) / (2 * q);
        float a0 = 1 + alpha;
        (float n0, float n1, float n2) = numerator(cos, alpha);
        (b0, b1, b2, a1, a2) = (n0 / a0, n1 / a0, n2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        return this;
    }
}
