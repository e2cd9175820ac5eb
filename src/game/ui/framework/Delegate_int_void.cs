/*
 * Types a callback that takes nothing and returns an int.
 */
namespace Corvalle.Game;

public delegate int Delegate_int_void();
