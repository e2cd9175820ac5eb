namespace Corvalle.Platform;

/// <summary>Turns one step's touches into the components' callbacks: one for each pair, however many points they share.</summary>
internal sealed class ContactReports
{
    /// <summary>Enough pairs for a race's cars, so that a step never has to grow the sets.</summary>
    private const int Room = 256;

    private readonly List<(Body Body, Collider Other, Vector3 Point, bool IsNew)> reports = new(Room);
    private HashSet<(Component, Collider?)> pairs = new(Room);
    private HashSet<(Component, Collider?)> pairsLastStep = new(Room);

    public void AddTouch(ConvexCollider collider, Collider other, Vector3 point)
    {
        // All ground is one surface: crossing from one mesh to the next does not begin a new collision.
        (Component, Collider?) pair = (collider, other is MeshCollider ? null : other);
        if (collider.Body is { } body && pairs.Add(pair))
            reports.Add((body, other, point, !pairsLastStep.Contains(pair)));
    }

    public void AddInside(Body body, Collider trigger)
    {
        if (pairs.Add((body, trigger)) && !pairsLastStep.Contains((body, trigger)))
            reports.Add((body, trigger, default, true));
    }

    /// <summary>Runs after the bodies have moved, since a callback may change or destroy anything.</summary>
    public void Deliver()
    {
        foreach ((Body body, Collider other, Vector3 point, bool isNew) in reports)
        {
            IReadOnlyList<Component> listeners = body.Owner.Components;
            for (int i = 0; i < listeners.Count; i++)
            {
                if (!listeners[i].IsRunning)
                    continue;

                if (other.IsTrigger)
                    listeners[i].OnTriggerEntered(other.Owner);
                else if (isNew)
                    listeners[i].OnCollisionBegin(new Collision(other.Owner, point));
                else
                    listeners[i].OnCollisionPersist(new Collision(other.Owner, point));
            }
        }

        reports.Clear();
        (pairs, pairsLastStep) = (pairsLastStep, pairs);
        pairs.Clear();
    }
}
