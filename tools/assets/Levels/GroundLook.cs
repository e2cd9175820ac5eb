namespace Corvalle.Assets;

/// <summary>
/// One level's ground, light and sky in a few words. The verge is shaped by <see cref="Bank"/>: how far its outer
/// rows rise (positive) or fall away (negative) at most, and <see cref="Rolling"/>: how much of that comes and goes
/// along the road.
/// </summary>
/// <param name="Road">Names of the materials, as the level materials register them.</param>
/// <param name="SunHeight">The sun's height in degrees; low for a sunset.</param>
/// <param name="Sun">The colour of the main light.</param>
/// <param name="Sky1">The sky's tint for most of a run.</param>
/// <param name="Sky2">The tint that it turns to now and then.</param>
internal sealed record GroundLook(
    string Road,
    string Side,
    string Sky,
    float Bank,
    float Rolling,
    int SunHeight,
    uint Sun,
    uint Sky1,
    uint Sky2)
{
    /// <summary>How far the outermost row lies above (or below) the row before it, for a skyline or a drop.</summary>
    public float Rim { get; init; }

    /// <summary>Units of road per repeat of its texture.</summary>
    public float RoadRepeat { get; init; } = 16;
}
