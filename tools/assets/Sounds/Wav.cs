using System.Buffers.Binary;

namespace Corvalle.Assets;

/// <summary>Writes 16-bit mono PCM with the plain 44-byte header that the game reads.</summary>
internal static class Wav
{
    private const int HeaderBytes = 44;

    /// <param name="labelledRate">The rate written in the header, when the clip is meant to be played at another speed than it was made.</param>
    public static void Write(string file, Clip clip, int? labelledRate = null)
    {
        int rate = labelledRate ?? clip.SampleRate, dataBytes = clip.Length * sizeof(short);
        var bytes = new byte[HeaderBytes + dataBytes];
        Span<byte> header = bytes;
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], HeaderBytes - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], rate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        for (int i = 0; i < clip.Length; i++)
        {
            short sample = (short)Math.Round(Math.Clamp(clip[i], -1, 1) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(header[(HeaderBytes + (2 * i))..], sample);
        }

        File.WriteAllBytes(file, bytes);
    }
}
