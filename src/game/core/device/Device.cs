namespace Corvalle.Game;

/// <summary>The screen's shape, the render width and the system's language. Test the ratio classes from the widest down.</summary>
public static class Device
{
    public static float getRatio() => Engine.Screen.Aspect;

    public static bool isRatio0_iPhoneX() => getRatio() > 2;

    public static bool isRatio1_iPhone5() => getRatio() > 1.75f;

    public static bool isRatio2_GS2() => getRatio() > 1.64f;

    public static bool isRatio3_iPhone4() => getRatio() > 1.48f;

    public static bool isRatio4_iPad() => getRatio() <= 1.48f;

    public static bool isRatio_Tablet() => isRatio4_iPad();

    public static void forceResolution(int width_)
    {
        float ratio = getRatio();
        if (width_ < 1 || Engine.Screen.Height < 1 || width_ == Engine.Screen.Width || ratio <= 0)
            return;

        int width = Math.Min(width_, Defines.getMaxScreenWidth());
        Engine.Screen.RequestResolution(width, (int)(width / ratio));
    }

    public static Strings.GameLanguage detectDeviceLanguage() => getGameLanguage(Engine.System.Language);

    /// <summary>
    /// The game's language for a locale such as "de", "pt-BR", "zh-Hant-TW" or "zh_TW.UTF-8". Portuguese from anywhere
    /// reads the Brazilian texts, which suit it better than English.
    /// </summary>
    public static Strings.GameLanguage getGameLanguage(string locale_)
    {
        string[] subtags = locale_.Split('.', '@')[0].Split('-', '_');
        return subtags[0].ToLowerInvariant() switch
        {
            "zh" => isTraditionalChinese(subtags[1..]) ? Strings.GameLanguage.ChineseTraditional : Strings.GameLanguage.ChineseSimplified,
            "fr" => Strings.GameLanguage.French,
            "de" => Strings.GameLanguage.German,
            "it" => Strings.GameLanguage.Italian,
            "ja" => Strings.GameLanguage.Japanese,
            "ko" => Strings.GameLanguage.Korean,
            "pt" => Strings.GameLanguage.Brazilian,
            "ru" => Strings.GameLanguage.Russian,
            "es" => Strings.GameLanguage.Spanish,
            "tr" => Strings.GameLanguage.Turkish,
            _ => Strings.GameLanguage.English,
        };
    }

    /// <summary>
    /// A script that the locale names decides; otherwise the region does, as Taiwan, Hong Kong and Macao write the
    /// traditional characters, and the mainland and Singapore the simplified ones.
    /// </summary>
    private static bool isTraditionalChinese(string[] subtags_)
    {
        foreach (string subtag in subtags_)
        {
            switch (subtag.ToUpperInvariant())
            {
                case "HANT" or "CHT":
                    return true;
                case "HANS" or "CHS":
                    return false;
            }
        }
        return subtags_.Any(subtag => subtag.ToUpperInvariant() is "TW" or "HK" or "MO");
    }

    public static string debug_getInfo()
    {
        SystemInfo system = Engine.System;
        return $"deviceName={system.DeviceName}, processorCount={system.ProcessorCount}, " +
            $"systemMemorySize={system.MemoryMegabytes}, graphicsMemorySize={system.GraphicsMemoryMegabytes}";
    }
}
