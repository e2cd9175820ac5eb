namespace Corvalle.Assets;

/// <summary>Every sound the game plays, synthesised: effects, engines and the music from its written scores.</summary>
internal sealed class SoundStage : IAssetStage
{
    public string OutputFolder => "Sounds";

    public IReadOnlyList<string> Inputs { get; } = ["tools/assets/Sounds", "assets/music"];

    public void Build(string repository, string output)
    {
        var clips = Effects.All.Concat(Engines.All).Select(clip => (clip.Name, clip.Make, LabelledRate: (int?)null))
            .Concat(Music.Pieces(Path.Combine(repository, "assets/music")))
            .ToList();

        // The music takes longest: starting it first keeps every core busy to the end.
        Parallel.ForEach(clips.OrderByDescending(clip => clip.Name.StartsWith("music", StringComparison.Ordinal)), clip =>
            Wav.Write(Path.Combine(output, clip.Name + ".wav"), clip.Make(), clip.LabelledRate));
    }
}
