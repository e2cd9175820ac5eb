namespace Corvalle.Game;

/// <summary>What the current language changes about the way texts are set.</summary>
internal static class UILanguage
{
    /// <summary>Russian has a font of its own, which sits differently on its line.</summary>
    public static bool isRussian() => Profile.mLanguage == Strings.GameLanguage.Russian;

    /// <summary>Turkish keeps the dotted and the dotless i apart in both cases.</summary>
    public static bool isTurkish() => Profile.mLanguage == Strings.GameLanguage.Turkish;

    public static string toUpper(string text_) => (isTurkish() ? text_.Replace('i', 'İ').Replace('ı', 'I') : text_).ToUpperInvariant();

    public static string toLower(string text_) => (isTurkish() ? text_.Replace('İ', 'i').Replace('I', 'ı') : text_).ToLowerInvariant();
}
