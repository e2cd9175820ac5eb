/*
 * Provides the sample profile and the stored text format to the save tests. Plain is a flat list
 * of key;value; pairs, which With and ValueOf edit and read by position. Encode turns such a list
 * into stored text and Decode reverses it. Because nothing here calls the game's writer, a mistake
 * there cannot hide in the expected text.
 */
using System.Text;

namespace Corvalle.Game.Tests;

/// <summary>A full save and the stored format, written out without the game's own writer.</summary>
internal static class SampleSave
{
    public const string PreferencesKey = "hubbYmfaTbuycs5i14o";

    /// <summary>
    /// The rows are only for reading: the line breaks are removed at the end. The text ends in a
    /// semicolon, so splitting it gives one empty part after the last value. The entry bo takes the
    /// running version, so that a rewritten save can match.
    /// </summary>
    public static string Plain { get; } = $"""
        m0d;0;m0e0c;1;m0e1c;3;m0e2c;5;m0e3c;7;m0a;0.05;m0b;0.91;
        m1d;0;m1e0c;2;m1e1c;4;m1e2c;6;m1e3c;0;m1a;0.15;m1b;0.81;
        m2d;0;m2e0c;3;m2e1c;5;m2e2c;7;m2e3c;1;m2a;-1;m2b;-1;
        m3d;0;m3e0c;4;m3e1c;6;m3e2c;0;m3e3c;2;m3a;0.35;m3b;0.61;
        m4d;1;m4e0c;5;m4e1c;7;m4e2c;1;m4e3c;3;m4a;0.45;m4b;0.51;
        m5d;1;m5e0c;6;m5e1c;0;m5e2c;2;m5e3c;4;m5a;-1;m5b;-1;
        m6d;1;m6e0c;7;m6e1c;1;m6e2c;3;m6e3c;5;m6a;0.65;m6b;0.31;
        m7d;1;m7e0c;0;m7e1c;2;m7e2c;4;m7e3c;6;m7a;0.75;m7b;0.21;
        m8d;1;m8e0c;1;m8e1c;3;m8e2c;5;m8e3c;7;m8a;-1;m8b;-1;
        m9d;1;m9e0c;2;m9e1c;4;m9e2c;6;m9e3c;0;m9a;0.95;m9b;0.01;
        n0d;0;n0f;2100;n0g;1800;n0h;500;n0bs;60.125;n0l;1;n0j;5;n0br;512;n0k;20;
        n1d;0;n1f;2101;n1g;1801;n1h;501;n1bs;61.125;n1l;2;n1j;6;n1br;513;n1k;21;
        n2d;0;n2f;2102;n2g;1802;n2h;502;n2bs;62.125;n2l;3;n2j;7;n2br;514;n2k;22;
        n3d;1;n3f;2103;n3g;1803;n3h;503;n3bs;63.125;n3l;4;n3j;8;n3br;515;n3k;23;
        n4d;1;n4f;2104;n4g;1804;n4h;504;n4bs;64.125;n4l;0;n4j;9;n4br;516;n4k;24;
        n5d;1;n5f;2105;n5g;1805;n5h;505;n5bs;65.125;n5l;1;n5j;10;n5br;517;n5k;25;
        n6d;1;n6f;2106;n6g;1806;n6h;506;n6bs;66.125;n6l;2;n6j;11;n6br;518;n6k;26;
        n7d;1;n7f;2107;n7g;1807;n7h;507;n7bs;-1;n7l;3;n7j;12;n7br;519;n7k;27;
        n8d;1;n8f;2108;n8g;1808;n8h;508;n8bs;-1;n8l;4;n8j;13;n8br;520;n8k;28;
        n9d;1;n9f;2109;n9g;1809;n9h;509;n9bs;-1;n9l;0;n9j;14;n9br;521;n9k;29;
        r;1250;au;730;ay;2710;s;2;t;3;u;1;v;0.25;w;0.5;ad;0;y;1;z;2;aa;3;ab;4;ac;5;bt;200;bu;7;
        ae;1;am;0;an;6;ao;8;ar;41;as;0;at;9;av;12345.68;aw;1E-05;ba;11;bb;12;bc;13;bd;14;bk;1;bm;15;
        bn;638000000000000000;bo;{SystemInfo.ApplicationVersion};bp;16;bq;1;bv;2;bw;0;bl;3;
        {string.Concat(Enumerable.Range(0, 84).Select(Achievement))}
        """.ReplaceLineEndings("");

    /// <summary>The sample with one entry's value replaced.</summary>
    public static string With(string key, string value) => With(Plain, key, value);

    public static string With(string plain, string key, string value)
    {
        string[] parts = plain.Split(';');
        // The key must be present: for an absent one IndexOf gives -1 and the first key would be
        // overwritten.
        parts[Array.IndexOf(parts, key) + 1] = value;
        return string.Join(';', parts);
    }

    public static string ValueOf(string plain, string key) => plain.Split(';').SkipWhile(part => part != key).ElementAt(1);

    public static string Encode(string plain)
    {
        // For "r;" the inner text is "cjs=", whose character codes add up to 381, so "00017d" is
        // appended before the second Base64 pass.
        string inner = ToBase64(plain);
        return ToBase64($"{inner}{inner.Sum(character => character):x6}");
    }

    /// <summary>
    /// The six check digits are cut off without being compared.
    /// </summary>
    public static string Decode(string stored) => FromBase64(FromBase64(stored)[..^6]);

    public static string ToBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string FromBase64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>
    /// From 44 on the records are the challenges, four to a level: level 2, position 1 is k = 44 +
    /// 2 * 4 + 1 = 53, which gives p53;1;q53;8.5;.
    /// </summary>
    private static string Achievement(int k) => k < 44 ? $"p{k};0;q{k};{k % 2};" : $"p{k};{k % 2};q{k};{k % 9}.5;";
}
