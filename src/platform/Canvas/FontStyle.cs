/*
 * Selects slant and weight together; Normal, being zero, is the default.
 */
namespace Corvalle.Platform;

public enum FontStyle
{
    Normal,
    Italic,
    BoldItalic,
    Bold,
}
