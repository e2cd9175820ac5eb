using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>Uploads meshes when they are first drawn, and again when they change.</summary>
internal sealed class MeshStore(GL gl)
{
    private const int IdleFrames = 60 * 15;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh(gl), IdleFrames);
    private readonly GpuCache<Mesh, Caster> casters = new(_ => new Caster(gl), IdleFrames);

    /// <inheritdoc cref="GpuMesh.Refresh"/>
    public GpuMesh Get(Mesh mesh, bool fades = false) => meshes[mesh].Refresh(mesh, fades);

    /// <summary>Its <see cref="Silhouette"/>.</summary>
    public GpuMesh GetCaster(Mesh mesh, float cellSize) => casters[mesh].Refresh(mesh, cellSize);

    public void EndFrame()
    {
        meshes.EndFrame();
        casters.EndFrame();
    }

    private sealed class Caster(GL gl) : IDisposable
    {
        private GpuMesh? silhouette;
        private (int ShapeVersion, float CellSize) madeFrom;

        public GpuMesh Refresh(Mesh mesh, float cellSize)
        {
            if (silhouette is not null && madeFrom == (mesh.ShapeVersion, cellSize))
                return silhouette;
            Dispose();
            madeFrom = (mesh.ShapeVersion, cellSize);
            return silhouette = new GpuMesh(gl).Refresh(Silhouette.Of(mesh, cellSize), fades: false);
        }

        public void Dispose() => silhouette?.Dispose();
    }
}
