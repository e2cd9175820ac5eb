using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>Shorthands for OpenGL's switches. Every pass sets what it needs and restores nothing.</summary>
internal static class GlState
{
    public static void SetState(this GL gl, Blending blending, Depth depth, bool cullsBackFaces = false)
    {
        gl.Switch(EnableCap.Blend, blending == Blending.On);
        gl.Switch(EnableCap.DepthTest, depth != Depth.Ignore);
        gl.Switch(EnableCap.CullFace, cullsBackFaces);
        gl.DepthMask(depth == Depth.TestAndWrite);
    }

    /// <summary>Moves the depth of what is drawn away from the viewer by so many pixels' slope; 0 turns it off.</summary>
    public static void SetDepthBias(this GL gl, float pixels)
    {
        gl.Switch(EnableCap.PolygonOffsetFill, pixels != 0);
        gl.PolygonOffset(pixels, 2 * pixels);
    }

    public static void ClearDepthBuffer(this GL gl)
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Binds to another unit than the first, which stays the active one.</summary>
    public static void BindTextureTo(this GL gl, int unit, TextureTarget kind, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>A new texture, bound, that is read with linear filtering and clamped at its edges.</summary>
    public static uint NewTexture(this GL gl, TextureTarget kind = TextureTarget.Texture2D)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(kind, texture);
        gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(kind, TextureParameterName.TextureWrapR, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Gives the bound texture its size, and no content.</summary>
    public static unsafe void AllocateTexture(this GL gl, InternalFormat storage, PixelFormat channels, int width, int height) =>
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, channels, PixelType.UnsignedByte, null);

    public static void Upload<T>(this GL gl, BufferTargetARB kind, uint buffer, ReadOnlySpan<T> data, bool changesOften = false)
        where T : unmanaged
    {
        gl.BindBuffer(kind, buffer);
        gl.BufferData(kind, data, changesOften ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
    }

    /// <summary>Feeds a shader input with floats from the bound array buffer.</summary>
    public static void FloatInput(this GL gl, uint location, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, offset);
    }

    /// <summary>Feeds a shader input with <see cref="Rgba"/> colours from the bound array buffer.</summary>
    public static void ColorInput(this GL gl, uint location, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, offset);
    }

    private static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
