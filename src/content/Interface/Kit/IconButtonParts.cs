/*
 * Adds the pictogram's image to the four parts of a plain button.
 */
namespace Corvalle.Content;

public sealed record IconButtonParts(UiRect Frame, UiButton Button, UiRect Face, UiImage Background, UiImage Icon)
    : ButtonParts(Frame, Button, Face, Background);
