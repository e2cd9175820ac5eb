namespace Corvalle.Assets;

/// <summary>Note names: "c", "f#", "bb" for a pitch class, "e5" for a note (middle C is "c4").</summary>
internal static class Pitch
{
    public static int Class(string name)
    {
        int pitch = char.ToLowerInvariant(name[0]) switch
        {
            'c' => 0,
            'd' => 2,
            'e' => 4,
            'f' => 5,
            'g' => 7,
            'a' => 9,
            'b' => 11,
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };
        foreach (char accidental in name[1..])
            pitch += accidental == '#' ? 1 : accidental == 'b' ? -1 : throw new FormatException($"\"{name}\" is not a note.");
        return pitch;
    }

    /// <returns>The MIDI number: c4 is 60.</returns>
    public static int Note(string name)
    {
        int digits = name.AsSpan().IndexOfAnyInRange('0', '9');
        if (digits < 1)
            throw new FormatException($"\"{name}\" is not a note with its octave.");
        return Class(name[..digits]) + (12 * (int.Parse(name[digits..], CultureInfo.InvariantCulture) + 1));
    }

    public static float Frequency(float note) => 440 * MathF.Pow(2, (note - 69) / 12);
}
