using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvalle.Game;

/// <summary>The entries of the save being written or read. Values read the same under every regional setting.</summary>
public static partial class StorageBase
{
    public const string mPrefsKey = "hubbYmfaTbuycs5i14o";

    private const string sFloatFormat = "G7";

    public static OrderedDictionary<string, string> mDict = [];

    /// <summary>The stored text last written, or last read without fault.</summary>
    public static string sLocalSave = "";

    public static void initialize() => mDict = [];

    public static string getLocalSave() => sLocalSave;

    public static bool validateString([NotNullWhen(true)] string? data_) => !string.IsNullOrEmpty(data_);

    public static void saveBegin() => mDict.Clear();

    public static void saveString(string id_, string data_) => mDict.Add(id_, data_);

    public static void saveInt(string id_, int data_) => saveLong(id_, data_);

    public static void saveByte(string id_, byte data_) => saveLong(id_, data_);

    public static void saveBool(string id_, bool data_) => saveLong(id_, data_ ? 1 : 0);

    public static void saveLong(string id_, long data_) => saveString(id_, data_.ToString(CultureInfo.InvariantCulture));

    public static void saveFloat(string id_, float data_) => saveString(id_, data_.ToString(sFloatFormat, CultureInfo.InvariantCulture));

    /// <returns>False when the entries could not be stored; the previous save then stands.</returns>
    public static bool saveEnd(bool also_save_cloud_)
    {
        try
        {
            string stored = encToBase64(insertSum(encToBase64(dictionaryToString(mDict))));
            if (also_save_cloud_)
            {
                PluginCloudSave_iOS.saveToCloud(stored);
                NewPluginCloudAndAchievements_Android.requestWrite(stored);
            }

            Engine.Preferences.SetString(mPrefsKey, stored);
            sLocalSave = stored;
            return true;
        }
        catch (Exception)
        {
            // Saves happen in the middle of runs, which a failed one must not end.
            return false;
        }
    }

    /// <returns>False when the preferences hold no sound save.</returns>
    public static bool loadBegin()
    {
        string stored = Engine.Preferences.GetString(mPrefsKey);
        if (!loadBegin(stored))
            return false;

        sLocalSave = stored;
        return true;
    }

    public static bool loadBegin(string? save_) => convertSaveToDictionary(mDict, save_);

    /// <summary>Closes a load; there is nothing to release.</summary>
    public static void loadEnd()
    {
    }

    public static string loadString(string id_, string default_if_not_found_) =>
        mDict.TryGetValue(id_, out string? text) ? text : default_if_not_found_;

    public static bool loadBool(string id_, bool default_if_not_found_) => loadInt(id_, default_if_not_found_ ? 1 : 0) == 1;

    /// <summary>An integer that starts at 0 and is never negative.</summary>
    public static int loadCount(string id_, int max_ = int.MaxValue) => loadInt(id_, 0, 0, max_);

    public static int loadInt(string id_, int default_if_not_found_, int min_ = int.MinValue, int max_ = int.MaxValue) =>
        loadNumber(id_, NumberStyles.Integer, default_if_not_found_, min_, max_);

    public static byte loadByte(string id_, byte default_if_not_found_, byte max_ = byte.MaxValue) =>
        loadNumber(id_, NumberStyles.Integer, default_if_not_found_, byte.MinValue, max_);

    public static long loadLong(string id_, long default_if_not_found_, long min_ = long.MinValue, long max_ = long.MaxValue) =>
        loadNumber(id_, NumberStyles.Integer, default_if_not_found_, min_, max_);

    public static float loadFloat(string id_, float default_if_not_found_, float min_ = float.MinValue, float max_ = float.MaxValue) =>
        loadNumber(id_, NumberStyles.Float, default_if_not_found_, min_, max_);

    /// <summary>A value that does not parse or lies out of range (as NaN and the infinities always do) counts as absent.</summary>
    private static T loadNumber<T>(string id_, NumberStyles style_, T default_, T min_, T max_) where T : struct, INumber<T> =>
        T.TryParse(loadString(id_, ""), style_, CultureInfo.InvariantCulture, out T value) && value >= min_ && value <= max_
            ? value
            : default_;
}
