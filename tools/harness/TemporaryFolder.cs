/*
 * Creates a new, uniquely named directory on construction; disposal deletes it with its contents,
 * so a second Dispose throws.
 */
namespace Corvalle.Harness;

/// <summary>A throw-away data folder.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("corvalle-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
