namespace Corvalle.Game;

public static partial class KitUtil
{
    /// <summary>Spreads a range of children evenly over an elliptic arc of twice the cone angle.</summary>
    /// <param name="hide_from_index_">The first child to hide, or -1 for none.</param>
    public static void arrangeChildren(
        SceneObject container_, float center_x_, float center_y_, float radius_x_, float radius_y_, float cone_angle_deg_, bool cone_up_,
        int index_start_, int index_end_, float spacing_x_, float spacing_y_, int hide_from_index_, bool left_to_right_)
    {
        int gaps = index_end_ - index_start_;
        if (gaps < 1)
            return;

        // Angles run anticlockwise: from left to right they fall along the top of the ellipse and rise along its bottom.
        float cone = getRadians(cone_angle_deg_) * (cone_up_ == left_to_right_ ? -1 : 1);
        float first = (cone_up_ ? 0.5f : 1.5f) * MathF.PI - cone;
        placeChildren(container_, index_start_, index_end_, hide_from_index_, place =>
        {
            (float sin, float cos) = MathF.SinCos(first + 2 * cone / gaps * place);
            return new Vector3(cos * radius_x_ + center_x_, sin * radius_y_ + center_y_, 0);
        });
    }

    /// <summary>Puts a range of children on a row, a column or a diagonal. A negative spacing shares out the container's size.</summary>
    /// <param name="hide_from_index_">The first child to hide, or -1 for none.</param>
    public static void arrangeChildren(
        UiRect container_, float center_x_, float center_y_, int index_start_, int index_end_, float spacing_x_, float spacing_y_,
        int hide_from_index_, bool left_to_right_, bool align_center_)
    {
        int gaps = index_end_ - index_start_;
        float stepX = (spacing_x_ < 0 ? container_.Rect.Width / (gaps + 1) : spacing_x_) * (left_to_right_ ? 1 : -1);
        float stepY = -(spacing_y_ < 0 ? container_.Rect.Height / (gaps + 1) : spacing_y_);
        float firstX = center_x_ - (align_center_ ? stepX * gaps / 2 : 0);
        float firstY = center_y_ - stepY * gaps / 2;
        placeChildren(container_, index_start_, index_end_, hide_from_index_, place => new(firstX + stepX * place, firstY + stepY * place, 0));
    }

    public static void setSizeChildren(SceneObject container_, float width_, float height_)
    {
        foreach (UiRect child in container_.Children.OfType<UiRect>())
            child.Size = new Vector2(width_, height_);
    }

    public static void deactivateChildren(SceneObject? object_)
    {
        foreach (SceneObject child in (object_ as UiRect)?.Children ?? [])
            child.Active = false;
    }

    public static void enableRankBars(bool[] flags_, SceneObject container_, Sprite? sprite_on_, Sprite? sprite_off_)
    {
        for (int i = 0; i < container_.Children.Count; i++)
            container_.Children[i].Get<UiImage>()?.Sprite = flags_[i] ? sprite_on_ : sprite_off_;
    }

    /// <summary>Of the children from min to max, those from start to end show the inside sprite. No sprite hides the image.</summary>
    public static void enableRankBars(
        int index_min_, int index_max_, int index_start_, int index_end_, SceneObject container_,
        Sprite? sprite_inside_indices_, Sprite? sprite_outside_indices_)
    {
        for (int i = Math.Max(0, index_min_); i <= index_max_ && i < container_.Children.Count; i++)
        {
            if (container_.Children[i].Get<UiImage>() is not { } image)
                continue;

            Sprite? sprite = i >= index_start_ && i <= index_end_ ? sprite_inside_indices_ : sprite_outside_indices_;
            image.Enabled = sprite is not null;
            image.Sprite = sprite ?? image.Sprite;
        }
    }

    private static void placeChildren(SceneObject container_, int index_start_, int index_end_, int hide_from_index_, Func<int, Vector3> at_)
    {
        for (int i = 0; i < container_.Children.Count; i++)
        {
            SceneObject child = container_.Children[i];
            if (i >= index_start_ && i <= index_end_)
                child.LocalPosition = at_(i - index_start_);
            child.Active = hide_from_index_ == -1 || i < hide_from_index_;
        }
    }
}
