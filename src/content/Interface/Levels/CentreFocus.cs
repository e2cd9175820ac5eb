namespace Corvalle.Content;

/// <summary>
/// Folds a part of a card away about its own middle as the card leaves the middle of the list, so that the neighbours at
/// the screen's edges show only their pictures, and none of their buttons lies under the arrows or the Play button.
/// </summary>
public sealed class CentreFocus : Component
{
    /// <summary>Canvas units from the middle within which the parts keep their full size.</summary>
    public const float FullWithin = 120;

    /// <summary>Canvas units from the middle from which on they are gone: less than any spacing of two cards.</summary>
    public const float GoneFrom = 420;

    public required UiRect Card { get; init; }

    /// <summary>The middle of the list.</summary>
    public required UiRect Centre { get; init; }

    protected override void OnAfterFrame()
    {
        float away = MathF.Abs(Card.Position.X - Centre.Position.X);
        float share = Math.Clamp((GoneFrom - away) / (GoneFrom - FullWithin), 0, 1);
        float size = share * share * (3 - 2 * share);
        Owner.LocalScale = new Vector3(size, size, 1);
    }
}
