/*
 * Walks a score bar by bar and gathers note events for bass, comping and drums in one list, with
 * times and lengths in beats from the start of the piece. Each chord first gets a bass line that
 * may lean towards the chord after it, then a voicing struck on the steps of the style's comping
 * pattern. Drums are laid once per bar, whatever the chords do. Pitches are folded into fixed
 * octaves, so a change of key never moves a part out of its register.
 */
namespace Corvalle.Assets;

/// <summary>Turns a score's chords into the band's parts: bass, chords and drums, in the score's style.</summary>
internal static class Arranger
{
    private const float BassVelocity = 0.85f;
    private const float CompVelocity = 0.55f;

    /// <summary>The lowest note of a chord as the comping hand plays it: around middle C.</summary>
    private const int CompLow = 53;

    /// <summary>
    /// A score without bars gives an empty list, but each bar must hold at least one chord. Events
    /// come out grouped by bar and part, not sorted by time.
    /// </summary>
    public static List<NoteEvent> Parts(Score score)
    {
        Style style = Style.Named(score.Style);
        var notes = new List<NoteEvent>();
        // Four steps to the beat: a meter of 3 gives 12.
        int steps = score.Meter * 4;
        for (int bar = 0; bar < score.Bars.Count; bar++)
        {
            float barStart = bar * score.Meter;
            bool last = !score.Loops && bar == score.Bars.Count - 1;
            List<(Chord Chord, float Beat, float Beats)> chords = score.Bars[bar];
            // The final bar looks round to the first, so that the bass of a looping piece leads
            // back into its start.
            Chord next = bar + 1 < score.Bars.Count ? score.Bars[bar + 1][0].Chord : score.Bars[0][0].Chord;
            if (last)
            {
                // A piece that ends does so on one held chord.
                Chord final = chords[^1].Chord;
                notes.Add(new NoteEvent(score.Bass, barStart, score.Meter, 36 + Wrap(final.Root + score.Key), BassVelocity));
                notes.AddRange(Voicing(final, score.Key).Select(n => new NoteEvent(score.Comp, barStart, score.Meter, n, CompVelocity)));
                notes.Add(new NoteEvent("kick", barStart, 0, 0, 0.9f));
                notes.Add(new NoteEvent("crash", barStart, 0, 0, 0.6f));
                continue;
            }

            for (int c = 0; c < chords.Count; c++)
            {
                (Chord chord, float beat, float beats) = chords[c];
                // Inside a bar the bass aims at the next chord of that bar, and only the last
                // chord aims over the bar line.
                Chord following = c + 1 < chords.Count ? chords[c + 1].Chord : next;
                notes.AddRange(Bass(style.BassLine, chord, following, barStart + beat, beats, score).Select(n => n with { Instrument = score.Bass }));
                int[] voicing = Voicing(chord, score.Key);
                for (int step = 0; step < steps; step++)
                {
                    float at = step / 4f;
                    // The pattern is read from the start of the bar, not of the chord, and repeats
                    // if shorter than the bar, so a chord change doesn't shift the rhythm.
                    if (at < beat || at >= beat + beats || style.Comping[step % style.Comping.Length] == '.')
                        continue;

                    float velocity = CompVelocity * (style.Comping[step % style.Comping.Length] == 'x' ? 1 : 0.6f);
                    // A note is cut at the end of its chord, so it can't sound over the next one.
                    notes.AddRange(voicing.Select(n => new NoteEvent(score.Comp, barStart + at, Math.Min(style.CompLength, beat + beats - at), n, velocity)));
                }
            }

            // The drummer fills the last beat of every fourth bar.
            bool fill = bar % 4 == 3 && style.Name is "surf" or "shuffle" or "polka";
            foreach ((string drum, string pattern) in style.Kit)
            {
                for (int step = 0; step < pattern.Length; step++)
                {
                    // During a fill only the hat keeps its pattern; the other drums leave the last
                    // four steps free.
                    if (pattern[step] == '.' || (fill && step >= steps - 4 && drum != "hat"))
                        continue;
                    notes.Add(new NoteEvent(drum, barStart + (step / 4f), 0, 0, pattern[step] == 'x' ? 0.8f : 0.45f));
                }
            }

            if (fill)
            {
                // In a bar of 16 steps this is 12 to 15: tom, snare, tom, snare, at 0.5, 0.6, 0.7
                // and 0.8.
                for (int step = steps - 4; step < steps; step++)
                    notes.Add(new NoteEvent(step % 2 == 0 ? "tom" : "snare", barStart + (step / 4f), 0, 0, 0.5f + (0.1f * (step - steps + 4))));
            }

            if (bar == 0 && score.Style is not "ballad")
                notes.Add(new NoteEvent("crash", barStart, 0, 0, 0.35f));
        }

        return notes;
    }

    /// <summary>The bass under one chord: which notes, where, for how long.</summary>
    private static IEnumerable<NoteEvent> Bass(string line, Chord chord, Chord next, float start, float beats, Score score)
    {
        // The root lands in 36..47. The third is read by position, so a chord needs at least two
        // intervals.
        int root = 36 + Wrap(chord.Root + score.Key), fifth = root + chord.Fifth, third = root + chord.Intervals[1];
        int target = 36 + Wrap(next.Root + score.Key);
        // One semitone short of the next root, from the side the line comes from: 36 to 41 passes
        // 40, 43 to 36 passes 37. A repeated root is approached from above.
        int approach = target + (target > root ? -1 : 1);
        (float Beat, float Beats, int Note)[] pattern = line switch
        {
            "walk" when beats >= 4 => [(0, 1, root), (1, 1, third), (2, 1, fifth), (3, 1, approach)],
            "walk" => [(0, 1, root), (1, 1, approach)],
            "bossa" when beats >= 4 => [(0, 1.5f, root), (1.5f, 0.5f, fifth), (2, 1.5f, fifth), (3.5f, 0.5f, root)],
            "bossa" => [(0, 1.5f, root), (1.5f, 0.5f, fifth)],
            "surf" => [.. Enumerable.Range(0, (int)(beats * 2)).Select(i => (i / 2f, 0.4f, (i % 8) switch { 4 or 5 => fifth, 6 => root + 12, 7 => fifth, _ => root }))],
            "waltz" => [(0, 1, root)],
            "march" when beats >= 4 => [(0, 1, root), (2, 1, fifth - 12)],
            "march" => [(0, 1, root)],
            "boogie" => [.. Enumerable.Range(0, (int)beats).Select(i => (i * 1f, 0.8f, (i % 4) switch { 1 => third, 2 => fifth, 3 => root + 9, _ => root }))],
            _ => [(0, Math.Min(beats, 2), root), .. beats > 2 ? new[] { (2f, beats - 2, fifth) } : []],
        };
        // Drops notes that would start after the chord has ended: a one-beat "walk" keeps just its
        // root.
        return pattern.Where(p => p.Beat < beats).Select(p => new NoteEvent("", start + p.Beat, p.Beats, p.Note, BassVelocity));
    }

    /// <summary>The chord close together above <see cref="CompLow"/>, without its root when it has four notes or more.</summary>
    private static int[] Voicing(Chord chord, int key)
    {
        IEnumerable<int> tones = chord.Intervals.Length >= 4 ? chord.Intervals.Skip(1) : chord.Intervals;
        // Each tone is folded into 53..64 by itself, then sorted, which picks the inversion:
        // intervals 0, 4, 7 on root 0 in key 0 become 55, 60, 64.
        return [.. tones.Select(interval => CompLow + Wrap(chord.Root + key + interval - CompLow)).Order()];
    }

    /// <summary>
    /// C#'s remainder keeps the sign, so the second step is needed for negatives: -53 gives -5,
    /// then 7.
    /// </summary>
    private static int Wrap(int semitones) => ((semitones % 12) + 12) % 12;
}
