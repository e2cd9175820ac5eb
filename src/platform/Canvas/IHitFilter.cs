namespace Corvalle.Platform;

/// <summary>A component that can keep presses from its object and everything below it.</summary>
public interface IHitFilter
{
    bool AllowsHit(Vector2 screenPoint);
}
