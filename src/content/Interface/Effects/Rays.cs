namespace Corvalle.Content;

public static class Rays
{
    private const float DegreesPerStep = -0.4f;

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static UiRect TurningRays(this UiRect parent, Place place)
    {
        UiRect rays = parent.Image("Rays", Sprites.Rays, place).Frame;
        rays.Add(new Rotator { toRotate = rays, angleStep = new Vector3(0, 0, DegreesPerStep) });
        return rays;
    }
}
