/*
 * Adds the caption's text to the four parts of a plain button.
 */
namespace Corvalle.Content;

public sealed record TextButtonParts(UiRect Frame, UiButton Button, UiRect Face, UiImage Background, UiText Label)
    : ButtonParts(Frame, Button, Face, Background);
