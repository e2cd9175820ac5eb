namespace Corvalle.Game;

/// <summary>Every text that the player reads, in the current language. Whoever shows a text fills in its placeholders.</summary>
public static partial class Strings
{
    /// <summary>The values are stored in the saved profile.</summary>
    public enum GameLanguage
    {
        None = -1,
        English = 0,
        ChineseSimplified = 1,
        ChineseTraditional = 2,
        Korean = 3,
        Japanese = 4,
        Brazilian = 5,
        Spanish = 6,
        German = 7,
        French = 8,
        Italian = 9,
        Russian = 10,
        Turkish = 11,
    }

    /// <summary>Shown in place of a place, rank or record that does not exist.</summary>
    public const string sRaceQuitPlace = "---";

    /// <summary>The fourth level's Turkish name in capitals, which the usual rules get wrong: it has a dotless i.</summary>
    public const string sLevelName4UppercaseTurkishFix = "ALACAKARANLIK";

    public const string sFacebookLoginInfo2 = "";

    private sealed record Language(string sOwnName, Action setTexts, int nFontSizePlayMode = 40);

    private static readonly Dictionary<GameLanguage, Language> mLanguages = new()
    {
        [GameLanguage.English] = new("English", setEnglish),
        [GameLanguage.ChineseSimplified] = new("中文简体", setChineseSimplified),
        [GameLanguage.ChineseTraditional] = new("中文繁體", setChineseTraditional),
        [GameLanguage.Korean] = new("한국어", setKorean),
        [GameLanguage.Japanese] = new("日本語", setJapanese),
        [GameLanguage.Brazilian] = new("Português", setBrazilian, nFontSizePlayMode: 37),
        [GameLanguage.Spanish] = new("Español", setSpanish, nFontSizePlayMode: 37),
        [GameLanguage.German] = new("Deutsch", setGerman),
        [GameLanguage.French] = new("Français", setFrench),
        [GameLanguage.Italian] = new("Italiano", setItalian),
        [GameLanguage.Russian] = new("Русский", setRussian, nFontSizePlayMode: 36),
        [GameLanguage.Turkish] = new("Türkçe", setTurkish, nFontSizePlayMode: 38),
    };

    /// <summary>Sets every text, and the profile's language; an unknown language gives English. Screens follow as they refresh.</summary>
    public static void changeLanguage(GameLanguage lang_)
    {
        Profile.mLanguage = mLanguages.ContainsKey(lang_) ? lang_ : GameLanguage.English;
        setSharedTexts();
        mLanguages[Profile.mLanguage].setTexts();
        sAchievementDescriptionBlackCar = "Own a black " + sCarNames[AchievementsManager.nBlackCarIndex];
        sAchievementDescriptionWhiteCar = "Own a white " + sCarNames[AchievementsManager.nWhiteCarIndex];
        sAchievementDescriptionRedCar = "Own a red " + sCarNames[AchievementsManager.nRedCarIndex];

        if (UIFontChanger.updateFont(Profile.mLanguage))
            AchievementsManager.onLanguageUpdate();
    }

    /// <summary>What the language calls itself.</summary>
    public static string getLanguageName(GameLanguage lang_) => mLanguages.GetValueOrDefault(lang_)?.sOwnName ?? "";

    /// <summary>Smaller for the languages whose words for the two modes are long.</summary>
    public static int getFontSizePlayMode() => mLanguages.GetValueOrDefault(Profile.mLanguage)?.nFontSizePlayMode ?? 38;

    private static string[] createEmptyTexts(int count_) => [.. Enumerable.Repeat("", count_)];
}
