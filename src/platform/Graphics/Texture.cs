using System.Buffers.Binary;

namespace Corvalle.Platform;

/// <summary>A PNG file and its size in pixels. Only a renderer decodes it.</summary>
public sealed class Texture(string file, int width, int height)
{
    public string File => file;

    public int Width => width;

    public int Height => height;

    public static Texture FromPng(string file)
    {
        // The signature and the start of the first chunk take 16 bytes; the width and the height follow.
        Span<byte> header = stackalloc byte[24];
        using FileStream stream = System.IO.File.OpenRead(file);
        stream.ReadExactly(header);
        if (!header[1..4].SequenceEqual("PNG"u8))
            throw new InvalidDataException("It is not a PNG file.");

        return new Texture(file, BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }
}
