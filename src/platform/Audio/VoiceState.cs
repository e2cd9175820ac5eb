namespace Corvalle.Platform;

/// <summary>A source as the game left it at the end of a frame, handed to the audio thread.</summary>
internal readonly record struct VoiceState(Voice Voice, Sound? Clip, float Volume, float Pitch, bool Loops, bool IsPlaying, int Generation, double StartPosition);
