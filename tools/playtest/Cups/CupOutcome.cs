namespace Corvalle.Playtest;

/// <summary>What came of a <see cref="CupAttempt"/>.</summary>
/// <param name="Metres">The run's distance; in a race, the distance driven.</param>
/// <param name="Place">The finishing place in a race, counting from 1; 0 when it did not finish.</param>
/// <param name="DeepestBelowRoad">How far a body's centre got below the road's surface while over the road, in world units.</param>
/// <param name="DeepestAt">The track point where it did, and <paramref name="DeepestCar"/> the car that did.</param>
/// <param name="ChallengeKind">What the challenge driven for asks, or empty.</param>
/// <param name="ChallengeDone">Whether the challenge driven for was complete when the run ended.</param>
/// <param name="ChallengeSeconds">How much of it was done then, counting what earlier runs did.</param>
public sealed record CupOutcome(
    bool Won,
    int Metres,
    int Place,
    string End,
    double GameSeconds,
    float DeepestBelowRoad,
    int DeepestAt,
    string DeepestCar,
    int Opponents,
    int OpponentsWrecked,
    string ChallengeKind,
    bool ChallengeDone,
    float ChallengeSeconds,
    float DriftSeconds,
    float JumpSeconds)
{
    /// <summary>Deeper than this the body can only have passed through the road.</summary>
    public const float ThroughGroundDepth = 1.0f;

    public bool ThroughGround => DeepestBelowRoad > ThroughGroundDepth;

    /// <summary>Whether the drive did what it was for: completed its challenge if it drove for one, otherwise won its cup.</summary>
    public bool Succeeded => ChallengeKind.Length > 0 ? ChallengeDone : Won;

    /// <summary>Whether this one did better than another: succeeded, placed higher, or drove further.</summary>
    public bool Beats(CupOutcome other) =>
        (Succeeded, -PlaceOrLast, Metres).CompareTo((other.Succeeded, -other.PlaceOrLast, other.Metres)) > 0;

    private int PlaceOrLast => Place == 0 ? int.MaxValue : Place;
}
