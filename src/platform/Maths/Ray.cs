namespace Corvalle.Platform;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Finds where the ray meets a plane; false when it runs alongside or away from it.</summary>
    public bool Hits(Plane plane, out Vector3 point)
    {
        float distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        bool hits = float.IsFinite(distance) && distance >= 0;
        point = hits ? Origin + Direction * distance : default;
        return hits;
    }
}
