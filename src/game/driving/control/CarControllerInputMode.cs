namespace Corvalle.Game;

/// <summary>Who presses a car's pedals.</summary>
public enum CarControllerInputMode
{
    Player,
    AI,
}
