namespace Corvalle.Content;

/// <summary>The cameras' turns, from the back of the picture to the front.</summary>
public static class DrawOrder
{
    public const int World = 0;
    public const int ParticlesUnderCanvas = 1;
    public const int Canvas = 2;
    public const int Minimap = 3;
    public const int ParticlesOverCanvas = 4;
    public const int Splash = 5;
}
