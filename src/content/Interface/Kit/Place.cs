namespace Corvalle.Content;

/// <summary>
/// Where a rectangle lies in its parent: its centre is (x, y) canvas units from the named point of the parent, with y up.
/// An image that is given no size takes its sprite's.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    public Vector2 Pivot { get; init; } = new(0.5f);

    public bool HasSize => Size != Vector2.Zero || AnchorMin != AnchorMax;

    public static Place Center(float x = 0, float y = 0, float width = 0, float height = 0) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Left(float x, float y, float width = 0, float height = 0) => At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width = 0, float height = 0) => At(1, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width = 0, float height = 0) => At(0.5f, 1, x, y, width, height);

    public static Place Bottom(float x, float y, float width = 0, float height = 0) => At(0.5f, 0, x, y, width, height);

    public static Place TopLeft(float x, float y, float width = 0, float height = 0) => At(0, 1, x, y, width, height);

    public static Place TopRight(float x, float y, float width = 0, float height = 0) => At(1, 1, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width = 0, float height = 0) => At(0, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width = 0, float height = 0) => At(1, 0, x, y, width, height);

    /// <summary>The whole parent, less a margin at each side.</summary>
    public static Place Fill(float marginX = 0, float marginY = 0) =>
        new(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(marginX, marginY) * -2);

    /// <summary>The parent's width less a margin at each side, y units above its middle.</summary>
    public static Place Across(float y, float height, float margin = 0) =>
        new(new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0, y), new Vector2(-2 * margin, height));

    public Place Moved(float x, float y) => this with { Offset = Offset + new Vector2(x, y) };

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new Vector2(anchorX, anchorY), new Vector2(anchorX, anchorY), new Vector2(x, y), new Vector2(width, height));
}
