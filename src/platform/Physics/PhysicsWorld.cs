using System.Runtime.InteropServices;

namespace Corvalle.Platform;

/// <summary>
/// Steps the rigid bodies. A car moves ten times the radius of its contacts in one step, so every contact is found
/// ahead of the move: against the ground where the move will end, and against shapes by sweeping.
/// </summary>
public sealed class PhysicsWorld
{
    private const int SolverPasses = 8;

    /// <summary>Something deeper in the ground than this is underneath it, and is left to fall.</summary>
    private const float DeepestRescue = 1.2f;

    /// <summary>Ground farther off than this after the move is ignored; the margin allows for other contacts changing the move.</summary>
    private const float GroundMargin = 1;

    /// <summary>A normal with less upward share than this is a blow from the side.</summary>
    private const float SideBlow = 0.7f;

    // Room for a race's worth of cars, contacts and roadside props, so that a step never has to grow a list.
    private const int SceneryRoom = 2048, ContactRoom = 512;

    private readonly uint[] layersMet = new uint[32];
    private readonly List<MeshCollider> grounds = [];
    private readonly List<ConvexCollider> scenery = new(SceneryRoom);
    private readonly List<Contact> contacts = new(ContactRoom);
    private readonly ContactReports reports = new();

    public Vector3 Gravity { get; set; }

    public int BodyCount => Bodies.Count;

    internal List<Body> Bodies { get; } = [];

    /// <summary>Lets colliders on two layers meet, triggers included. At first no layers do.</summary>
    public void LetCollide(int layer, params int[] others)
    {
        foreach (int other in others)
        {
            layersMet[layer] |= 1u << other;
            layersMet[other] |= 1u << layer;
        }
    }

    /// <summary>The ground straight below a point, within a distance; false when there is none.</summary>
    public bool FindGround(Vector3 from, float distance, out Vector3 point, out Vector3 normal) =>
        FindGround(from, distance, uint.MaxValue, out point, out normal) is not null;

    internal void Add(Collider collider)
    {
        if (collider is ConvexCollider convex)
            (convex.Body?.Colliders ?? scenery).Add(convex);
        else
            grounds.Add((MeshCollider)collider);
    }

    internal void Remove(Collider collider)
    {
        if (collider is ConvexCollider convex)
            (convex.Body?.Colliders ?? scenery).Remove(convex);
        else
            grounds.Remove((MeshCollider)collider);
    }

    internal void Step(float seconds)
    {
        foreach (Body body in Bodies)
            body.Accelerate(Gravity, seconds);

        contacts.Clear();
        for (int i = 0; i < Bodies.Count; i++)
            FindContacts(i, seconds);

        Span<Contact> found = CollectionsMarshal.AsSpan(contacts);
        for (int pass = 0; pass < SolverPasses; pass++)
        {
            foreach (ref Contact contact in found)
                contact.Solve();
        }

        foreach (ref Contact contact in found)
        {
            if (!contact.Touches(seconds))
                continue;

            reports.AddTouch(contact.Collider, contact.Other, contact.Point);
            if (contact.Other is ConvexCollider other)
                reports.AddTouch(other, contact.Collider, contact.Point);
        }

        foreach (Body body in Bodies)
            body.Move(seconds);
        reports.Deliver();
    }

    private MeshCollider? FindGround(Vector3 from, float distance, uint layers, out Vector3 point, out Vector3 normal)
    {
        MeshCollider? highest = null;
        float height = from.Y - distance;
        normal = Vectors.Up;
        foreach (MeshCollider ground in grounds)
        {
            if (Includes(layers, ground) && ground.Grid is { } grid && grid.FindBelow(from, ref height, ref normal))
                highest = ground;
        }

        point = new Vector3(from.X, height, from.Z);
        return highest;
    }

    private static bool Includes(uint layers, Collider collider) => (layers >> collider.Owner.Layer & 1) != 0;

    private void FindContacts(int bodyIndex, float seconds)
    {
        foreach (ConvexCollider collider in Bodies[bodyIndex].Colliders)
        {
            uint layers = layersMet[collider.Owner.Layer];
            Convex shape = collider.InWorld();
            for (int corner = 0; corner < shape.CornerCount; corner++)
                MeetGround(collider, shape.Corner(corner), shape.Radius, layers, seconds);

            MeetShapes(collider, shape, scenery, layers, seconds);
            for (int other = bodyIndex + 1; other < Bodies.Count; other++)
                MeetShapes(collider, shape, Bodies[other].Colliders, layers, seconds);
        }
    }

    // Holding a point above the triangle where its move ends takes it up ramps and over seams without a snag.
    private void MeetGround(ConvexCollider collider, Vector3 center, float radius, uint layers, float seconds)
    {
        Vector3 travel = collider.Body!.VelocityAt(center) * seconds;
        float above = DeepestRescue + travel.Length(), range = 2 * above + radius + GroundMargin;
        Vector3 end = center + travel;

        MeshCollider? now = FindGround(center + Vectors.Up * DeepestRescue, range, layers, out Vector3 pointNow, out Vector3 normalNow);
        MeshCollider? ahead = FindGround(end with { Y = center.Y + above }, range, layers, out Vector3 point, out Vector3 normal);
        if (ahead is null)
            (ahead, point, normal) = (now, pointNow, normalNow);
        if (ahead is null)
            return;

        // Coming from the open air, there is only the ground ahead to tell whether the point is underneath.
        float gap = Vector3.Dot(center - point, normal) - radius;
        float overlap = Math.Max(0, now is null ? -gap : radius - Vector3.Dot(center - pointNow, normalNow));
        if (overlap < DeepestRescue + radius && gap + Math.Min(0, Vector3.Dot(travel, normal)) < GroundMargin)
            contacts.Add(new Contact(collider, ahead, center - normal * radius, normal, gap + overlap, overlap, seconds));
    }

    private void MeetShapes(ConvexCollider collider, in Convex shape, List<ConvexCollider> others, uint layers, float seconds)
    {
        Body body = collider.Body!;
        foreach (ConvexCollider other in others)
        {
            if (!Includes(layers, other))
                continue;

            Vector3 travel = (body.Velocity - (other.Body?.Velocity ?? Vector3.Zero)) * seconds;
            if (!shape.Meets(other.InWorld(), travel, out Vector3 point, out Vector3 normal, out float gap))
                continue;

            if (other.IsTrigger)
            {
                reports.AddInside(body, other);
                continue;
            }

            // Two flat sides meet along a line, of which the search gives any one point. Taking it at the height of
            // the centre of mass lets a blow from the side shove and spin a car without tripping it.
            if (Math.Abs(normal.Y) < SideBlow)
                (point.Y, normal) = (body.WorldCenterOfMass.Y, normal.Flat().Normalized());
            contacts.Add(new Contact(collider, other, point, normal, Math.Max(0, gap), Math.Max(0, -gap), seconds));
        }
    }
}
