namespace Corvalle.Game;

public enum PlayMode
{
    /// <summary>Drive as far as possible.</summary>
    Rally = 0,

    /// <summary>Laps against AI cars.</summary>
    Race = 1,
}
