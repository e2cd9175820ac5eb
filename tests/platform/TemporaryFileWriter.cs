namespace Corvalle.Platform.Tests;

/// <summary>The entry point of this assembly run as a program of its own: a second process that saves preferences.</summary>
public static class TemporaryFileWriter
{
    public const string Command = "save";

    /// <summary>With <see cref="Command"/>, a data folder and a number: saves that number under "by".</summary>
    /// <returns>0 when the save reached the disk.</returns>
    public static int Main(string[] arguments)
    {
        if (arguments is not [Command, string folder, string number])
            return 2;

        var preferences = new Preferences(folder);
        preferences.SetInt("by", int.Parse(number, System.Globalization.CultureInfo.InvariantCulture));
        return preferences.Flush() ? 0 : 1;
    }
}
