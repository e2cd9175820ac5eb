namespace Corvalle.Assets;

/// <summary>One family of built assets. What a stage writes depends on its inputs alone.</summary>
internal interface IAssetStage
{
    /// <summary>The folder under the built assets that this stage owns; it is emptied before each build.</summary>
    string OutputFolder { get; }

    /// <summary>Files and folders, code included, relative to the repository. A change in any rebuilds the stage.</summary>
    IReadOnlyList<string> Inputs { get; }

    /// <param name="repository">The repository's root.</param>
    /// <param name="output">The full path of <see cref="OutputFolder"/>. Earlier stages' folders lie beside it.</param>
    void Build(string repository, string output);
}
