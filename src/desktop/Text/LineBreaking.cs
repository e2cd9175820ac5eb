namespace Corvalle.Desktop;

/// <summary>Where a line may end.</summary>
internal static class LineBreaking
{
    public const int ZeroWidthSpace = 0x200B;

    private const string NeverFirst = "、。，．：；！？）」』】〉》〕…‥・ーぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?,.:;)%”’»";
    private const string NeverLast = "（「『【〈《〔(“‘«¿¡";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\u3000' or ZeroWidthSpace;

    public static bool IsAllowedBetween(int before, int after)
    {
        if (IsSpace(after) || NeverFirst.Contains((char)after) || NeverLast.Contains((char)before))
            return false;
        if (IsKatakana(before) && IsKatakana(after))
            return false;
        return IsSpace(before) || (before == '-' && char.IsLetter((char)after)) || IsUnspaced(before) || IsUnspaced(after);
    }

    // Japanese writes loanwords and names in katakana; such a word reads badly split, though the rules would allow it.
    private static bool IsKatakana(int codePoint) => codePoint is (>= 0x30A1 and <= 0x30FA) or 0x30FC;

    // Chinese and Japanese have no spaces and break between any two characters. Korean has them, and keeps its words whole.
    private static bool IsUnspaced(int codePoint) => codePoint is (>= 0x3001 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF01 and <= 0xFF60);
}
