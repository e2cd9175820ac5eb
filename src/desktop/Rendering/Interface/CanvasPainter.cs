/*
 * Walks the canvas's tree, parents before children, and passes images and texts to painters that
 * share one batch, so later nodes cover earlier ones. The public Draw sets the transform, the
 * OpenGL state and the first clip, which the private ones rely on. Each node hands its clip down
 * by value, so narrowing it never affects its siblings.
 */
using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>Draws a canvas's images and texts in the order of its tree, in pixels of the picture.</summary>
internal sealed class CanvasPainter(GL gl, TextureStore textures, QuadBatch quads)
{
    private readonly ImagePainter images = new(textures, quads);
    private readonly TextPainter texts = new(new GlyphAtlas(gl, quads), quads);
    private PixelRect picture;
    private Matrix3x2 worldToPixels;
    private Rect? scissor;

    public void Draw(Canvas canvas, DrawArea target)
    {
        picture = target.Pixels;
        // The height alone sets the scale, so shapes keep their proportions at any width. The
        // world's origin lands in the middle: at (800, 450) in a picture of 1600 by 900.
        worldToPixels = Matrix3x2.CreateScale(picture.Height / Canvas.Height) * Matrix3x2.CreateTranslation(picture.Size / 2);
        target.Bind(gl);
        gl.SetState(Blending.On, Depth.Ignore);
        quads.Begin(Matrix4x4.CreateOrthographicOffCenter(0, picture.Width, 0, picture.Height, -1, 1));

        // Forgets the last canvas's clip, so that the first graphic sets the scissor afresh.
        scissor = null;
        gl.Enable(EnableCap.ScissorTest);
        Draw(canvas.Owner, new Rect(0, 0, picture.Width, picture.Height));
        // The last quads must go out while their scissor still applies.
        quads.Flush();
        gl.Disable(EnableCap.ScissorTest);
    }

    private static Rect BoundsOf(Rect rect, in Matrix3x2 transform)
    {
        Quad quad = Quad.Of(rect, transform);
        // The upright box around a turned rectangle: a square of 100 turned by 45 degrees has
        // edges of about (71, 71) and (-71, 71), and needs 141 by 141.
        Vector2 size = Vector2.Abs(quad.Across.XY()) + Vector2.Abs(quad.Up.XY());
        return Rects.Around((quad.Corner + (quad.Across + quad.Up) / 2).XY(), size);
    }

    private void Draw(SceneObject node, Rect clip)
    {
        // Leaves out the children too.
        if (!node.Active || node.LocalScale.X * node.LocalScale.Y == 0)
            return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            // Order counts: a clip holds for the components after it and for the children, not for
            // graphics listed before it.
            if (node.Components[i] is UiClip { IsRunning: true } window)
                clip = clip.Intersect(BoundsOf(window.Frame.Rect, ToPixels(node)));
            else if (node.Components[i] is UiGraphic { IsRunning: true, Color.A: > 0 } graphic)
                Draw(graphic, clip);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], clip);
    }

    private void Draw(UiGraphic graphic, Rect clip)
    {
        Matrix3x2 toPixels = ToPixels(graphic.Owner);
        // Tested before ClipTo, so that a graphic out of sight does not break up the batch.
        if (clip.Intersect(BoundsOf(graphic.Frame.Rect, toPixels)).IsEmpty())
            return;
        ClipTo(clip);
        if (graphic is UiImage image)
            images.Draw(image, toPixels);
        else if (graphic is UiText text)
            texts.Draw(text, toPixels, picture.Height / Canvas.Height);
    }

    private Matrix3x2 ToPixels(SceneObject node)
    {
        Matrix4x4 world = node.DrawnPose.Matrix;
        // Keeps the x and y parts of the pose and drops depth; the step to pixels comes second.
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * worldToPixels;
    }

    private void ClipTo(Rect clip)
    {
        if (clip == scissor)
            return;
        // Waiting quads were added under the old scissor and must be drawn with it.
        quads.Flush();
        scissor = clip;
        (Vector2 min, Vector2 max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        // Edges are rounded rather than sizes, so clips that share an edge still meet: 10.4 to
        // 20.6 becomes 10 to 21. The scissor counts from the framebuffer's corner, hence the
        // picture's offset.
        gl.Scissor(picture.X + (int)min.X, picture.Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
