/*
 * Turns numbers, times, colours and bytes into text and back, with no state but the shared
 * invariant culture. The number readers return false instead of throwing, and the array reader
 * goes through the single-value one, so both accept the same texts. The price routines first
 * filter characters through canFormNumber and then settle what a comma means.
 */
using System.Globalization;
using System.Text;

namespace Corvalle.Game;

/// <summary>The in-house toolkit's small routines. Texts read the same whatever the machine's regional settings.</summary>
public static partial class KitUtil
{
    private static readonly CultureInfo pInvariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// The pattern's last 0 keeps zero visible: 1234567 gives "1,234,567" and 0 gives "0".
    /// </summary>
    public static string getNumberFormatted(int n_) => n_.ToString("#,0", pInvariant);

    /// <summary>
    /// Zero gets no sign, and a negative number brings its own minus.
    /// </summary>
    public static string getNumberFormattedPlus(int n_) => (n_ > 0 ? "+" : "") + getNumberFormatted(n_);

    public static string getTimeFormattedMinSecDec(float time_, bool sec_decimal_)
    {
        // Negative times count as zero. 75.25 splits into 1 minute, 15 seconds and ".25", giving
        // "1:15.25".
        float time = Math.Max(0, time_);
        int minutes = (int)(time / 60);
        int seconds = (int)(time - minutes * 60);
        if (!sec_decimal_)
            return $"{minutes}:{seconds:00}";

        // A fraction that rounds up to a whole second does not carry.
        string fraction = (time - (int)time).ToString(".00", pInvariant);
        // A fraction of 0.997 formats as "1.00", four characters instead of three, so 7.997 reads
        // "0:07.00".
        return $"{minutes}:{seconds:00}{(fraction.Length >= 4 ? ".00" : fraction)}";
    }

    public static string getTimeFormattedHourMinSec(float time_)
    {
        float time = Math.Max(0, time_);
        int hours = (int)(time / 3600);
        int minutes = (int)((time - hours * 3600) / 60);
        int seconds = (int)(time - minutes * 60 - hours * 3600);
        return hours >= 1 ? $"{hours}h {minutes:00}m {seconds:00}s" : $"{minutes}m {seconds:00}s";
    }

    /// <returns>False for an empty text, or at the first part that is no number.</returns>
    public static bool getFloatValuesFromString(ref float[] values_float_, string? str_, char separator_)
    {
        if (string.IsNullOrEmpty(str_))
            return false;

        string[] parts = str_.Split(separator_, StringSplitOptions.TrimEntries);
        // The caller's array is replaced before parsing, so a failure leaves it partly filled:
        // "1;x;3" split at ';' returns false with 1, 0, 0.
        values_float_ = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!getValueFromString(parts[i], ref values_float_[i]))
                return false;
        }

        return true;
    }

    public static bool getFloatValuesFromString(ref float value_float_, string? str_) => getValueFromString(str_, ref value_float_);

    /// <summary>
    /// An empty text leaves the value as it was, but one that fails to parse sets it to 0, because
    /// TryParse writes its out argument either way.
    /// </summary>
    public static bool getValueFromString(string? string_value_, ref int converted_value_) =>
        !string.IsNullOrEmpty(string_value_) && int.TryParse(string_value_, NumberStyles.Integer, pInvariant, out converted_value_);

    public static bool getValueFromString(string? string_value_, ref float converted_value_) =>
        !string.IsNullOrEmpty(string_value_) && float.TryParse(string_value_, NumberStyles.Float, pInvariant, out converted_value_);

    /// <summary>
    /// Trim takes any white space off the ends, while inside the text only the plain space goes; an
    /// inner tab stays.
    /// </summary>
    public static string removeSpaces(string str_) => str_.Trim().Replace(" ", "");

    public static string capitalizeString(string? text_) =>
        string.IsNullOrEmpty(text_) ? "" : char.ToUpperInvariant(text_[0]) + text_[1..].ToLowerInvariant();

    /// <summary>Reads a price: a comma before exactly two last digits is a decimal mark, any other one a group mark.</summary>
    public static string removeNonNumbers(string str_)
    {
        string kept = removeAllCharsExceptNumeric(str_);
        // "12,50" has its comma at 2 = 5 - 3 and becomes "12.50"; "1,234" has it at 1, not 2, and
        // becomes "1234".
        return kept.Replace(",", kept.IndexOf(',') == kept.Length - 3 ? "." : "");
    }

    public static string removeAllCharsExceptNumeric(string str_) => string.Concat(str_.Where(canFormNumber));

    public static bool canFormNumber(char c_) => char.IsAsciiDigit(c_) || c_ is ',' or '.';

    /// <summary>
    /// Empty becomes null here and null becomes "" in bytesToString, so a round trip does not tell
    /// the two apart.
    /// </summary>
    public static byte[]? stringToBytes(string? str_) => string.IsNullOrEmpty(str_) ? null : Encoding.UTF8.GetBytes(str_);

    public static string bytesToString(byte[]? bytes_) => Encoding.UTF8.GetString(bytes_ ?? []);

    /// <summary>
    /// Alpha is dropped and fractions are cut, not rounded: 0.5 gives 127, or 7F.
    /// </summary>
    public static string colorToHex(Color col_) => $"#{(int)(col_.R * 255):X2}{(int)(col_.G * 255):X2}{(int)(col_.B * 255):X2}";

    /// <summary>
    /// The low byte is alpha: 0xFF800080 gives the colour FF8000 with alpha 128/255, about 0.5.
    /// </summary>
    public static Color getColorFromHexa(uint rrggbbaa_) => Color.Hex(rrggbbaa_ >> 8).WithAlpha((rrggbbaa_ & 255) / 255f);

    public static void debug_printDictionary(Dictionary<string, string> dictionary_) { }
}
