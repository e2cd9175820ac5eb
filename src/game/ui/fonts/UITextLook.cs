/*
 * Names three fixed settings of KitUtil.enhance's switches: lookPlain leaves the first three off,
 * lookShadow turns on the second, and lookOutline the second and third.
 */
namespace Corvalle.Game;

/// <summary>The three looks that the menus give their texts.</summary>
internal static class UITextLook
{
    public static void lookPlain(this UiText text_, Color color_) => KitUtil.enhance(text_, false, false, false, color_, true, 1);

    public static void lookShadow(this UiText text_, Color color_, float factor_ = 1) =>
        KitUtil.enhance(text_, false, true, false, color_, true, factor_);

    public static void lookOutline(this UiText text_, Color color_, float factor_ = 1) =>
        KitUtil.enhance(text_, false, true, true, color_, true, factor_);
}
