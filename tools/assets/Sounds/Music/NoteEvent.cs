namespace Corvalle.Assets;

/// <summary>One note of one part, placed in beats.</summary>
internal readonly record struct NoteEvent(string Instrument, float Beat, float Beats, int Note, float Velocity);
