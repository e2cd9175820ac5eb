using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>Uploads meshes when they are first drawn, and again when they change.</summary>
internal sealed class MeshStore(GL gl)
{
    private const int IdleFrames = 60 * 15;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh(gl), IdleFrames);
    private readonly GpuCache<Mesh, Reductions> casters = new(_ => new Reductions(gl, MeshReduction.Silhouette, followsColors: false), IdleFrames);
    private readonly GpuCache<Mesh, Reductions> distant = new(_ => new Reductions(gl, MeshReduction.Distant, followsColors: true), IdleFrames);

    /// <inheritdoc cref="GpuMesh.Refresh"/>
    public GpuMesh Get(Mesh mesh, bool fades = false) => meshes[mesh].Refresh(mesh, fades);

    /// <summary>Its <see cref="MeshReduction.Silhouette"/>.</summary>
    public GpuMesh GetCaster(Mesh mesh, float cellSize) => casters[mesh].Get(mesh, cellSize);

    /// <summary>Its <see cref="MeshReduction.Distant"/> form.</summary>
    public GpuMesh GetDistant(Mesh mesh, float cellSize) => distant[mesh].Get(mesh, cellSize);

    public void EndFrame()
    {
        meshes.EndFrame();
        casters.EndFrame();
        distant.EndFrame();
    }

    /// <summary>The reduced forms of one mesh, by cell size, made anew when the mesh changes.</summary>
    /// <param name="followsColors">Whether a change of colours alone changes them too.</param>
    private sealed class Reductions(GL gl, Func<Mesh, float, Mesh> reduce, bool followsColors) : IDisposable
    {
        private readonly Dictionary<float, GpuMesh> bySize = [];
        private (int ShapeVersion, int ColorVersion) madeFrom;

        public GpuMesh Get(Mesh mesh, float cellSize)
        {
            (int, int) version = (mesh.ShapeVersion, followsColors ? mesh.ColorVersion : 0);
            if (madeFrom != version)
            {
                Dispose();
                madeFrom = version;
            }
            if (!bySize.TryGetValue(cellSize, out GpuMesh? reduced))
                bySize[cellSize] = reduced = new GpuMesh(gl).Refresh(reduce(mesh, cellSize), fades: false);
            return reduced;
        }

        public void Dispose()
        {
            foreach (GpuMesh reduced in bySize.Values)
                reduced.Dispose();
            bySize.Clear();
        }
    }
}
