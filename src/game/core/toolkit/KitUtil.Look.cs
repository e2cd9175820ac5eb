/*
 * Helpers for the look of texts, images and objects, plus an arrow drawn from lines. They keep no
 * state of their own and change the object passed in.
 */
namespace Corvalle.Game;

public static partial class KitUtil
{
    /// <summary>Gives a text its shadow, outline and colour; the factor scales the first two. Gradients are not drawn.</summary>
    public static void enhance(UiText? text_, bool gradient_, bool shadow_, bool outline_, Color col_, bool color_, float factor_)
    {
        if (text_ is null)
            return;

        // An existing shadow is reused, so repeated calls do not pile up effects. A false flag
        // leaves the present effect as it is and does not remove it.
        if (shadow_)
            setEffect(text_.Shadow ??= new(), KitDefines.mEnhanceTextShadowColor, KitDefines.mEnhanceTextShadowDistance * factor_);
        if (outline_)
            setEffect(text_.Outline ??= new(), KitDefines.mEnhanceTextOutlineColor, KitDefines.mEnhanceTextOutlineDistance * factor_);
        if (color_)
            text_.Color = col_;
    }

    public static void enableEnhancements(UiText text_, bool enable_)
    {
        text_.Shadow?.Enabled = enable_;
        text_.Outline?.Enabled = enable_;
    }

    public static void overrideOutlineShadowAlpha(UiText text_, float alpha_) => text_.Outline?.Color = text_.Outline.Color.WithAlpha(alpha_);

    public static void animateScale(SceneObject object_, float scale_end_, float duration_, bool animate_)
    {
        if (animate_)
            Engine.Tweens.Scale(object_, new Vector3(scale_end_), duration_).WithEase(Ease.InOutQuartic);
        else
            object_.LocalScale = new Vector3(scale_end_);
    }

    public static void setImageSpriteWithSize(UiImage image_, Sprite sprite_, float size_factor_)
    {
        // The frame follows the sprite's own size: 64 by 32 with a factor of 0.5 becomes 32 by 16.
        image_.Sprite = sprite_;
        image_.Frame.Size = sprite_.Size * size_factor_;
    }

    public static void drawArrow(Vector3 p1_, Vector3 p2_, Color col_, float head_size_)
    {
        // The neck lies head_size_ back from the tip. From (0, 0, 0) to (10, 0, 0) with size 1 it
        // is (9, 0, 0), and the two head lines end one unit above and below it.
        Vector3 neck = p2_ + (p1_ - p2_).Normalized() * head_size_;
        Engine.Stage.DrawLine(p1_, p2_, col_);
        Engine.Stage.DrawLine(p2_, neck + Vectors.Up * head_size_, col_);
        Engine.Stage.DrawLine(p2_, neck - Vectors.Up * head_size_, col_);
    }

    private static void setEffect(TextEffect effect_, Color color_, Vector2 offset_) => (effect_.Color, effect_.Offset) = (color_, offset_);
}
