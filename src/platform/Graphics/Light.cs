namespace Corvalle.Platform;

/// <summary>A distant light that shines along its object's forward axis.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public bool CastsShadows { get; set; }

    protected override void OnActivated() => Engine.Stage.Lights.Add(this);

    protected override void OnDeactivated() => Engine.Stage.Lights.Remove(this);
}
