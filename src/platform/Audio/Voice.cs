namespace Corvalle.Platform;

/// <summary>What the audio thread knows of one source: where it is in its clip and how loud it is right now.</summary>
internal sealed class Voice
{
    /// <summary>Long enough to hide a step in the waveform, short enough not to blunt a click's attack.</summary>
    private const float RampSeconds = 0.005f;

    private const float MaxGainChange = 1 / (RampSeconds * Mixer.SampleRate);

    private Sound? clip;
    private double frame;
    private float gain;
    private float pitch = 1;
    private bool loops;
    private bool hasEnded;
    private int generation = -1;
    private float targetGain;
    private float targetPitch = 1;

    /// <summary>The render pass that last found this voice's source among the playing ones.</summary>
    public int Pass { get; set; }

    public bool IsListed { get; set; }

    public bool IsSilent => hasEnded || clip is null || (gain == 0 && targetGain == 0);

    /// <summary>Takes the source's state as the game left it at the end of its last frame.</summary>
    /// <returns>The old sound, still fading out, when the source jumped while it was being heard.</returns>
    public Voice? Follow(in VoiceState state)
    {
        Voice? tail = null;
        if (generation != state.Generation)
        {
            if (!IsSilent)
                tail = new Voice { clip = clip, frame = frame, gain = gain, pitch = pitch, loops = loops, generation = generation };

            generation = state.Generation;
            clip = state.Clip;
            frame = clip is null ? 0 : state.StartPosition * clip.SampleRate;
            hasEnded = false;
            pitch = state.Pitch;

            // A clip played from its beginning starts cleanly by itself; one joined in the middle is faded in.
            gain = state.StartPosition == 0 && state.IsPlaying ? state.Volume : 0;
        }

        targetGain = state.IsPlaying ? state.Volume : 0;
        targetPitch = state.Pitch;
        loops = state.Loops;
        return tail;
    }

    /// <summary>Fades out from wherever it is: the source was stopped, paused or taken away.</summary>
    public void Release() => targetGain = 0;

    /// <summary>Adds this voice's next frames to interleaved stereo samples.</summary>
    public void AddTo(Span<float> stereo)
    {
        if (IsSilent)
            return;

        short[] samples = clip!.Samples;
        int channels = clip.Channels, frames = clip.FrameCount, count = stereo.Length / 2;
        double rateRatio = (double)clip.SampleRate / Mixer.SampleRate;
        double step = pitch * rateRatio, stepChange = (targetPitch - pitch) * rateRatio / count;
        for (int i = 0; i < count; i++)
        {
            gain = gain < targetGain ? Math.Min(targetGain, gain + MaxGainChange) : Math.Max(targetGain, gain - MaxGainChange);
            int index = (int)frame;
            float along = (float)(frame - index);
            int next = index + 1 < frames ? index + 1 : loops ? 0 : index;
            float left = float.Lerp(samples[index * channels], samples[next * channels], along);
            float right = channels == 1 ? left : float.Lerp(samples[(index * channels) + 1], samples[(next * channels) + 1], along);
            stereo[2 * i] += left * gain / short.MaxValue;
            stereo[(2 * i) + 1] += right * gain / short.MaxValue;

            if (gain == 0 && targetGain == 0)
                break;

            frame += step;
            step += stepChange;
            if (frame < frames)
                continue;
            if (!loops)
            {
                hasEnded = true;
                break;
            }

            frame %= frames;
        }

        pitch = targetPitch;
    }
}
