namespace Corvalle.Platform;

/// <summary>What the audio thread knows of one source: where it is in its clip and how loud it is right now.</summary>
internal sealed class Voice
{
    /// <summary>Long enough to hide a step in the waveform, short enough not to blunt a click's attack.</summary>
    private const float RampSeconds = 0.005f;

    private const float MaxGainChange = 1 / (RampSeconds * Mixer.SampleRate);

    /// <summary>A first sample below this (about −48 dB) starts without a click; a louder one is faded in.</summary>
    private const int QuietSample = short.MaxValue / 256;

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

    public bool IsSilent => hasEnded || clip is not { FrameCount: > 0 } || (gain == 0 && targetGain == 0);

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

            // A clip that begins in silence is heard at once, so that a click keeps its attack. Any other start, in
            // the middle or on a loop that begins mid-wave, would step the output: it is faded in.
            gain = state.IsPlaying && state.StartPosition == 0 && StartsQuietly(clip) ? state.Volume : 0;
        }

        targetGain = state.IsPlaying ? state.Volume : 0;
        targetPitch = state.Pitch;
        loops = state.Loops;
        return tail;
    }

    private static bool StartsQuietly(Sound? clip) =>
        clip is null || clip.Samples.AsSpan(0, Math.Min(clip.Channels, clip.Samples.Length)).IndexOfAnyExceptInRange((short)-QuietSample, (short)QuietSample) < 0;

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
            float left = Interpolate(samples, channels, frames, index, along, 0);
            float right = channels == 1 ? left : Interpolate(samples, channels, frames, index, along, 1);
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

    /// <summary>A cubic through the four samples around a place in the clip: smoother than a straight line, so a clip played faster or slower than it was made leaves fewer false high tones.</summary>
    private float Interpolate(short[] samples, int channels, int frames, int index, float along, int channel)
    {
        float Sample(int frame) => frame < 0 ? (loops ? samples[((frame + frames) * channels) + channel] : 0)
            : frame < frames ? samples[(frame * channels) + channel]
            : loops ? samples[((frame - frames) * channels) + channel] : 0;

        float before = Sample(index - 1), at = Sample(index), next = Sample(index + 1), after = Sample(index + 2);
        float slopeAt = 0.5f * (next - before), slopeNext = 0.5f * (after - at), span = next - at;
        return at + (along * (slopeAt + (along * ((3 * span) - (2 * slopeAt) - slopeNext + (along * (slopeAt + slopeNext - (2 * span)))))));
    }
}
