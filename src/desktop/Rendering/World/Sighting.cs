namespace Corvalle.Desktop;

/// <summary>A mesh where it stands in this frame, with a sphere around it.</summary>
internal readonly record struct Sighting(Mesh Mesh, Material Material, Pose Pose, Vector3 Centre, float Radius)
{
    public static Sighting Of(Mesh mesh, Material material, in Pose pose) =>
        new(mesh, material, pose, pose.ToWorld(mesh.Bounds.Center), (mesh.Bounds.Size * pose.Scale).Length() / 2);
}
