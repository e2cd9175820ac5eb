namespace Corvalle.Game;

/// <summary>A five-step rating, shown in the garage as coloured lamps.</summary>
public enum Lamps
{
    Red,
    Yellow,
    Green,
    Cyan,
    White,
}
