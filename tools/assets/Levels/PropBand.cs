namespace Corvalle.Assets;

/// <summary>Where one layer of props stands: a band beside the road on both sides, in world units out from its edge.</summary>
/// <param name="Step">Track points between places for a prop.</param>
/// <param name="Chance">Percent of places that take one, in the normal style.</param>
/// <param name="Aligned">Walls and fences run along the road instead of standing at random angles.</param>
/// <param name="Scale">The middle of the sizes drawn.</param>
/// <param name="RaceChance">
/// The chance in a race, if other: the race camera looks down on a wide stretch of ground, where a sparse level looks bare.
/// </param>
internal sealed record PropBand(float From, float To, int Step, float Chance, bool Aligned = false, float Scale = 1, float? RaceChance = null);
