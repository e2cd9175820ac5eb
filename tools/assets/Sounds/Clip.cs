namespace Corvalle.Assets;

/// <summary>A mono clip being made, in samples from −1 to 1.</summary>
internal sealed class Clip(int sampleRate, int length)
{
    public Clip(int sampleRate, float seconds)
        : this(sampleRate, (int)MathF.Ceiling(seconds * sampleRate))
    {
    }

    public int SampleRate => sampleRate;

    public float[] Samples { get; } = new float[length];

    public int Length => Samples.Length;

    public float Seconds => (float)Length / sampleRate;

    public ref float this[int index] => ref Samples[index];

    public int At(float seconds) => (int)(seconds * sampleRate);

    /// <summary>Adds another clip, scaled, from a time on; what runs past the end wraps round to the start when asked.</summary>
    public void Mix(Clip other, float atSeconds, float gain = 1, bool wrap = false)
    {
        int start = At(atSeconds);
        for (int i = 0; i < other.Length; i++)
        {
            int target = start + i;
            if (wrap)
                target %= Length;
            else if (target >= Length)
                break;
            Samples[target] += gain * other.Samples[i];
        }
    }

    public void Scale(float gain)
    {
        for (int i = 0; i < Length; i++)
            Samples[i] *= gain;
    }

    public float Peak() => Samples.Max(MathF.Abs);

    /// <summary>Scales the loudest sample to a level below full scale.</summary>
    public void NormaliseTo(float peak)
    {
        float loudest = Peak();
        if (loudest > 0)
            Scale(peak / loudest);
    }

    /// <summary>Rounds off the peaks through a soft curve, so that a blow sounds louder for the same peak level.</summary>
    /// <param name="drive">How hard the loudest sample is pushed into the curve: 1 barely bends it, 4 flattens the peaks well down.</param>
    public void Saturate(float drive)
    {
        float loudest = Peak();
        if (loudest == 0)
            return;

        for (int i = 0; i < Length; i++)
            Samples[i] = MathF.Tanh(drive * Samples[i] / loudest);
    }

    /// <summary>Rises from silence over the first moments, so that a blow begins with a knock rather than a click.</summary>
    public void FadeIn(float seconds)
    {
        int fade = Math.Min(Length, At(seconds));
        for (int i = 0; i < fade; i++)
            Samples[i] *= (float)i / fade;
    }

    /// <summary>Fades the last moments to silence, so that a one-shot clip ends without a click.</summary>
    public void FadeOut(float seconds)
    {
        int fade = Math.Min(Length, At(seconds));
        for (int i = 0; i < fade; i++)
            Samples[Length - 1 - i] *= (float)i / fade;
    }

    /// <summary>Takes the mean out, so that no clip carries a constant offset.</summary>
    public void RemoveOffset()
    {
        float mean = Samples.Average();
        for (int i = 0; i < Length; i++)
            Samples[i] -= mean;
    }
}
