/*
 * Keeps one of two edge images for the screen's shape and lays a coloured flash over it.
 * initialize must run first, as show works on the image chosen there. showEffect replaces the
 * running flash, starts at the given alpha and fades to nothing in 1.5 seconds; a checkpoint uses
 * it at full strength.
 */
namespace Corvalle.Game;

/// <summary>Darkens the edges of the screen, and flashes them at a checkpoint.</summary>
public sealed class UIVignette : UIBaseModule
{
    public const float fGameAlpha = 0.7f, fMenuAlpha = 0.7f, fDemoAlpha = 0.8f;

    private const float fEffectDuration = 1.5f;

    private static readonly Color mCheckpointColor = new(1, 0.92f, 0.016f);

    public required UiImage vignetteNotWide, vignetteWide, inGameEffect;

    /// <summary>The one of the two that suits this screen.</summary>
    public UiImage vignette = null!;
    public Tween? pTweenEffect;
    public Color mEffectColor;

    public enum Mode
    {
        Game,
        Menu,
        Demo,
    }

    public override void initialize()
    {
        (vignette, UiImage unused) = Device.isRatio4_iPad() ? (vignetteNotWide, vignetteWide) : (vignetteWide, vignetteNotWide);
        // The image that does not suit the screen is gone for good, so later code should use
        // vignette and not the two source fields.
        unused.Owner.Destroy();
        vignette.Enabled = true;
    }

    public void show(Mode mode_, bool show_)
    {
        if (show_)
        {
            vignette.Color = Color.White.WithAlpha(mode_ switch { Mode.Game => fGameAlpha, Mode.Menu => fMenuAlpha, _ => fDemoAlpha });
            vignette.Enabled = true;
        }
        else
        {
            stopTweens();
        }

        // Switched off for showing as well as hiding, so that a screen does not open with a
        // leftover flash.
        inGameEffect.Enabled = false;
        show(show_);
    }

    public void showEffect(float ratio_, Color color_)
    {
        stopTweens();
        // The full colour is kept apart because the tween changes only its alpha from frame to
        // frame.
        mEffectColor = inGameEffect.Color = color_;
        inGameEffect.Enabled = true;
        pTweenEffect = Engine.Tweens.Value(ratio_, 0, fEffectDuration, alpha => inGameEffect.Color = mEffectColor.WithAlpha(alpha))
            .WithEase(Ease.InOutQuadratic)
            .OnComplete(() => inGameEffect.Enabled = false);
    }

    public void stopTweens()
    {
        // Cancelling skips the completion that disables inGameEffect, so each caller sets that
        // flag itself afterwards.
        pTweenEffect?.Cancel();
        pTweenEffect = null;
    }

    public void onCheckpoint() => showEffect(1, mCheckpointColor);

    /// <summary>Hits flash the HUD's damage gauge only; the edges of the screen stay calm.</summary>
    public void onHit(float ratio_) { }
}
