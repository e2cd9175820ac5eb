/*
 * Sets the sheet to black at the starting alpha at once, then returns the tween that carries the
 * alpha on, so that the caller can cancel or extend it.
 */
namespace Corvalle.Game;

/// <summary>The black sheet behind a dialog.</summary>
internal static class UIDimmer
{
    public const float fFadeSeconds = 0.4f;

    public static Tween fade(UiImage sheet_, float from_, float to_, float duration_)
    {
        sheet_.Color = Color.Black.WithAlpha(from_);
        return Engine.Tweens.Value(from_, to_, duration_, alpha => sheet_.Color = Color.Black.WithAlpha(alpha))
            .WithEase(Ease.InOutQuartic);
    }
}
