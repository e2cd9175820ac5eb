/*
 * Draws a frame by clearing the window and taking the stage's cameras in rising Order, each one's
 * view first and its canvases on top. When the engine's screen is narrower than the picture, all
 * this goes into reducedPicture, which Show then stretches over the window. DrawView sends the
 * world along one of three routes: through the finishing pass, through the oversampled inset, or
 * straight to the target. The painters and Show share one quad batch and one texture store.
 */
using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>Draws the engine's stage into the window, camera by camera. What it keeps on the GPU goes with the context.</summary>
public sealed class Renderer
{
    /// <summary>Insets are small, so they can afford to be drawn larger and scaled down, which smooths their edges.</summary>
    private const int InsetOversampling = 2;

    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly QuadBatch quads;
    private readonly WorldPainter world;
    private readonly CanvasPainter canvases;
    private readonly FinishingPass finishing;
    private readonly RenderTarget inset;
    private readonly RenderTarget reducedPicture;
    /// <summary>
    /// Refilled for each pass over the cameras, so that sorting leaves the stage's own collection
    /// in its order.
    /// </summary>
    private readonly List<Camera> cameras = [];

    public Renderer(GL gl, RenderQuality quality)
    {
        this.gl = gl;
        NativeHeap.KeepFreedMemory();
        textures = new TextureStore(gl, quality);
        quads = new QuadBatch(gl);
        world = new WorldPainter(gl, quality, textures, quads);
        canvases = new CanvasPainter(gl, textures, quads);
        finishing = new FinishingPass(gl, quality, textures);
        inset = new RenderTarget(gl, hasDepth: true);
        reducedPicture = new RenderTarget(gl, hasDepth: false);

        // Every shader writes premultiplied colours, so one blend function serves cover and glow alike.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Lequal lets a surface drawn again at exactly the same depth pass the test.
        gl.DepthFunc(DepthFunction.Lequal);
        // GL expects rows to start at multiples of four bytes unless told otherwise; 1 lets it
        // read tightly packed rows of any width.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>Draws a frame into that part of the window, and black around it.</summary>
    public void Draw(PixelRect picture)
    {
        var window = new DrawArea(0, picture);
        window.Clear(gl, Color.Black);
        // With a screen 1280 wide and a picture 1920 wide, the cameras draw 1280 pixels across and
        // the result is scaled up by half.
        if (Engine.Screen.Width < picture.Width)
        {
            DrawArea reduced = reducedPicture.Resize(Engine.Screen.Width, Engine.Screen.Height);
            reduced.Clear(gl, Color.Black);
            DrawCameras(reduced);
            Show(reducedPicture, window, Blending.Off);
        }
        else
        {
            DrawCameras(window);
        }
        world.EndFrame();
        textures.EndFrame();
    }

    /// <summary>Reads back the frame that has been drawn and not yet presented.</summary>
    public Bitmap Capture(PixelRect picture)
    {
        var bitmap = new Bitmap(picture.Width, picture.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // GL returns the bottom row first, hence the flip below.
        gl.ReadPixels(
            picture.X, picture.Y, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels.AsSpan());
        return bitmap.Flip();
    }

    private void DrawCameras(DrawArea picture)
    {
        cameras.Clear();
        cameras.AddRange(Engine.Stage.Cameras);
        // This sort is not stable, so cameras that share an Order have no guaranteed sequence.
        cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (Camera camera in cameras)
        {
            // The view is confined to the camera's viewport, while its canvases below get the
            // whole picture.
            DrawView(camera, picture with { Pixels = picture.Pixels.Part(camera.Viewport) });
            foreach (Canvas canvas in Engine.Stage.Canvases)
            {
                if (canvas.Camera == camera)
                    canvases.Draw(canvas, picture);
            }
        }
    }

    private void DrawView(Camera camera, DrawArea target)
    {
        (int width, int height) = (target.Pixels.Width, target.Pixels.Height);
        // With nothing gathered the target keeps what it had, and the camera's canvases are still
        // drawn.
        if (!world.Gather(camera, height))
            return;

        if (camera.ShowsSky)
        {
            world.Draw(finishing.Begin(width, height));
            finishing.End(target, camera.Owner.Get<ColorGrading>() is { IsRunning: true } grading ? grading.Lookup : null);
        }
        else if (camera.Viewport.Size != Vector2.One)
        {
            // A 200 by 100 inset is drawn at 400 by 200. It starts out transparent and is blended
            // on, so earlier views show through where it stays empty.
            DrawArea large = inset.Resize(width * InsetOversampling, height * InsetOversampling);
            large.Clear(gl, Color.Clear);
            world.Draw(large);
            Show(inset, target, Blending.On);
        }
        else
        {
            world.Draw(target);
        }
    }

    private void Show(RenderTarget source, DrawArea target, Blending blending)
    {
        target.Bind(gl);
        gl.SetState(blending, Depth.Ignore);
        quads.Begin(Matrix4x4.Identity);
        // Under the identity matrix, a quad that reaches one unit each way from zero spans clip
        // space from -1 to 1 and so fills the target.
        quads.Add(source.Texture, Quad.Around(Vector3.Zero, Vectors.Right, Vectors.Up), Quad.WholeTexture, Rgba.White);
        quads.Flush();
    }
}
