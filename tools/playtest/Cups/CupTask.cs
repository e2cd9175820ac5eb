using Corvalle.Harness;

namespace Corvalle.Playtest;

/// <summary>A cup and the ways of trying it, tried in order, each in a fresh game, until one succeeds.</summary>
/// <param name="Purpose">What the drive is to show.</param>
/// <param name="Name">Tells tasks of the same cup and purpose apart: the upgrades or the challenge.</param>
public sealed record CupTask(CupPurpose Purpose, string Name, CupAttempt[] Attempts)
{
    public CupAttempt First => Attempts[0];

    public CupResult Play()
    {
        var outcomes = new List<CupOutcome>();
        foreach (CupAttempt planned in Attempts)
        {
            CupAttempt attempt = planned.ForChallenge && outcomes.Count > 0 ? planned with { ChallengeCarried = outcomes[^1].ChallengeSeconds } : planned;
            CupOutcome outcome = Isolated.Run(() => CupDrive.Run(attempt));
            outcomes.Add(outcome);
            if (outcome.Succeeded)
                break;
        }

        return new CupResult(this, [.. outcomes]);
    }
}
