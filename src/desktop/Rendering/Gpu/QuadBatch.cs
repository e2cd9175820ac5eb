/*
 * Gathers quads in a fixed array and sends them as one indexed draw when the texture changes, the
 * array is full or the caller flushes. Begin sets the transform, Add fills the array, and Flush
 * reads both. The caller must flush before it changes the transform or any OpenGL state, and once
 * at the end, because waiting quads are drawn with whatever holds at that moment.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>Collects unlit quads and draws each run with the same texture in one call, in the state that the caller has set.</summary>
internal sealed class QuadBatch
{
    /// <summary>In place of a texture: a plain colour.</summary>
    public const uint Plain = 0;

    /// <summary>
    /// Indices are 16 bits wide: 2048 quads use vertices 0 to 8191, well within 65535.
    /// </summary>
    private const int Capacity = 2048;

    private readonly GL gl;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram plain;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly Vertex[] vertices = new Vertex[4 * Capacity];
    private int count;
    private uint texture;
    private Matrix4x4 transform;

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        textured = new ShaderProgram(gl, "quad", "TEXTURED");
        plain = new ShaderProgram(gl, "quad");
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        // The vertex array remembers the inputs and the index buffer set up below, so Flush need
        // only bind it again.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        int stride = Marshal.SizeOf<Vertex>();
        gl.FloatInput(0, 3, stride, 0);
        gl.FloatInput(1, 2, stride, 3 * sizeof(float));
        gl.ColorInput(2, stride, 5 * sizeof(float));

        // Two triangles over the corners in the order Add writes them: lower left, upper left,
        // lower right, upper right. Quad 1 gets 4, 5, 6, 6, 5, 7.
        int[] corners = [0, 1, 2, 2, 1, 3];
        ushort[] indices = [.. Enumerable.Range(0, Capacity).SelectMany(quad => corners.Select(corner => (ushort)(4 * quad + corner)))];
        gl.Upload<ushort>(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer(), indices);
    }

    /// <param name="toClipSpace">Applies to the quads that follow.</param>
    public void Begin(in Matrix4x4 toClipSpace) => transform = toClipSpace;

    /// <param name="color">Premultiplied; with an alpha of 0 it adds light.</param>
    public void Add(uint quadTexture, in Quad quad, Rect texCoords, Rgba color)
    {
        // The waiting quads need the old texture, so they go out before the field changes.
        if (quadTexture != texture || count == Capacity)
            Flush();
        texture = quadTexture;
        Span<Vertex> corners = vertices.AsSpan(4 * count++, 4);
        (Vector2 min, Vector2 max) = (texCoords.Min, texCoords.Max);
        corners[0] = new Vertex(quad.Corner, min, color);
        corners[1] = new Vertex(quad.Corner + quad.Up, new Vector2(min.X, max.Y), color);
        corners[2] = new Vertex(quad.Corner + quad.Across, new Vector2(max.X, min.Y), color);
        corners[3] = new Vertex(quad.Corner + quad.Across + quad.Up, max, color);
    }

    public unsafe void Flush()
    {
        if (count == 0)
            return;
        ShaderProgram program = texture == Plain ? plain : textured;
        program.Use();
        program.Set("transform", transform);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(vertexArray);
        gl.Upload<Vertex>(BufferTargetARB.ArrayBuffer, vertexBuffer, vertices.AsSpan(0, 4 * count), changesOften: true);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(6 * count), DrawElementsType.UnsignedShort, null);
        count = 0;
    }

    /// <summary>
    /// The order and sizes of the fields must match the inputs set in the constructor: 12 bytes of
    /// position, 8 of texture coordinates and 4 of colour.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector2 TexCoord, Rgba Color);
}
