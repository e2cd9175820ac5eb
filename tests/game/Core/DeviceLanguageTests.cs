/*
 * Pins down how Device.getGameLanguage turns a system locale into one of the game's languages, in
 * both the hyphenated form and the underscored one with an encoding or modifier behind it.
 */
namespace Corvalle.Game.Tests;

public sealed class DeviceLanguageTests
{
    /// <summary>
    /// Case doesn't matter, and what follows a dot or an at sign doesn't change the language. For
    /// Chinese a script decides first, then the region, and a bare "zh" is Simplified: "zh-hant-cn"
    /// stays Traditional despite its region. Portuguese is Brazilian for either region, and a
    /// language the game lacks, "C" or an empty locale falls back to English.
    /// </summary>
    [Theory]
    [InlineData("zh", Strings.GameLanguage.ChineseSimplified)]
    [InlineData("zh-CN", Strings.GameLanguage.ChineseSimplified)]
    [InlineData("zh_SG.GB2312", Strings.GameLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", Strings.GameLanguage.ChineseSimplified)]
    [InlineData("zh-Hans-HK", Strings.GameLanguage.ChineseSimplified)] // the script outweighs the region
    [InlineData("zh_TW.UTF-8", Strings.GameLanguage.ChineseTraditional)]
    [InlineData("zh-HK", Strings.GameLanguage.ChineseTraditional)]
    [InlineData("zh_MO", Strings.GameLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", Strings.GameLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-TW", Strings.GameLanguage.ChineseTraditional)]
    [InlineData("zh-hant-cn", Strings.GameLanguage.ChineseTraditional)]
    [InlineData("pt_PT.UTF-8", Strings.GameLanguage.Brazilian)]
    [InlineData("pt-BR", Strings.GameLanguage.Brazilian)]
    [InlineData("de_AT@euro", Strings.GameLanguage.German)]
    [InlineData("ja_JP.UTF-8", Strings.GameLanguage.Japanese)]
    [InlineData("TR", Strings.GameLanguage.Turkish)]
    [InlineData("en-US", Strings.GameLanguage.English)]
    [InlineData("nl_BE", Strings.GameLanguage.English)]
    [InlineData("C", Strings.GameLanguage.English)]
    [InlineData("", Strings.GameLanguage.English)]
    public void TheLocaleGivesItsLanguageAndChineseItsScript(string locale, Strings.GameLanguage expected) =>
        Assert.Equal(expected, Device.getGameLanguage(locale));
}
