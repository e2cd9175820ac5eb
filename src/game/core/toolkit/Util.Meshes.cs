namespace Corvalle.Game;

public static partial class Util
{
    private const float fDebugNormalLength = 6;
    private const float fDebugNormalDuration = 100.5f;

    /// <summary>Finds the vertex nearest to a point; of equally near ones, the first.</summary>
    public static bool getClosestMeshPoint(out Vector3 closest_, Vector3 to_, Vector3[]? vertices_)
    {
        bool found = vertices_ is { Length: > 0 };
        closest_ = found ? vertices_!.MinBy(vertex => Vector3.DistanceSquared(vertex, to_)) : default;
        return found;
    }

    /// <summary>Dents a body part: the vertices around the one nearest to a world point move away from that point.</summary>
    public static void distort(Car? car_, Vector3 reference_, float radius_, float dent_, SceneObject? deform_)
    {
        if (car_ is null || deform_?.Get<MeshView>()?.OwnMesh is not { } mesh)
            return;

        Vector3 reference = deform_.WorldPose.ToLocal(reference_);
        Vector3[] vertices = mesh.Vertices;
        if (!getClosestMeshPoint(out Vector3 center, reference, vertices))
            return;

        foreach (ref Vector3 vertex in vertices.AsSpan())
        {
            if (Vector3.Distance(vertex, center) <= radius_)
                vertex -= (reference - vertex).Normalized() * dent_;
        }

        mesh.Vertices = vertices;
        mesh.RecalculateNormals();
    }

    public static void calculateVertexNormals(Mesh mesh_, bool draw_)
    {
        mesh_.RecalculateNormals();
        if (!draw_)
            return;

        foreach ((Vector3 vertex, Vector3 normal) in mesh_.Vertices.Zip(mesh_.Normals))
            Engine.Stage.DrawLine(vertex, vertex + normal * fDebugNormalLength, new Color(0, 1, 0), fDebugNormalDuration);
    }

    /// <summary>Throws a wheel off as debris and clears the car's reference to it, so that it comes off only once.</summary>
    public static SceneObject? detatchWheel(Car? car_, ref SceneObject? wheel_)
    {
        if (car_ is null || wheel_ is null)
            return null;

        SceneObject debris = Defines.pThis.prefabWheelDebris.Instantiate(Defines.pThis.instancesDebris);
        debris.Layer = Defines.nLayerDebris;
        debris.Position = wheel_.Position;
        debris.Rotation = wheel_.Rotation;
        debris.SkipSmoothing();

        Body body = debris.Get<Body>()!;
        body.Velocity = car_.pNewRigidbody.Velocity * Car.fExplodeReduceWheelDebrisVelocity;
        body.AddForce(KitRand.randVector(Car.mWheelDetatchForceMin, Car.mWheelDetatchForceRange));
        body.AddTorque(KitRand.randVector(Vector3.Zero, Car.mWheelDetatchTorqueRange));
        car_.pPSC.attachDebrisParticleSystem(debris);

        wheel_.Active = false;
        wheel_ = null;
        return debris;
    }
}
