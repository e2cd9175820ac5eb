/*
 * Checks the game's text helpers: number, distance and time formatting, parsing, range mapping and
 * the scraping of scores. The formatting cases run under several cultures and must give identical
 * text in each. The other tests call their helper directly and share no state with it.
 */
using System.Globalization;

namespace Corvalle.Game.Tests;

public sealed class FormattingTests
{
    /// <summary>
    /// Each culture can upset naive formatting: German swaps comma and point, Swedish may use
    /// another minus sign, and Turkish has its own casing of the letter i, which "iTALIA" brings
    /// out.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    [InlineData("tr-TR")]
    public void TextsAreTheSameInEveryRegion(string culture)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        // The texts are made here, under the changed culture, but compared only after it is
        // restored, so a failed comparison can't leave it changed for other tests.
        float[] list = [];
        (string Expected, string Actual)[] cases =
        [
            ("0", KitUtil.getNumberFormattedPlus(0)),
            ("+12,500", KitUtil.getNumberFormattedPlus(12500)),
            ("-100", KitUtil.getNumberFormatted(-100)),
            ("-123,456", KitUtil.getNumberFormatted(-123456)),
            ("1,234m", Util.getDistanceFormatted(1234.9f)),
            ("0m", Util.getDistanceFormatted(-0.7f)),
            ("2Km", Util.getDistanceFormattedKM(2999, false)),
            ("0:00.00", KitUtil.getTimeFormattedMinSecDec(-3, true)),
            ("0:59.00", KitUtil.getTimeFormattedMinSecDec(59.999f, true)),
            ("2:05.50", KitUtil.getTimeFormattedMinSecDec(125.5f, true)),
            ("1:01", KitUtil.getTimeFormattedMinSecDec(61.25f, false)),
            ("59m 59s", KitUtil.getTimeFormattedHourMinSec(3599)),
            ("1h 05m 09s", KitUtil.getTimeFormattedHourMinSec(3909)),
            ("1.50", KitUtil.removeNonNumbers("€ 1,50")),
            ("1500", KitUtil.removeNonNumbers("$1,500")),
            ("Italia", KitUtil.capitalizeString("iTALIA")),
        ];
        bool parsed = KitUtil.getFloatValuesFromString(ref list, "1000, 2.5", ',');
        CultureInfo.CurrentCulture = before;

        Assert.All(cases, text => Assert.Equal(text.Expected, text.Actual));
        Assert.True(parsed);
        Assert.Equal([1000, 2.5f], list);
        Assert.False(KitUtil.getFloatValuesFromString(ref list, "1,x", ','));
    }

    /// <summary>
    /// The target range may descend: 0.25 between 1 and 0 gives 0.75. An empty source range gives
    /// toMin instead of dividing by zero. A reversed source range isn't interpolated: from 1 to 0,
    /// the value 0.5 gives 0 and 1 gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0.5f, 0.25f, 0.5f)]
    [InlineData(0, 1, 0, 0.5f, 0.9f, 1)]
    [InlineData(10, 20, 5, 5, 7, 10)]
    [InlineData(1, 0, 0, 1, 0.25f, 0.75f)]
    [InlineData(0, 1, 1, 0, 0.5f, 0)]
    [InlineData(0, 1, 1, 0, 1, 1)]
    public void RangesAreMappedAndHeldAtTheirEnds(float toMin, float toMax, float fromMin, float fromMax, float value, float expected) =>
        Assert.Equal(expected, KitUtil.interpolate(toMin, toMax, fromMin, fromMax, value));

    [Fact]
    public void ScoresAreScrapedUntilAKeyIsMissing()
    {
        // The stale name must be gone afterwards, which shows that the lists are emptied before
        // they are filled.
        List<string> names = ["stale"], ids = [];
        List<int> scores = [];
        KitExtractFromJSON.extractScores(names, scores, ids, "\"score\": 12,\n\"name\": \"Ada\",\n\"id\": \"\"\n\"score\": 3,\n");
        // The second record has a score but no name, so it adds nothing to any list. An empty id
        // comes back as a single space.
        Assert.Equal((12, "Ada", " "), (scores.Single(), names.Single(), ids.Single()));
    }
}
