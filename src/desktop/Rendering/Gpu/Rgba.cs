/*
 * Packs floating-point colours into bytes, as they are or multiplied by their alpha, with each
 * channel held between 0 and 1.
 */
namespace Corvalle.Desktop;

/// <summary>A colour in four bytes, as vertices carry it.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static readonly Rgba White = new(255, 255, 255, 255);

    public static Rgba Straight(Color color) => Pack(color.ToVector());

    public static Rgba Premultiplied(Color color) => Pack(new Vector4(color.R, color.G, color.B, 1) * Math.Clamp(color.A, 0, 1));

    private static Rgba Pack(Vector4 color)
    {
        // The added half makes the cast round to the nearest: 0.5 becomes 128, not 127.
        Vector4 bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new Rgba((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
