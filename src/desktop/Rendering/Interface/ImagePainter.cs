/*
 * Turns an image into quads in one of three ways: a plain rectangle without a sprite, the visible
 * parts of a sprite without borders, or nine cells for one with borders. The fill gives the
 * rectangle that may show, and AddPiece cuts sprite pieces to it along with their texture
 * coordinates, so a partial fill uncovers the picture instead of squeezing it. The quads only join
 * the batch here; its owner flushes them.
 */
namespace Corvalle.Desktop;

/// <summary>Cuts an image into quads: by its sprite's border, by its fill, and around what is transparent.</summary>
internal sealed class ImagePainter(TextureStore textures, QuadBatch quads)
{
    public void Draw(UiImage image, in Matrix3x2 toPixels)
    {
        Rect area = image.Frame.Rect;
        Rgba color = Rgba.Premultiplied(image.Color);
        if (image.Sprite is not { } sprite)
        {
            quads.Add(QuadBatch.Plain, Quad.Of(Filled(image, area), toPixels), Quad.WholeTexture, color);
            return;
        }

        // The smaller ratio fits both sides: a sprite of 200 by 100 in an area of 100 by 100 is
        // scaled by 0.5 and shown as 100 by 50, centred.
        if (image.KeepsAspect)
            area = Rects.Around(area.Center, sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        // Taken after the fit, so the amount is a share of the picture and not of the space around
        // it.
        Rect shown = Filled(image, area);
        if (sprite.Border == Vector4.Zero)
        {
            // Judged by the whole area, so the choice of texture does not change as the fill
            // grows.
            GpuTexture texture = IsEnlarged(sprite.Texture, Quad.Of(area, toPixels))
                ? textures.EnlargedSprite(sprite.Texture)
                : textures.Sprite(sprite.Texture);
            foreach (Rect part in texture.VisibleParts)
                AddPiece(texture, part, part.Map(Quad.WholeTexture, area), shown, toPixels, color);
            return;
        }

        // In an area too small for them the borders shrink together, and the corners stay round.
        GpuTexture bordered = textures.Sprite(sprite.Texture);
        (Vector2 low, Vector2 high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        Vector2 room = area.Size / (low + high);
        // Borders of 20 and 20 in a width of 30 shrink by 0.75 to 15 each, which leaves no middle.
        // One factor serves both axes.
        float shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        // Not shrunk: a smaller border still shows its whole part of the texture.
        ReadOnlySpan<Vector2> textureCuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int cell = 0; cell < 9; cell++)
            AddPiece(bordered, Cell(textureCuts, cell), Cell(cuts, cell), shown, toPixels, color);
    }

    /// <summary>Whether the whole texture, drawn as the quad, has no more than one texel to each pixel.</summary>
    private static bool IsEnlarged(Texture texture, in Quad quad) =>
        quad.Across.Length() >= texture.Width && quad.Up.Length() >= texture.Height;

    /// <summary>
    /// Cells count from the lower left, row by row: cell 5 is row 1, column 2, between cuts 2 and 3
    /// across and 1 and 2 upwards.
    /// </summary>
    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell)
    {
        (int row, int column) = Math.DivRem(cell, 3);
        return Rects.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private static Rect Filled(UiImage image, Rect area)
    {
        // An amount of 0.25 from the right leaves x from 0.75 to 1. Any fill not named below is
        // measured from the top.
        float amount = image.FillAmount;
        Rect share = image.Fill switch
        {
            ImageFill.FromLeft => new Rect(0, 0, amount, 1),
            ImageFill.FromRight => new Rect(1 - amount, 0, amount, 1),
            ImageFill.FromBottom => new Rect(0, 0, 1, amount),
            _ => new Rect(0, 1 - amount, 1, amount),
        };
        return share.Map(Quad.WholeTexture, area);
    }

    private void AddPiece(GpuTexture texture, Rect texCoords, Rect piece, Rect shown, in Matrix3x2 toPixels, Rgba color)
    {
        // A piece from 0 to 100 with texture coordinates 0 to 0.5, shown up to 25, keeps 0 to
        // 0.125.
        Rect visible = piece.Intersect(shown);
        if (!visible.IsEmpty())
            quads.Add(texture.Handle, Quad.Of(visible, toPixels), visible.Map(piece, texCoords), color);
    }
}
