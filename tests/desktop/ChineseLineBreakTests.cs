using System.Text.RegularExpressions;
using Corvalle.Content;
using Corvalle.Game;
using Corvalle.Harness;
using Corvalle.Platform;
using Corvalle.Shots;

namespace Corvalle.Desktop.Tests;

/// <summary>
/// Chinese writes its words without spaces between them, so a line that wraps in the middle of a word splits it
/// (奖 at the end of one line, 杯 at the start of the next). Every screen is staged as its picture is, in the narrowest of
/// the window shapes, and every Chinese text that wraps there is laid out with the real fonts.
/// </summary>
public sealed class ChineseLineBreakTests
{
    private const int Width = 1024, Height = 768;

    [Theory]
    [InlineData(Strings.GameLanguage.ChineseSimplified)]
    [InlineData(Strings.GameLanguage.ChineseTraditional)]
    public void EveryWrappedTextBreaksBetweenWords(Strings.GameLanguage language)
    {
        (List<string> faults, int wrapped) = Isolated.Run(() =>
        {
            using HeadlessGame game = HeadlessGame.Launch(width: Width, height: Height);
            var director = new Director(game.RunFrame);
            Strings.changeLanguage(Profile.mLanguage = language);
            var fonts = new FontLibrary();
            var layout = new TextLayout();
            var seen = new HashSet<(string, Vector2)>();
            var faults = new List<string>();
            int wrapped = 0;
            string[] names = [.. Names()];
            void Check(string where, UiText box, string text)
            {
                if (!seen.Add((text, box.Frame.Rect.Size)))
                    return;
                FontChoice faces = fonts.Choose(box.Font!, text, Fonts.OwnFallbackOf(language));
                layout.Fit(text, codePoint => faces.Find(codePoint)?.Advance ?? 0, box.FontSize, box.Frame.Rect.Size, wraps: true);
                wrapped += layout.Lines.Count > 1 ? 1 : 0;
                faults.AddRange(Faults(text, layout, names).Select(fault => $"{where}: {fault}"));
            }

            foreach (Shot shot in ShotList.All.Where(shot => shot.Name.StartsWith("screen-", StringComparison.Ordinal)))
            {
                director.Reset();
                shot.Stage(director);
                foreach (UiText text in WrappingChineseTexts())
                    Check(shot.Name, text, text.Text);
            }

            // The texts that the game puts together, with every name and count that they may hold, in the boxes that show them.
            UIManager ui = HeadlessGame.UI;
            foreach (string line in RewardLines())
                Check("reward", ui.moduleResult.rewardMessage, line);
            foreach (string question in Enumerable.Range(0, Defines.nCars).Select(Strings.getConfirmUnlockCar)
                .Concat(Enumerable.Range(0, Defines.nLevels).Select(Strings.getConfirmUnlockLevel)))
                Check("unlock question", ui.moduleConfirm.textMessageWithCoins, question);
            foreach (int count in new[] { 1, 9, 1500 })
            {
                foreach (UICurrencyOpen.NeedReason reason in Enum.GetValues<UICurrencyOpen.NeedReason>().SkipLast(1))
                {
                    Strings.getYouNeedInfo(out string need, out string coins, out string purpose, reason, count);
                    Check("coins needed", ui.moduleConfirm.textMessageAlone, $"{need} {coins} {purpose}");
                }
                foreach ((bool cars, bool first) in new[] { (true, true), (true, false), (false, true), (false, false) })
                    Check("cups needed", ui.moduleUnlock.textCup, Strings.getCupsMessage(count, cars, first).Replace("<1>", $"{count}", StringComparison.Ordinal));
            }
            return (faults, wrapped);
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(wrapped >= 5, $"only {wrapped} texts wrapped, so the screens cannot have been reached");
    }

    private static IEnumerable<UiText> WrappingChineseTexts() => Engine.Stage.Canvases
        .SelectMany(canvas => canvas.Owner.Tree())
        .Select(node => node.Get<UiText>())
        .OfType<UiText>()
        .Where(text => text.Wraps && text.Font is not null && text.Text.Any(IsHan));

    /// <summary>What the game builds from a level's or a car's number and name: these read as one word.</summary>
    private static IEnumerable<string> Names() =>
        Enumerable.Range(0, Defines.nLevels).Select(level => Strings.getLevelName(level, prefix_: true, index_: true, name_: true, dots_: true))
            .Concat(Enumerable.Range(0, Defines.nCars).Select(car => Strings.getCarName(car, dots_: true)));

    /// <summary>The after-run rewards: every level's challenges done, and a cup won.</summary>
    private static IEnumerable<string> RewardLines() =>
        AchievementsManager.mChallenges.Cast<CVAchievement>().Select(Strings.getRewardMessageChallengeCompleted)
            .Append(Strings.getRewardMessageCupWon(true)).Append(Strings.getRewardMessageCupWon(false));

    private static IEnumerable<string> Faults(string text, TextLayout layout, string[] names)
    {
        string shown = string.Join(" | ", layout.Lines.Select(line => text[line.Start..line.End])).Replace("\u200B", "", StringComparison.Ordinal);
        for (int row = 1; row < layout.Lines.Count; row++)
        {
            int start = layout.Lines[row].Start;
            if (start == 0 || text[start - 1] is '\n')
                continue;
            char before = text[start - 1], after = text[start];
            string previous = text[layout.Lines[row - 1].Start..layout.Lines[row - 1].End];
            if ((IsHan(before) || IsHan(after)) && !char.IsWhiteSpace(before) && before != '\u200B' && !char.IsPunctuation(before))
                yield return $"a word split: {shown}";
            else if (names.Any(name => Inside(text, name, start)) || Amounts.Matches(text).Any(amount => amount.Index < start && start < amount.Index + amount.Length))
                yield return $"a name or an amount split: {shown}";
            else if (!EndsPhrase(previous) && previous.TrimEnd().SkipLast(1).Any(PhraseEnds.Contains))
                yield return $"a phrase split, though its comma was the place: {shown}";
        }
    }

    /// <summary>A count with the character that follows it, its noun or measure word: "+1,500 金幣", "9 座".</summary>
    private static readonly Regex Amounts = new(@"\+?\d[\d,]*\s?[\u3400-\u9FFF]");

    private const string PhraseEnds = "，、：；！？。";

    private static bool EndsPhrase(string line) => line.TrimEnd(' ', '\u200B') is [.., char last] && PhraseEnds.Contains(last);

    private static bool Inside(string text, string name, int index)
    {
        for (int at = text.IndexOf(name, StringComparison.Ordinal); at >= 0; at = text.IndexOf(name, at + 1, StringComparison.Ordinal))
        {
            if (at < index && index < at + name.Length)
                return true;
        }
        return false;
    }

    private static bool IsHan(char character) => character is >= '\u3400' and <= '\u9FFF';
}
