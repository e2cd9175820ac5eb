/*
 * Compares a SHA-256 of a stage's input files with the one saved beside its output folder, and
 * returns early when they match. Otherwise Run empties the folder, builds and writes the new
 * stamp, which happens only once Build has returned.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Corvalle.Assets;

/// <summary>Runs a stage unless its stamp shows that the inputs are those of the last build.</summary>
internal sealed class StageRunner(string repository, string builtAssets)
{
    public void Run(IAssetStage stage)
    {
        string output = Path.Combine(builtAssets, stage.OutputFolder);
        string stamp = output + ".stamp";
        string fingerprint = Fingerprint(stage.Inputs);
        if (Directory.Exists(output) && File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint)
            return;

        var watch = Stopwatch.StartNew();
        if (Directory.Exists(output))
        {
            // The stamp goes first, so that a deletion failing halfway can't leave a partial
            // folder that still counts as current.
            File.Delete(stamp);
            Directory.Delete(output, recursive: true);
        }

        Directory.CreateDirectory(output);
        stage.Build(repository, output);
        File.WriteAllText(stamp, fingerprint);
        Console.WriteLine($"assets: {stage.OutputFolder} built in {watch.ElapsedMilliseconds} ms");
    }

    private string Fingerprint(IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in inputs.SelectMany(FilesOf).Order(StringComparer.Ordinal))
        {
            // Hashing the relative path makes a rename change the fingerprint, while moving the
            // whole repository doesn't.
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(repository, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>
    /// A folder is read with its subfolders; a path that is neither file nor folder throws.
    /// </summary>
    private IEnumerable<string> FilesOf(string input)
    {
        string path = Path.Combine(repository, input);
        return File.Exists(path) ? [path] : Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories);
    }
}
