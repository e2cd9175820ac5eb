namespace Corvalle.Assets;

/// <summary>Plays the scores in assets/music through the band and writes each as a clip.</summary>
internal static class Music
{
    private const int Rate = 22050;
    private const float Level = 0.8f;

    /// <summary>The game plays the menu music slowed to this speed.</summary>
    private const float MenuPitch = 0.8f;

    /// <summary>Seconds that an ending piece rings on after its last bar.</summary>
    private const float Ring = 2.5f;

    private const float LeadLevel = 0.5f;
    private const float BassLevel = 0.55f;
    private const float CompLevel = 0.28f;

    private static readonly Dictionary<string, float> DrumLevels = new(StringComparer.Ordinal)
    {
        ["kick"] = 0.7f,
        ["snare"] = 0.35f,
        ["brush"] = 0.3f,
        ["rim"] = 0.3f,
        ["hat"] = 0.18f,
        ["open"] = 0.18f,
        ["ride"] = 0.16f,
        ["crash"] = 0.2f,
        ["shaker"] = 0.18f,
        ["tom"] = 0.45f,
    };

    /// <summary>Each file "NAME.score" becomes the clip "music NAME", a dash read as a space.</summary>
    public static IEnumerable<(string Name, Func<Clip> Make, int? LabelledRate)> Pieces(string folder) =>
        Directory.EnumerateFiles(folder, "*.score").Order(StringComparer.Ordinal).Select(file =>
        {
            string name = Path.GetFileNameWithoutExtension(file).Replace('-', ' ');

            // Made as it should sound, then labelled faster by the inverse of the speed it is played at.
            int? rate = name == "menu" ? (int)MathF.Round(Rate / MenuPitch) : null;
            return ("music " + name, (Func<Clip>)(() => Render(Score.Parse(File.ReadAllText(file)), name)), rate);
        });

    public static Clip Render(Score score, string name)
    {
        float beatSeconds = 60 / score.Tempo, length = score.Beats * beatSeconds;
        var noise = new Noise(name);
        var clip = new Clip(Rate, score.Loops ? length : length + Ring);
        var parts = score.Melody.Select(note => (note, LeadLevel))
            .Concat(Arranger.Parts(score).Select(note => (note, note.Instrument == score.Bass ? BassLevel : CompLevel)));
        foreach ((NoteEvent note, float part) in parts)
        {
            float start = Swung(note.Beat, score.Swing) * beatSeconds;
            float seconds = (Swung(note.Beat + note.Beats, score.Swing) * beatSeconds) - start;
            Clip sound = DrumLevels.TryGetValue(note.Instrument, out float level)
                ? Drums.Hit(note.Instrument, note.Velocity * level, Rate, noise)
                : Instruments.Note(note.Instrument, Pitch.Frequency(note.Note), seconds, note.Velocity * part, Rate, noise);

            // Humanised by a few milliseconds, so the band breathes.
            clip.Mix(sound, Math.Max(0, start + noise.Range(-0.006f, 0.006f)), 1, wrap: score.Loops);
        }

        Clip room = new Reverb(Rate, score.Style is "surf" ? 0.8f : 0.4f).Process(clip, score.Loops);
        clip.Mix(room, 0, score.Style is "surf" ? 0.5f : 0.3f);
        clip.RemoveOffset();
        clip.NormaliseTo(Level);
        if (!score.Loops)
            clip.FadeOut(Ring * 0.6f);
        return clip;
    }

    /// <summary>Moves each off-beat eighth later, to the score's swing, and stretches the notes around it to match.</summary>
    private static float Swung(float beat, float swing)
    {
        float whole = MathF.Floor(beat), part = beat - whole;
        return whole + (part < 0.5f ? part * 2 * swing : swing + ((part - 0.5f) * 2 * (1 - swing)));
    }
}
