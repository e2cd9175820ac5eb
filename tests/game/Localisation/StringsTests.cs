using System.Reflection;
using System.Text.RegularExpressions;
using static Corvalle.Game.Strings;

namespace Corvalle.Game.Tests;

public class StringsTests
{
    private const char ZeroWidthSpace = '\u200B';

    public static TheoryData<GameLanguage> Languages => [.. Enum.GetValues<GameLanguage>().Where(language => language >= 0)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_sets_every_text_with_its_placeholders(GameLanguage language) => Scenefree.Run(() =>
    {
        Dictionary<string, string?> english = ReadTexts(GameLanguage.English);
        Dictionary<string, string?> texts = ReadTexts(language);

        Assert.Equal(english.Keys, texts.Keys);
        bool showsFull = language is not (GameLanguage.German or GameLanguage.Italian or GameLanguage.Russian);
        Assert.All(texts, entry =>
        {
            Assert.NotNull(entry.Value);
            Assert.Equal(entry.Key != "sFull" || showsFull, entry.Value.Length > 0);
            Assert.Equal(Placeholders(english[entry.Key]!), Placeholders(entry.Value));
        });

        // The shared texts are a third of all; a language file copied and left in English would go far beyond that.
        if (language != GameLanguage.English)
            Assert.InRange(texts.Count(entry => entry.Value == english[entry.Key]), 0, texts.Count * 0.45);

        Assert.All([sTutorialCup, sTutorialUnlockCar, sUnlock, sOk, sCups], text => Assert.Equal(ZeroWidthSpace, text[0]));
        bool hasOwnOk = language is GameLanguage.ChineseSimplified or GameLanguage.ChineseTraditional or GameLanguage.Korean;
        Assert.Equal(hasOwnOk, texts["sOk"] != english["sOk"]);
        Assert.Equal(language != GameLanguage.French, sTutorialUnlockLevel.StartsWith(ZeroWidthSpace));
        bool marksYesAndNo = language is not (GameLanguage.ChineseTraditional or GameLanguage.Korean or GameLanguage.Japanese
            or GameLanguage.Brazilian or GameLanguage.Italian);
        Assert.All([sYes, sNo], text => Assert.Equal(marksYesAndNo, text.StartsWith(ZeroWidthSpace)));
        Assert.Contains("Kestrine", sCreditsInfo);
        Assert.Equal(language != GameLanguage.German, sWhoMade.Contains("Corvalle"));
        Assert.Equal(language == GameLanguage.English, sExit.Contains("Corvalle"));
        bool breaksLine = language is not (GameLanguage.ChineseSimplified or GameLanguage.ChineseTraditional or GameLanguage.Korean);
        Assert.All([sPerfLow, sPerfMedium, sPerfHigh], text => Assert.Equal(breaksLine, text.Contains('\n')));
    });

    /// <summary>Texts that a language shows as English has them: the fields whose names begin so.</summary>
    [Theory]
    [InlineData(GameLanguage.Russian, "sUnlockCups")]
    [InlineData(GameLanguage.Turkish, "sUnlockCups")]
    [InlineData(GameLanguage.German, "sCarNames")]
    [InlineData(GameLanguage.German, "sTutorialGas")]
    [InlineData(GameLanguage.French, "sModeRally")]
    [InlineData(GameLanguage.Spanish, "sNo")]
    [InlineData(GameLanguage.Korean, "sCreditsInfo")]
    public void Some_texts_stay_English(GameLanguage language, string fields) => Scenefree.Run(() =>
    {
        Dictionary<string, string?> english = ReadTexts(GameLanguage.English);
        Dictionary<string, string?> texts = ReadTexts(language);

        string[] named = [.. texts.Keys.Where(key => key.StartsWith(fields, StringComparison.Ordinal))];
        Assert.NotEmpty(named);
        Assert.All(named, key => Assert.Equal(english[key], texts[key]));
    });

    [Fact]
    public void Switching_follows_through_to_built_texts_and_falls_back_to_English() => Scenefree.Run(() =>
    {
        changeLanguage(GameLanguage.Italian);
        Assert.Equal((GameLanguage.Italian, "Own a white Regale"), (Profile.mLanguage, sAchievementDescriptionWhiteCar));

        changeLanguage((GameLanguage)12);
        Assert.Equal((GameLanguage.English, "Own a white Royale"), (Profile.mLanguage, sAchievementDescriptionWhiteCar));
    });

    [Theory]
    [InlineData(GameLanguage.English, "1st 2nd 3rd 4th 22th")]
    [InlineData(GameLanguage.French, "1er 2e 3e 4e 22e")]
    [InlineData(GameLanguage.German, "1 2 3 4 22")]
    public void Places_take_the_endings_of_the_language(GameLanguage language, string expected) => Scenefree.Run(() =>
    {
        changeLanguage(language);
        Assert.Equal(expected, string.Join(' ', new[] { 1, 2, 3, 4, 22 }.Select(getPlace)));
    });

    [Fact]
    public void Builders_join_their_pieces() => Scenefree.Run(() =>
    {
        changeLanguage(GameLanguage.English);
        getYouNeedInfo(out string need, out string coins, out string purpose, UICurrencyOpen.NeedReason.Upgrade, 1500);

        Assert.Equal("You need +1,500 to upgrade", $"{need} {coins} {purpose}");
        Assert.Equal($"{ZeroWidthSpace}Unlock Level 4: Dusklane?", getConfirmUnlockLevel(3));
        Assert.Equal(" Palmway", getLevelName(9, prefix_: false, index_: false, name_: true, dots_: false));
        Assert.Equal("Car 10 Fantasma", getCarName(9, dots_: false));
        Assert.Equal("Win this Cup at 2Km", getCupMessage(2500, first_: false, PlayMode.Rally));
        Assert.Equal("Win <1> Cup to unlock this level", getCupsMessage(1, cars_: false, first_: true));
        Assert.Equal("Win <1> more Cups to unlock this car", getCupsMessage(0, cars_: true, first_: false));
        Assert.Equal(("", ""), (getLeaderboardTitle(-1), getLanguageName(GameLanguage.None)));
    });

    /// <summary>The unlock question holds the whole label and asks; a language that puts the verb last names the car first.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_unlock_question_asks_in_the_order_of_the_language(GameLanguage language) => Scenefree.Run(() =>
    {
        changeLanguage(language);
        string question = getConfirmUnlockCar(4);

        Assert.Equal(ZeroWidthSpace, question[0]);
        Assert.Contains(getCarName(4, dots_: true), question);
        Assert.EndsWith(language is GameLanguage.ChineseSimplified or GameLanguage.ChineseTraditional or GameLanguage.Japanese ? "？" : "?", question);
        bool verbLast = language is GameLanguage.Japanese or GameLanguage.Korean or GameLanguage.Turkish or GameLanguage.German;
        Assert.Equal(verbLast, question[1..].StartsWith(getCarName(4, dots_: true), StringComparison.Ordinal));
    });

    /// <summary>Words that read wrongly to a native player, and that a careless edit could bring back: in the table, in what
    /// the builders make of it, or in the language's own name.</summary>
    [Theory]
    [InlineData(GameLanguage.ChineseSimplified, "远程")] // "remote": the distance mode is 里程
    [InlineData(GameLanguage.ChineseTraditional, "遠程")]
    [InlineData(GameLanguage.ChineseTraditional, "飛躍")] // a leap; the challenge counts seconds in the air, 騰空
    [InlineData(GameLanguage.ChineseTraditional, "已滿")] // "is full": a fully upgraded track is 滿級
    [InlineData(GameLanguage.ChineseTraditional, "燃油")] // fuel oil; what a Taiwanese player's tank holds is 油量
    [InlineData(GameLanguage.ChineseTraditional, "換輛")] // the mainland's spoken measure word; in Taiwan a car is 一台車
    [InlineData(GameLanguage.ChineseSimplified, "赢取")] // winning is 赢得 throughout
    [InlineData(GameLanguage.ChineseSimplified, "尊享")] // a trim tag, not a car's name
    [InlineData(GameLanguage.ChineseSimplified, "评分吧")] // a suggestion, which the rating offer's 是 and 否 cannot answer
    [InlineData(GameLanguage.ChineseSimplified, "月光")] // moonlight; the level is a moonscape
    [InlineData(GameLanguage.ChineseTraditional, "月光")]
    [InlineData(GameLanguage.ChineseSimplified, ": 你")] // "已完成: 你赢得了新奖杯": the reward line is no sentence
    [InlineData(GameLanguage.ChineseTraditional, ": 你")]
    [InlineData(GameLanguage.German, "Deutsche")] // an adjective: the language is Deutsch
    [InlineData(GameLanguage.German, "straße")] // the cup boards write level names in capitals, where ß has none: "MONDSTRAßE"
    [InlineData(GameLanguage.German, "springen")] // "10 s Springen": the jump challenge counts seconds in the air, Flugzeit
    [InlineData(GameLanguage.Korean, "한국의")] // "of Korea": the language is 한국어
    [InlineData(GameLanguage.Turkish, "Kayma")] // a skid; the game's drift is "Drift"
    [InlineData(GameLanguage.Turkish, "Sıçrama")] // a leap; the challenge counts seconds in the air
    [InlineData(GameLanguage.Turkish, "kilidi açıl")] // "Araba 8: Minik kilidi", the tiny lock: the car itself is unlocked
    [InlineData(GameLanguage.Turkish, "Mehtap")] // moonlight on the sea; the level is Ay Yolu
    [InlineData(GameLanguage.Turkish, " sn ")] // the seconds are "s", as the challenge counter beside the tip and its texts has them
    [InlineData(GameLanguage.Turkish, "Gidilen")] // the result screen speaks to the player: Gittiğin Yol beside Kazancın and Sıralaman
    [InlineData(GameLanguage.Turkish, "olabilirsin")] // the rating offer asks, for its Evet and Hayır to answer
    [InlineData(GameLanguage.Japanese, "アンロック")] // unlock is 解放 throughout
    [InlineData(GameLanguage.Korean, "을 열")] // opening a car or level; the game unlocks them, 잠금 해제, as its button says
    [InlineData(GameLanguage.Korean, "차량 해제")] // "release the car", where 잠금 해제 was meant
    [InlineData(GameLanguage.Korean, "레벨 해제")]
    [InlineData(GameLanguage.Korean, "내 기록")] // any record; the best is 최고 기록 everywhere else
    [InlineData(GameLanguage.Russian, "Открыть Машина")] // the unlock question puts the car's label word in the accusative, where Модель stays as it is
    [InlineData(GameLanguage.Russian, "трасс")] // a level is трек throughout, which stays as it is in the unlock question too
    [InlineData(GameLanguage.Russian, "\u200BКубки")] // the cup board counts "9/100 кубков"
    [InlineData(GameLanguage.Russian, "корпус")] // the car's durability is прочность in the stats and the upgrades
    [InlineData(GameLanguage.Russian, "покупк")] // coins unlock (открыть) a car as the button says, they do not buy it
    [InlineData(GameLanguage.French, "essence")] // the fuel is "carburant" throughout, as on its upgrade
    [InlineData(GameLanguage.French, "Touchez")] // played with the mouse and keys: nothing is touched
    [InlineData(GameLanguage.French, " !")] // a plain space before the mark: French keeps it narrow and unbreakable
    [InlineData(GameLanguage.French, " ?")]
    [InlineData(GameLanguage.French, " :")]
    [InlineData(GameLanguage.Spanish, "depósito")] // a tank only in Spain (tanque elsewhere); fuel is gasolina, as the upgrade says
    [InlineData(GameLanguage.Spanish, "Derrapar")] // the drift counter and the challenge name the skid, el derrape
    [InlineData(GameLanguage.Italian, "benzina")] // fuel is carburante, as its upgrade says beside the stats
    [InlineData(GameLanguage.Italian, "Salta per")] // jumping for seconds is hopping; the challenge counts seconds in the air
    [InlineData(GameLanguage.Italian, "e'")] // an apostrophe for an accent: È, perché
    [InlineData(GameLanguage.Brazilian, "liber")] // unlock is desbloquear throughout, as its button says
    [InlineData(GameLanguage.Brazilian, "aos <1>")] // "aos 1Km": the article cannot agree with every count
    [InlineData(GameLanguage.Brazilian, "Viagem")] // a car named "trip"; the car keeps its name, Voyage
    public void No_text_holds_a_word_that_a_native_player_would_not_write(GameLanguage language, string word) => Scenefree.Run(() =>
    {
        Dictionary<string, string?> texts = ReadTexts(language);
        texts["getConfirmUnlockCar"] = getConfirmUnlockCar(0);
        texts["getConfirmUnlockLevel"] = getConfirmUnlockLevel(0);
        texts["getLanguageName"] = getLanguageName(language);
        texts["getRewardMessageCupWon"] = getRewardMessageCupWon(first_: false) + getRewardMessageCupWon(first_: true);

        Assert.Empty(texts.Where(entry => entry.Value!.Contains(word, StringComparison.OrdinalIgnoreCase)).Select(entry => entry.Key));
    });

    /// <summary>A Turkish count takes the singular ("3 Kupa"): no number or count placeholder stands before a plural, nor does the cup board's count.</summary>
    [Fact]
    public void Turkish_counts_take_the_singular() => Scenefree.Run(() =>
    {
        Dictionary<string, string?> texts = ReadTexts(GameLanguage.Turkish);
        texts["cup board"] = $"9/100  {sCups}";
        texts["cup message"] = getCupMessage(2500, first_: false, PlayMode.Rally);

        Regex countedPlural = new(@"(<\d>|\d)%?[\s\u200B]+\p{L}*l[ae]r", RegexOptions.IgnoreCase);
        Assert.Empty(texts.Where(entry => countedPlural.IsMatch(entry.Value!)).Select(entry => entry.Key));
    });

    /// <summary>
    /// The digits come from the Latin face, and a name the game puts in runs into the words around it: Chinese sets both
    /// off, "再赢 9 座奖杯", "在“关卡 1: 地中海”中漂移 10 秒".
    /// </summary>
    [Theory]
    [InlineData(GameLanguage.ChineseSimplified)]
    [InlineData(GameLanguage.ChineseTraditional)]
    public void Chinese_sets_off_its_counts_and_the_names_in_its_challenges(GameLanguage language) => Scenefree.Run(() =>
    {
        changeLanguage(language);
        string level = getLevelName(0, prefix_: true, index_: true, name_: true, dots_: true);
        string[] challenges = [.. new[] { sAchievementDescriptionDrift, sAchievementDescriptionJump }.Select(text => text.Replace("<1>", "10").Replace("<2>", level))];
        string[] counted =
        [
            .. challenges,
            .. new[] { 1, 9 }.SelectMany(cups => new[] { true, false }.SelectMany(cars => new[] { true, false }
                .Select(first => getCupsMessage(cups, cars, first).Replace("<1>", $"{cups}")))),
            getCupMessage(2500, first_: false, PlayMode.Rally),
            sTutorialCup.Replace("<1>", "2Km"),
            sTipChallenge.Replace("<1>", sDrift).Replace("<2>", "10"),
        ];

        Regex touching = new(@"[\u3400-\u9FFF]\+?\d|\d(Km|m)?[\u3400-\u9FFF]");
        Assert.DoesNotContain(counted, text => touching.IsMatch(text));
        // The unlock question runs a car's name into 吗 unless it is quoted; the Traditional one reads whole as it is.
        string[] named = language == GameLanguage.ChineseSimplified ? [.. challenges, getConfirmUnlockCar(4)] : challenges;
        Assert.All(named, text =>
        {
            string name = text.Contains(level, StringComparison.Ordinal) ? level : getCarName(4, dots_: true);
            int at = text.IndexOf(name, StringComparison.Ordinal);
            Assert.True(char.IsPunctuation(text[at - 1]) && char.IsPunctuation(text[at + name.Length]), text);
        });
    });

    private static string[] Placeholders(string text) => [.. Regex.Matches(text, @"<\d>%?").Select(match => match.Value).Order()];

    /// <summary>Every text by its field's name. The fields are wiped first, so one that the language forgets reads as null.</summary>
    private static Dictionary<string, string?> ReadTexts(GameLanguage language)
    {
        FieldInfo[] fields = [.. typeof(Strings).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => !field.IsLiteral)];
        foreach (FieldInfo field in fields)
            field.SetValue(null, null);
        changeLanguage(language);

        return fields
            .SelectMany(field => field.GetValue(null) is string[] texts
                ? texts.Select((text, index) => ($"{field.Name}[{index}]", (string?)text))
                : [(field.Name, (string?)field.GetValue(null))])
            .ToDictionary();
    }
}
