using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>A place to draw: an area of a framebuffer, the window's being number 0.</summary>
internal readonly record struct DrawArea(uint Framebuffer, PixelRect Pixels)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(Pixels.X, Pixels.Y, (uint)Pixels.Width, (uint)Pixels.Height);
    }

    /// <summary>Fills the whole framebuffer, outside the area too.</summary>
    public void Clear(GL gl, Color color)
    {
        Bind(gl);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
