namespace Corvalle.Desktop;

/// <summary>Where a line may end.</summary>
internal static class LineBreaking
{
    public const int ZeroWidthSpace = 0x200B;

    private const string NeverFirst = "、。，．：；！？）」』】〉》〕…‥・ーぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?,.:;)%”’»";
    private const string NeverLast = "（「『【〈《〔(“‘«¿¡";

    /// <summary>Punctuation that closes a phrase, after which a line may end even in a text that marks its words.</summary>
    private const string EndsPhrase = "、。，：；！？）」』】〉》〕…!?,:;)";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\u3000' or ZeroWidthSpace;

    /// <summary>
    /// Whether a text marks where its words end, with a zero-width space after a word. One that leads the text, or a
    /// piece of it after a space, marks nothing.
    /// </summary>
    public static bool MarksWords(string text)
    {
        for (int i = 1; i < text.Length; i++)
        {
            if (text[i] == ZeroWidthSpace && !IsSpace(text[i - 1]) && text[i - 1] is not ('\n' or '\r'))
                return true;
        }
        return false;
    }

    /// <summary>Whether the character closes a phrase: a line that ends after it reads best.</summary>
    public static bool IsPhraseEnd(int codePoint) => EndsPhrase.Contains((char)codePoint);

    /// <param name="marksWords">
    /// The text marks its words: see <see cref="MarksWords"/>. Its plain spaces then hold together what the game put
    /// together, "關卡 1: 地中海" or "+1,500 金幣", and a line only ends where its writer marked one or after punctuation.
    /// </param>
    public static bool IsAllowedBetween(int before, int after, bool marksWords)
    {
        if (IsSpace(after) || NeverFirst.Contains((char)after) || NeverLast.Contains((char)before))
            return false;
        if (IsKatakana(before) && IsKatakana(after))
            return false;
        if (marksWords && before == ' ')
            return false;
        if (IsSpace(before) || (before == '-' && char.IsLetter((char)after)))
            return true;
        if (!IsUnspaced(before) && !IsUnspaced(after))
            return false;

        // Chinese runs its words together, and only its writer knows where one ends: cutting between any two characters
        // would split a word such as 奖杯 across the lines.
        return !marksWords || EndsPhrase.Contains((char)before);
    }

    // Japanese writes loanwords and names in katakana; such a word reads badly split, though the rules would allow it.
    private static bool IsKatakana(int codePoint) => codePoint is (>= 0x30A1 and <= 0x30FA) or 0x30FC;

    // Chinese and Japanese have no spaces and break between any two characters. Korean has them, and keeps its words whole.
    private static bool IsUnspaced(int codePoint) => codePoint is (>= 0x3001 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF01 and <= 0xFF60);
}
