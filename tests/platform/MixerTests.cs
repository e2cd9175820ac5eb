namespace Corvalle.Platform.Tests;

public sealed class MixerTests : EngineTest
{
    private const float Level = 0.5f;

    /// <summary>The largest change from one output sample to the next that still sounds smooth for a steady input.</summary>
    private const float SmoothStep = 0.01f;

    private static readonly float Heard = Level * Mixer.MasterVolume;

    [Theory]
    [InlineData(1, 0.1)]
    [InlineData(2, 0.05)]
    [InlineData(0.5, 0.2)]
    public void AClipLastsItsLengthOverItsPitch(float pitch, double seconds)
    {
        SoundSource source = Source(BeginningInSilence(Steady(0.1f, 22050)), pitch);
        source.Play();
        Engine.RunFrame(1 / 60.0);

        float[] output = Render(0.3f);
        float[] heard = [.. Frames(output).Where(frame => frame > Heard / 2)];
        Assert.InRange(heard.Length, (int)(seconds * Mixer.SampleRate) - 5, (int)(seconds * Mixer.SampleRate) + 5);
        Assert.Equal(Heard, heard[heard.Length / 2], 0.001f);
    }

    [Fact]
    public void StoppingPausingAndSeekingDoNotClick()
    {
        SoundSource source = Source(Steady(1, Mixer.SampleRate), 1, loops: true);
        source.Position = 0.5f;
        source.Play();
        var heard = new List<float>();
        foreach (Action change in new Action[] { () => { }, source.Pause, source.Play, () => source.Position = 0.2f, source.Stop })
        {
            change();
            Engine.RunFrame(1 / 60.0);
            heard.AddRange(Frames(Render(0.02f)));
        }

        Assert.Equal(Heard, heard.Max(), 0.001f);
        Assert.Equal(0, heard[^1]);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, SmoothStep));
    }

    [Fact]
    public void ALoopThatBeginsMidWaveStartsWithoutAStepAndASilentStartKeepsItsAttack()
    {
        // A loop of a steady level begins far from zero, as an engine's does: played from its beginning, it is faded in.
        SoundSource loop = Source(Steady(1, Mixer.SampleRate), 1, loops: true);
        loop.Play();
        Engine.RunFrame(1 / 60.0);
        float[] heard = Frames(Render(0.05f));
        Assert.Equal(Heard, heard[^1], 0.001f);
        Assert.All(heard.Prepend(0).Zip(heard), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, SmoothStep));
        loop.Stop();
        Engine.RunFrame(1 / 60.0);
        Render(0.05f);

        // A click that begins in silence is heard at full strength from its first loud sample.
        Source(BeginningInSilence(Steady(0.01f, Mixer.SampleRate)), 1).Play();
        Engine.RunFrame(1 / 60.0);
        Assert.Equal(Heard, Frames(Render(0.005f))[1], 0.001f);
    }

    [Fact]
    public void APausedSourceGoesOnFromWhereItWas()
    {
        // Each sample holds its own place in the clip, so the output tells where the mixer is.
        const int Length = 44100;
        SoundSource source = Source(new Sound([.. Enumerable.Range(0, Length).Select(i => (short)(i * 30000 / Length))], 1, Mixer.SampleRate), 1);
        source.Play();
        Engine.RunFrame(1 / 60.0);
        float before = Frames(Render(0.2f))[^1];
        source.Pause();
        Engine.RunFrame(1 / 60.0);
        Render(0.2f);
        source.Play();
        Engine.RunFrame(1 / 60.0);
        float after = Frames(Render(0.02f))[^1];

        float place = 30000f / Length / short.MaxValue * Mixer.MasterVolume * Mixer.SampleRate;
        Assert.InRange((after - before) / place, 0.02f, 0.03f);
    }

    [Fact]
    public void AFullMixIsHeldBelowFullScale()
    {
        for (int i = 0; i < 10; i++)
            Source(Steady(1, Mixer.SampleRate, 0.9f), 1).Play();
        Engine.RunFrame(1 / 60.0);

        float[] output = Render(0.5f);
        Assert.InRange(output.Max(MathF.Abs), 0.5f, 0.95f);
    }

    [Fact]
    public void AFrameOfPlayingSourcesAllocatesNothing()
    {
        for (int i = 0; i < 10; i++)
            Source(Steady(1, Mixer.SampleRate), 1, loops: true).Play();

        // The first frames give each of the hand-over's buffers its room.
        RunFrames(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SoundSource Source(Sound clip, float pitch, bool loops = false)
    {
        SoundSource source = Engine.Scene.Add(new SceneObject()).Add(new SoundSource());
        (source.Clip, source.Pitch, source.Loops) = (clip, pitch, loops);
        return source;
    }

    private static Sound Steady(float seconds, int rate, float level = Level) =>
        new(Enumerable.Repeat((short)(level * short.MaxValue), (int)(seconds * rate)).ToArray(), 1, rate);

    /// <summary>The same clip after one silent sample: such a clip is heard at once, without a fade.</summary>
    private static Sound BeginningInSilence(Sound clip) => new([0, .. clip.Samples], clip.Channels, clip.SampleRate);

    private static float[] Render(float seconds)
    {
        var output = new float[2 * (int)(seconds * Mixer.SampleRate)];

        // In the device's chunk size, as the audio thread asks for it.
        for (int start = 0; start < output.Length; start += 1024)
            Engine.Mixer.Render(output.AsSpan(start, Math.Min(1024, output.Length - start)));
        return output;
    }

    /// <summary>The left channel: every clip here is mono.</summary>
    private static float[] Frames(float[] stereo) => [.. stereo.Where((_, i) => i % 2 == 0)];
}
