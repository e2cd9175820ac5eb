/*
 * Lists, layer by layer, what each kind of body may hit; OpponentBody is not paired with itself,
 * and Specials and BackWall are paired with PlayerBody alone.
 */
namespace Corvalle.Content;

/// <summary>Which layers meet.</summary>
public static class CollisionTable
{
    public static void Apply(PhysicsWorld physics)
    {
        physics.LetCollide(Layers.CarContacts, Layers.Road, Layers.Verge);
        physics.LetCollide(Layers.PlayerBody, Layers.Road, Layers.Verge, Layers.Props, Layers.Specials, Layers.BackWall);
        physics.LetCollide(Layers.OpponentBody, Layers.Road, Layers.Verge, Layers.Props, Layers.PlayerBody);
        physics.LetCollide(Layers.Debris, Layers.Road, Layers.Verge, Layers.Props);
    }
}
