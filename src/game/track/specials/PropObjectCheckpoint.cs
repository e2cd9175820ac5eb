/*
 * Switches a checkpoint's roof collider when WorldSpecials handles a crossing.
 */
namespace Corvalle.Game;

public sealed class PropObjectCheckpoint : Component
{
    public required Collider roofCollider;

    public void enableRoofCollider(bool on_) => roofCollider.Enabled = on_;
}
