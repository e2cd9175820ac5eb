using System.Text.RegularExpressions;

namespace Corvalle.Game.Tests;

public sealed partial class SoundResourceTests
{
    /// <summary>Engine loops and start clips, one set of each for a kind of engine.</summary>
    private const int EngineSets = 5;

    /// <summary>The clips that the game plays round and round.</summary>
    private static readonly string[] Loops =
    [
        .. Enumerable.Range(0, EngineSets).Select(i => "engine loop " + i),
        .. Enumerable.Range(0, Defines.nLevels).Select(i => "music run " + i),
        "music menu", "music more", "night ambience",
    ];

    [Fact]
    public void EverySoundTheGameLoadsIsBuiltWithHeadroom()
    {
        List<string> names = LoadedNames();
        Assert.Contains("engine loop 4", names);
        Assert.Contains("music run 9", names);
        Assert.All(names, name =>
        {
            Sound clip = Load(name);
            Assert.True(clip.Length > 0.1f, $"\"{name}\" is empty.");
            Assert.InRange(clip.Samples.Max(sample => Math.Abs((int)sample)), 1000, 32000);
        });
    }

    [Fact]
    public void EveryClipPlayedOnceEndsInSilence()
    {
        // The mixer drops a clip at its last sample: anything louder than about −48 dB there would click.
        List<string> once = [.. LoadedNames().Except(Loops)];
        Assert.Contains("music end 0", once);
        Assert.All(once, name => Assert.InRange(Load(name).Samples[^1], -128, 128));
    }

    [Fact]
    public void EveryLoopRunsFromItsEndIntoItsStartWithoutAJump()
    {
        Assert.All(Loops, name =>
        {
            Sound clip = Load(name);

            // The bend in the wave where the end meets the start, against the sharpest bend within 10 ms of it.
            int near = clip.SampleRate / 100;
            float[] across = [.. clip.Samples[^near..].Concat(clip.Samples[..near]).Select(sample => (float)sample)];
            float[] bends = [.. Enumerable.Range(1, across.Length - 2).Select(i => MathF.Abs(across[i - 1] - (2 * across[i]) + across[i + 1]))];
            float join = Math.Max(bends[near - 2], bends[near - 1]);
            float around = bends.Where((_, i) => i != near - 2 && i != near - 1).Max();
            Assert.True(join <= around, $"\"{name}\" bends by {join} at its join, by at most {around} around it.");
        });

        Assert.All(Loops.Where(name => name.StartsWith("music run", StringComparison.Ordinal)), name => Assert.True(Load(name).Length >= 30, $"\"{name}\" lasts under 30 s."));
    }

    /// <summary>Every clip that the game's code names, with the numbers that it adds to some.</summary>
    private static List<string> LoadedNames()
    {
        var names = new List<string>();
        foreach (Match load in SoundLoads().Matches(string.Join('\n', GameSources().Select(File.ReadAllText))))
        {
            string name = load.Groups["name"].Value;
            if (!load.Groups["number"].Success)
                names.Add(name);
            else
                names.AddRange(Enumerable.Range(0, name.StartsWith("music", StringComparison.Ordinal) ? Defines.nLevels : EngineSets).Select(i => name + i));
        }

        return names;
    }

    private static Sound Load(string name) => Sound.FromWav(Path.Combine(AppContext.BaseDirectory, "assets", SoundManager.sPathSounds, name + ".wav"));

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
