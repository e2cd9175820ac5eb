namespace Corvalle.Content;

/// <summary>Every layer in use. The rules name those that they rely on in <c>Defines</c>.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Canvas = 5;
    public const int Splash = 6;
    public const int Road = 8;
    public const int Verge = 9;
    public const int Props = 10;
    public const int Debris = 11;
    public const int Minimap = 12;
    public const int OpponentBody = 13;
    public const int CarContacts = 14;
    public const int PlayerBody = 15;
    public const int ParticlesUnderCanvas = 16;
    public const int Specials = 17;
    public const int ParticlesOverCanvas = 18;
    public const int BackWall = 19;
}
