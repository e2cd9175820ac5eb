using System.Text.RegularExpressions;

namespace Corvalle.Game.Tests;

public sealed partial class SoundResourceTests
{
    /// <summary>Engine loops and start clips, one set of each for a kind of engine.</summary>
    private const int EngineSets = 5;

    [Fact]
    public void EverySoundTheGameLoadsIsBuiltWithHeadroom()
    {
        string sounds = Path.Combine(AppContext.BaseDirectory, "assets", SoundManager.sPathSounds);
        var names = new List<string>();
        foreach (Match load in SoundLoads().Matches(string.Join('\n', GameSources().Select(File.ReadAllText))))
        {
            string name = load.Groups["name"].Value;
            if (!load.Groups["number"].Success)
                names.Add(name);
            else
                names.AddRange(Enumerable.Range(0, name.StartsWith("music", StringComparison.Ordinal) ? Defines.nLevels : EngineSets).Select(i => name + i));
        }

        Assert.Contains("engine loop 4", names);
        Assert.Contains("music run 9", names);
        Assert.All(names, name =>
        {
            Sound clip = Sound.FromWav(Path.Combine(sounds, name + ".wav"));
            Assert.True(clip.Length > 0.1f, $"\"{name}\" is empty.");
            Assert.InRange(clip.Samples.Max(sample => Math.Abs((int)sample)), 1000, 32000);
        });
    }

    /// <summary>A literal name, or a literal that the code finishes with a number.</summary>
    [GeneratedRegex("""(?:load|Load<Sound>)\("(?:Sounds/)?(?<name>[^"]+)"(?<number> \+ )?""")]
    private static partial Regex SoundLoads();

    private static IEnumerable<string> GameSources()
    {
        DirectoryInfo folder = new(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "src", "game")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return Directory.EnumerateFiles(Path.Combine(folder.FullName, "src", "game"), "*.cs", SearchOption.AllDirectories);
    }
}
