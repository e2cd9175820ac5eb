namespace Corvalle.Platform;

/// <summary>Font files: each character comes from the first that has it.</summary>
public sealed class Font(params string[] files)
{
    public IReadOnlyList<string> Files => files;
}
