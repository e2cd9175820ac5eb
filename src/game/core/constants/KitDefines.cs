/*
 * Keeps the list separator, jiggle amounts and text-effect colours and offsets as fixed values;
 * the class is static and needs no component or scene, so they can be read at any time.
 */
namespace Corvalle.Game;

public static class KitDefines
{
    public const string sStringSeparator = ",";
    public const float fJiggleDeltaX = 1.3f;
    public const float fJiggleDeltaY = 1.3f;

    public static readonly Color mEnhanceTextColorGradient1 = Color.White;
    public static readonly Color mEnhanceTextColorGradient2 = Color.Grey(0.7f);
    public static readonly Color mEnhanceTextShadowColor = Color.Black;
    public static readonly Vector2 mEnhanceTextShadowDistance = new(1.4f, -1.4f);
    public static readonly Color mEnhanceTextOutlineColor = new(0.1f, 0.1f, 0.1f, 0.5f);
    public static readonly Vector2 mEnhanceTextOutlineDistance = new(1.1f, -1.1f);
}
