namespace Corvalle.Playtest;

/// <summary>The counts at one visit to the main menu.</summary>
/// <param name="World">The level the menu shows behind it.</param>
/// <param name="Memory">Managed bytes in use after a full collection.</param>
public sealed record SoakSample(string World, double GameTime, int Objects, int Bodies, int Tweens, long Memory);
