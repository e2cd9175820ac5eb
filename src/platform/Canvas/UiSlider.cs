namespace Corvalle.Platform;

/// <summary>A value picked along the width of its rectangle.</summary>
public sealed class UiSlider : UiControl
{
    /// <summary>Raised whenever the value changes, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>A child, which is anchored at the value's place.</summary>
    public UiRect? Handle { get; init; }

    /// <summary>An image that is filled up to the value.</summary>
    public UiImage? Filling { get; init; }

    public bool WholeNumbers { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            ShowValue();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    internal override void Press(Vector3 point) => Drag(point);

    internal override void Drag(Vector3 point)
    {
        float ratio = (Frame.WorldPose.ToLocal(point).X - Frame.Rect.X) / Frame.Rect.Width;
        if (float.IsFinite(ratio))
            Value = float.Lerp(Min, Max, ratio);
    }

    protected override void OnActivated() => ShowValue();

    private void ShowValue()
    {
        float ratio = (Value - Min) / (Max - Min);
        Handle?.Anchor = new Vector2(ratio, 0.5f);
        Filling?.FillAmount = ratio;
    }
}
