namespace Corvalle.Assets;

/// <summary>A small room: parallel damped echoes blurred by two all-pass stages.</summary>
internal sealed class Reverb
{
    private static readonly float[] CombSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f];
    private static readonly float[] AllPassSeconds = [0.005f, 0.0017f];

    private readonly (float[] Line, int At, float Damped)[] combs;
    private readonly (float[] Line, int At)[] allPasses;
    private readonly float feedback;

    /// <param name="size">0..1: from a small room to a hall.</param>
    public Reverb(int rate, float size)
    {
        combs = [.. CombSeconds.Select(s => (new float[(int)(s * rate * (1 + size))], 0, 0f))];
        allPasses = [.. AllPassSeconds.Select(s => (new float[(int)(s * rate)], 0))];
        feedback = 0.7f + (0.15f * size);
    }

    /// <summary>Returns the wet sound of a whole clip. Over a loop it runs twice, so that the echoes of the end ring into the start.</summary>
    public Clip Process(Clip dry, bool loop)
    {
        var wet = new Clip(dry.SampleRate, dry.Length);
        for (int pass = loop ? 0 : 1; pass < 2; pass++)
        {
            for (int i = 0; i < dry.Length; i++)
                wet[i] = Step(dry[i]);
        }

        return wet;
    }

    private float Step(float input)
    {
        float sum = 0;
        for (int c = 0; c < combs.Length; c++)
        {
            ref var comb = ref combs[c];
            float output = comb.Line[comb.At];
            comb.Damped = (0.6f * output) + (0.4f * comb.Damped);
            comb.Line[comb.At] = input + (feedback * comb.Damped);
            comb.At = (comb.At + 1) % comb.Line.Length;
            sum += output;
        }

        for (int a = 0; a < allPasses.Length; a++)
        {
            ref var pass = ref allPasses[a];
            float delayed = pass.Line[pass.At];
            pass.Line[pass.At] = sum + (0.5f * delayed);
            sum = delayed - (0.5f * pass.Line[pass.At]);
            pass.At = (pass.At + 1) % pass.Line.Length;
        }

        return sum / combs.Length;
    }
}
