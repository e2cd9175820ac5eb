namespace Corvalle.Playtest;

/// <summary>One drive at one cup. Plain numbers only, so that it crosses into a fresh copy of the game unchanged.</summary>
/// <param name="Race">A race cup rather than a distance cup.</param>
/// <param name="Upgrades">The level of each of the car's four upgrades, in the shop's order: speed, fuel, acceleration, health.</param>
/// <param name="Daring">How far the driver lets the car slide through a bend; 0 holds the accelerator alone.</param>
/// <param name="Challenge">The position of the level's challenge to make active and drive for, instead of the cup; -1 for none.</param>
/// <param name="Bold">It takes crests flat out: to fly from them for a jump challenge, or, for a cup, trusting that the car lands on the road.</param>
/// <param name="EdgeLookAhead">How many seconds ahead the driver judges a slide towards the road's edge; 0 for not at all.</param>
/// <param name="ChallengeCarried">The seconds of the challenge that earlier runs have done: a player who falls short drives again, and the challenge keeps what each run did.</param>
public sealed record CupAttempt(bool Race, int Level, int Car, int[] Upgrades, float Daring, int Challenge = -1, bool Bold = false, float EdgeLookAhead = 0, float ChallengeCarried = 0)
{
    public bool FlatOut => Daring == 0;

    public bool ForChallenge => Challenge >= 0;
}
