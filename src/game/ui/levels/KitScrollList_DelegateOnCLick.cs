/*
 * Describes a callback that takes no arguments and returns nothing.
 */
namespace Corvalle.Game;

public delegate void KitScrollList_DelegateOnCLick();
