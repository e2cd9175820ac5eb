namespace Corvalle.Game;

/// <summary>Lets every press pass through its object.</summary>
public sealed class KitIgnoreEvents : Component, IHitFilter
{
    public bool AllowsHit(Vector2 screenPoint) => false;
}
