using System.Runtime.InteropServices;

namespace Corvalle.Platform;

/// <summary>A clip of interleaved 16-bit samples, mono or stereo.</summary>
public sealed class Sound(short[] samples, int channels, int sampleRate)
{
    public short[] Samples => samples;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public int FrameCount => samples.Length / channels;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => (float)FrameCount / sampleRate;

    /// <summary>Reads a 16-bit PCM file with the plain 44-byte header.</summary>
    public static Sound FromWav(string file)
    {
        ReadOnlySpan<byte> bytes = File.ReadAllBytes(file);
        if (bytes.Length < 44 || !bytes[36..40].SequenceEqual("data"u8))
            throw new InvalidDataException("It is not a plain WAV file.");

        return new Sound(MemoryMarshal.Cast<byte, short>(bytes[44..]).ToArray(), BitConverter.ToInt16(bytes[22..]), BitConverter.ToInt32(bytes[24..]));
    }
}
