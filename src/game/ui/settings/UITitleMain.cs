namespace Corvalle.Game;

/// <summary>The game's name on the main menu.</summary>
public sealed class UITitleMain : UIBaseModule;
