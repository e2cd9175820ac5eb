/*
 * Types a callback without arguments or result, such as UIButtonGeneric's actions.
 */
namespace Corvalle.Game;

public delegate void Delegate_void_void();
