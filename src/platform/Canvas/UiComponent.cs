namespace Corvalle.Platform;

/// <summary>A component that sits on a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Frame => (UiRect)Owner;
}
