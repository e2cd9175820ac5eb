using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <param name="visibleParts">Rectangles, in texture coordinates, outside which it is wholly transparent.</param>
internal sealed class GpuTexture(GL gl, uint handle, Rect[] visibleParts) : IDisposable
{
    public uint Handle => handle;
    public Rect[] VisibleParts => visibleParts;

    public void Dispose() => gl.DeleteTexture(handle);
}
