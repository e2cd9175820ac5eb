namespace Corvalle.Platform;

/// <summary>A picture for the canvas.</summary>
/// <param name="Size">Its own size in canvas units.</param>
/// <param name="Border">Left, bottom, right and top margins, in canvas units, that keep their size when it is stretched.</param>
public sealed record Sprite(Texture Texture, Vector2 Size, Vector4 Border = default);
