namespace Corvalle.Content;

/// <param name="Frame">Takes the presses; the game may move and scale it.</param>
/// <param name="Face">Shrinks while held. Whatever else shows on the button belongs in here.</param>
public record ButtonParts(UiRect Frame, UiButton Button, UiRect Face, UiImage Background);
