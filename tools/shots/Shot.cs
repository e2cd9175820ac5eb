namespace Corvalle.Shots;

/// <summary>A picture, and how to get from the main menu to what it shows.</summary>
internal sealed record Shot(string Name, Action<Director> Stage);
