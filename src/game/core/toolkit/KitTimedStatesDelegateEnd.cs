/*
 * The handler type that KitTimedStates calls when a state ends.
 */
namespace Corvalle.Game;

public delegate void KitTimedStatesDelegateEnd();
