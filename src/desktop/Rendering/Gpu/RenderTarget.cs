/*
 * Wraps a framebuffer whose colours lie in a texture, or in a renderbuffer when it is
 * multisampled, with depth if asked for. Resize must run before the target is drawn to or copied:
 * it allocates storage when the size changes and returns the area to draw in. CopyTo turns the
 * samples into colours that a shader can read from the other target's texture.
 */
using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>A picture off the screen. It takes memory from its first use on.</summary>
internal sealed class RenderTarget(GL gl, bool hasDepth, int samples = 1)
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint colorSamples = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private PixelRect size;

    /// <summary>Its colours, unless it is multisampled.</summary>
    public uint Texture { get; } = gl.NewTexture();

    public DrawArea Resize(int width, int height)
    {
        if ((width, height) != (size.Width, size.Height))
        {
            // Set before Allocate, which takes the dimensions from this field.
            size = new PixelRect(0, 0, width, height);
            Allocate();
        }
        return new DrawArea(framebuffer, size);
    }

    /// <summary>Averages its samples into a target of the same size.</summary>
    public void CopyTo(RenderTarget other)
    {
        // Leaves different framebuffers bound for reading and drawing; DrawArea.Bind sets both
        // again.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(
            0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Allocate()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (hasDepth)
            Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (samples > 1)
        {
            // Shaders get these colours only through CopyTo, so the texture is left without
            // storage.
            Attach(colorSamples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            return;
        }
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.AllocateTexture(InternalFormat.Rgba8, PixelFormat.Rgba, size.Width, size.Height);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment role)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Kind, buffer);
        // A count of 0 means ordinary storage. Depth and colour share the count, since a
        // framebuffer is incomplete when its attachments differ in samples.
        gl.RenderbufferStorageMultisample(Kind, samples > 1 ? (uint)samples : 0, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, Kind, buffer);
    }
}
