namespace Corvalle.Playtest;

/// <summary>One step's cost.</summary>
/// <param name="Whole">The game's step and the physics together.</param>
/// <param name="Rebuilt">Whether a track piece was rebuilt in the step.</param>
/// <param name="TextChanged">Whether the step passed a checkpoint, changed the lap or the place, won the cup or counted a challenge, which rewrites a text on the screen.</param>
public readonly record struct StepSample(TimeSpan Whole, TimeSpan Physics, long Allocated, bool Rebuilt, bool TextChanged)
{
    /// <summary>Allowed to allocate and to take longer than a plain step.</summary>
    public bool Excused => Rebuilt || TextChanged;
}
