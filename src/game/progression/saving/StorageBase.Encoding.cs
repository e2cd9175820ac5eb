using System.Globalization;
using System.Text;

namespace Corvalle.Game;

// The stored text is Base64(Base64("key;value;key;value;...") + check text).
public static partial class StorageBase
{
    public const int nSumLength = 6;
    public const char mSeparator = ';';

    public static string dictionaryToString(OrderedDictionary<string, string> pDict_) =>
        string.Concat(pDict_.Select(entry_ => $"{entry_.Key}{mSeparator}{entry_.Value}{mSeparator}"));

    /// <returns>False, leaving the dictionary empty, when a key lacks its value or comes twice.</returns>
    public static bool stringToDictionary(OrderedDictionary<string, string> pDict_, string text_)
    {
        pDict_.Clear();
        string[] parts = text_.TrimEnd(mSeparator).Split(mSeparator);
        if (parts.Length % 2 != 0)
            return false;

        for (int i = 0; i < parts.Length; i += 2)
        {
            if (!pDict_.TryAdd(parts[i], parts[i + 1]))
            {
                pDict_.Clear();
                return false;
            }
        }

        return true;
    }

    public static string encToBase64(string text_) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text_));

    public static string decFromBase64(string text_) => Encoding.UTF8.GetString(Convert.FromBase64String(text_));

    /// <summary>The check text: the sum of the character codes in hexadecimal.</summary>
    public static string makeSum(string text_)
    {
        int sum = 0;
        foreach (char character in text_)
            sum += character;
        return sum.ToString("x", CultureInfo.InvariantCulture).PadLeft(nSumLength, '0');
    }

    /// <exception cref="FormatException">The text is so long that its check text could not be split off again.</exception>
    public static string insertSum(string text_)
    {
        string sum = makeSum(text_);
        return sum.Length == nSumLength ? text_ + sum : throw new FormatException("The save is too long for its check text.");
    }

    /// <summary>Splits the check text off the end.</summary>
    /// <returns>Whether it matches the rest.</returns>
    public static bool extractSum(string text_, out string rest_)
    {
        rest_ = text_[..Math.Max(text_.Length - nSumLength, 0)];
        return text_[rest_.Length..] == makeSum(rest_);
    }

    public static bool convertSaveToDictionary(OrderedDictionary<string, string> pDict_, string? save_)
    {
        if (!validateString(save_))
            return false;

        try
        {
            return extractSum(decFromBase64(save_), out string inner) && stringToDictionary(pDict_, decFromBase64(inner));
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
