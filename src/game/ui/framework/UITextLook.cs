namespace Corvalle.Game;

/// <summary>The looks that screens give their texts, and changes of case that respect the current language.</summary>
public static class UITextLook
{
    public static void stylePlain(this UiText text_, Color color_) => KitUtil.enhance(text_.Owner, false, false, false, color_, true, 1);

    public static void styleShadowed(this UiText text_, Color color_, float factor_ = 1) =>
        KitUtil.enhance(text_.Owner, false, true, false, color_, true, factor_);

    /// <summary>Shadow and outline.</summary>
    public static void styleOutlined(this UiText text_, Color color_, float factor_ = 1) =>
        KitUtil.enhance(text_.Owner, false, true, true, color_, true, factor_);

    /// <summary>Russian has a font of its own, which sits differently on its line.</summary>
    public static bool isRussian() => Profile.mLanguage == Strings.GameLanguage.Russian;

    public static string toUpper(string text_) => (isTurkish() ? text_.Replace('ı', 'I') : text_).ToUpperInvariant();

    public static string toLower(string text_) => (isTurkish() ? text_.Replace('İ', 'i').Replace('I', 'ı') : text_).ToLowerInvariant();

    private static bool isTurkish() => Profile.mLanguage == Strings.GameLanguage.Turkish;
}
