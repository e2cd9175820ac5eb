/*
 * Holds a mesh's vertices, colours and triangle indices in GPU buffers and draws it at many poses
 * in one call. Refresh compares the mesh's version numbers with those it saw last and uploads what
 * changed; it has to run before Draw, which relies on the index counts it leaves behind. The index
 * buffer holds the solid triangles first and the fringe right after them, so solidIndices is both
 * the length of the first run and the start of the second.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>A mesh's buffers, kept up with its changes.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const uint ColorLocation = 3;
    /// <summary>
    /// Three locations from here on take the pose, after 0 to 2 for the vertex and 3 for the
    /// colour; the shaders' inputs have to agree.
    /// </summary>
    private const uint FirstPoseLocation = 4;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint colorBuffer;
    private readonly uint indexBuffer;
    private readonly List<Rgba> colors = [];
    /// <summary>
    /// Starting at -1 makes the first Refresh see any version from zero up as new.
    /// </summary>
    private int shapeVersion = -1;
    private int colorVersion = -1;
    private bool isSortedByAlpha;
    private int solidIndices;
    private int fringeIndices;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer, colorBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The offsets below follow the field order of Vertex: position at byte 0, normal at 12,
        // texture coordinates at 24.
        int stride = Marshal.SizeOf<Vertex>();
        gl.FloatInput(0, 3, stride, 0);
        gl.FloatInput(1, 3, stride, 3 * sizeof(float));
        gl.FloatInput(2, 2, stride, 6 * sizeof(float));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, colorBuffer);
        gl.ColorInput(ColorLocation, sizeof(uint), 0);
        // A divisor of 1 moves on to the next pose once per instance instead of once per vertex.
        for (uint i = 0; i < 3; i++)
            gl.VertexAttribDivisor(FirstPoseLocation + i, 1);
    }

    /// <summary>Whether every vertex has its full alpha.</summary>
    public bool IsOpaque { get; private set; }

    /// <param name="fades">The vertex alpha is opacity: triangles that are partly faded go to the fringe, and invisible ones nowhere.</param>
    public GpuMesh Refresh(Mesh mesh, bool fades)
    {
        // A change of fades counts as a new shape, because it changes how the indices are sorted.
        bool isReshaped = mesh.ShapeVersion != shapeVersion || fades != isSortedByAlpha;
        if (!isReshaped && mesh.ColorVersion == colorVersion)
            return this;
        (shapeVersion, colorVersion, isSortedByAlpha) = (mesh.ShapeVersion, mesh.ColorVersion, fades);

        // The index buffer's binding belongs to the bound vertex array, so without this the upload
        // would attach these indices to another mesh.
        gl.BindVertexArray(vertexArray);
        if (isReshaped)
            UploadVertices(mesh);
        // Has to come before UploadTriangles, which sorts by the alphas that are stored here.
        bool isRecolored = ReadColors(mesh);
        if (isRecolored)
            gl.Upload<Rgba>(BufferTargetARB.ArrayBuffer, colorBuffer, CollectionsMarshal.AsSpan(colors));
        // Without fading all triangles are taken whatever their alpha, so new colours alone leave
        // the indices valid.
        if (isReshaped || (isRecolored && fades))
            UploadTriangles(mesh.Triangles);
        return this;
    }

    /// <summary>Draws it at a run of the poses in the bound array buffer.</summary>
    public unsafe void Draw(int firstPose, int poseCount, bool fringe = false)
    {
        (int first, int count) = fringe ? (solidIndices, fringeIndices) : (0, solidIndices);
        if (count == 0)
            return;
        gl.BindVertexArray(vertexArray);
        int start = firstPose * sizeof(Pose);
        // The run is chosen by moving the attribute pointers to its first pose. They also capture
        // the array buffer bound now, so the caller must have bound the poses.
        gl.FloatInput(FirstPoseLocation, 3, sizeof(Pose), start);
        gl.FloatInput(FirstPoseLocation + 1, 4, sizeof(Pose), start + sizeof(Vector3));
        gl.FloatInput(FirstPoseLocation + 2, 3, sizeof(Pose), start + sizeof(Vector3) + sizeof(Quaternion));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)poseCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, colorBuffer, indexBuffer]);
    }

    private void UploadVertices(Mesh mesh)
    {
        using var vertices = new Scratch<Vertex>(mesh.Vertices.Length);
        for (int i = 0; i < vertices.Span.Length; i++)
        {
            // A missing or zero normal becomes up, since a zero vector cannot be normalized for
            // lighting.
            Vector3 normal = i < mesh.Normals.Length && mesh.Normals[i] != Vector3.Zero ? mesh.Normals[i] : Vectors.Up;
            vertices.Span[i] = new Vertex(mesh.Vertices[i], normal, i < mesh.TexCoords.Length ? mesh.TexCoords[i] : default);
        }
        gl.Upload<Vertex>(BufferTargetARB.ArrayBuffer, vertexBuffer, vertices.Span);
    }

    // The road's colours are rewritten at every step, mostly with what they were.
    private bool ReadColors(Mesh mesh)
    {
        // Compared before the resize: entries that SetCount adds hold leftovers, but a new count
        // already forces the upload.
        bool hasChanged = colors.Count != mesh.Vertices.Length;
        CollectionsMarshal.SetCount(colors, mesh.Vertices.Length);
        IsOpaque = true;
        for (int i = 0; i < colors.Count; i++)
        {
            Rgba color = i < mesh.Colors.Length ? Rgba.Straight(mesh.Colors[i]) : Rgba.White;
            hasChanged |= color != colors[i];
            IsOpaque &= color.A == byte.MaxValue;
            colors[i] = color;
        }
        return hasChanged;
    }

    private void UploadTriangles(int[] triangles)
    {
        // Three full alphas make 765, which is solid. Alphas of 255, 255 and 0 make 510 and go to
        // the fringe; a sum of 0 is dropped.
        const int FullAlpha = 3 * byte.MaxValue;
        using var sorted = new Scratch<int>(triangles.Length);
        solidIndices = isSortedByAlpha ? Pick(triangles, FullAlpha, FullAlpha, sorted.Span) : Pick(triangles, 0, FullAlpha, sorted.Span);
        // The two ranges do not overlap, so a triangle is copied at most once and both runs fit in
        // one scratch buffer.
        fringeIndices = isSortedByAlpha ? Pick(triangles, 1, FullAlpha - 1, sorted.Span[solidIndices..]) : 0;
        gl.Upload<int>(BufferTargetARB.ElementArrayBuffer, indexBuffer, sorted.Span[..(solidIndices + fringeIndices)]);
    }

    /// <summary>Copies the triangles whose three alphas add up to a value in the range, and returns the number of indices.</summary>
    private int Pick(int[] triangles, int least, int most, Span<int> picked)
    {
        int count = 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            int alpha = colors[triangles[i]].A + colors[triangles[i + 1]].A + colors[triangles[i + 2]].A;
            if (alpha < least || alpha > most)
                continue;
            // Triangles keep their relative order within a run.
            triangles.AsSpan(i, 3).CopyTo(picked[count..]);
            count += 3;
        }
        return count;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 TexCoord);
}
