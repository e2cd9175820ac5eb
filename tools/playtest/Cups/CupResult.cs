namespace Corvalle.Playtest;

/// <summary>Every outcome of a <see cref="CupTask"/>, in the order driven.</summary>
public sealed record CupResult(CupTask Task, CupOutcome[] Outcomes)
{
    public CupOutcome Best => Outcomes.Aggregate((best, next) => next.Beats(best) ? next : best);

    public bool Succeeded => Outcomes.Any(outcome => outcome.Succeeded);

    /// <summary>Whether the task came out as its purpose demands; a flat-out drive is judged only in sum.</summary>
    public bool AsIntended => Task.Purpose switch
    {
        CupPurpose.Bare => !Succeeded,
        CupPurpose.FlatOut => true,
        _ => Succeeded,
    };

    public int AttemptsUsed => Outcomes.Length;

    public float DeepestBelowRoad => Outcomes.Max(outcome => outcome.DeepestBelowRoad);
}
