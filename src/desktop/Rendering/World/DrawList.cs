using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>The meshes of one pass. Those that differ only in their pose are drawn in one call.</summary>
internal sealed class DrawList(GL gl)
{
    private readonly uint poseBuffer = gl.GenBuffer();
    private readonly Dictionary<(GpuMesh, Material?, bool), int> batchNumbers = [];
    private readonly List<Batch> batches = [];
    private readonly List<(int Batch, Pose Pose)> instances = [];

    /// <summary>In the order of their first instances.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        batchNumbers.Clear();
        batches.Clear();
        instances.Clear();
    }

    /// <summary>
    /// Keeps what is added next from joining an earlier batch, where the order of drawing matters. It may still join the
    /// last one, which is drawn just before it.
    /// </summary>
    public void CloseBatches()
    {
        batchNumbers.Clear();
        if (batches.Count > 0)
        {
            Batch last = batches[^1];
            batchNumbers[(last.Mesh, last.Material, last.IsMirrored)] = batches.Count - 1;
        }
    }

    public void Add(GpuMesh mesh, Material? material, in Pose pose)
    {
        // A mirrored instance winds the other way round.
        bool isMirrored = pose.Scale.X * pose.Scale.Y * pose.Scale.Z < 0;
        if (!batchNumbers.TryGetValue((mesh, material, isMirrored), out int number))
        {
            batchNumbers[(mesh, material, isMirrored)] = number = batches.Count;
            batches.Add(new Batch(mesh, material, isMirrored));
        }
        CollectionsMarshal.AsSpan(batches)[number].Count++;
        instances.Add((number, pose));
    }

    /// <summary>Hands the poses to the GPU, after the last <see cref="Add"/>.</summary>
    public void Upload()
    {
        Span<Batch> all = CollectionsMarshal.AsSpan(batches);
        int first = 0;
        foreach (ref Batch batch in all)
            (batch.First, first, batch.Count) = (first, first + batch.Count, 0);

        using var poses = new Scratch<Pose>(instances.Count);
        foreach ((int number, Pose pose) in instances)
            poses.Span[all[number].First + all[number].Count++] = pose;
        gl.Upload<Pose>(BufferTargetARB.ArrayBuffer, poseBuffer, poses.Span, changesOften: true);
    }

    public void Draw(in Batch batch, bool fringe = false)
    {
        gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, poseBuffer);
        batch.Mesh.Draw(batch.First, batch.Count, fringe);
    }

    public record struct Batch(GpuMesh Mesh, Material? Material, bool IsMirrored, int First = 0, int Count = 0);
}
