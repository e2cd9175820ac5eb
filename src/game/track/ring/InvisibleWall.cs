namespace Corvalle.Game;

/// <summary>Follows the player's car, so that it cannot reverse off the road that is built.</summary>
public static class InvisibleWall
{
    /// <summary>In track points.</summary>
    public const int nBackDistance = 8;

    public static int nWorldDiscIndexWall;

    public static void enable(bool enable_) => Defines.pThis.invisibleWallBack.Active = enable_;

    public static void update()
    {
        if (CarManager.pCarPlayer is not { } car)
            return;

        nWorldDiscIndexWall = Math.Max(nWorldDiscIndexWall, car.getClosestSegPointBodyIndex() - nBackDistance);
        SceneObject wall = Defines.pThis.invisibleWallBack;
        wall.Position = World.mMiddleDiscrete.get(nWorldDiscIndexWall);
        wall.LookAt(World.mMiddleDiscrete.get(nWorldDiscIndexWall + 1));
    }
}
