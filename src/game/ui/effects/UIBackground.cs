/*
 * Fades a full-screen image in and out and keeps its object active only while needed. showTween
 * starts from the alpha last reached, so a fade reversed half way does not jump. Its object is
 * switched directly here: on before a fade in, off in onFaded after a fade out, or off at once by
 * hide.
 */
namespace Corvalle.Game;

/// <summary>Dims the world behind a screen.</summary>
public sealed class UIBackground : UIBaseModule
{
    /// <summary>Behind the menus, the offers and the result.</summary>
    public const float fAlpha1 = 0.6f, fAlpha2 = 0.8f, fAlpha3 = 0.6f;
    public const float fDuration = 1.3f;

    public required UiImage background;

    public Tween? pTween;
    public bool bGoingTo0;
    public float fAlpha;
    public float fAlphaTarget;

    public void showTween(bool show_, float alpha_target_)
    {
        stopTween();
        bGoingTo0 = !show_;
        fAlphaTarget = show_ ? alpha_target_ : 0;
        if (show_)
            Owner.Active = true;
        pTween = Engine.Tweens.Value(fAlpha, fAlphaTarget, fDuration, setAlpha).WithEase(Ease.OutExponential).InRealTime().OnComplete(onFaded);
    }

    public void hide()
    {
        fAlpha = 0;
        stopTween();
        Owner.Active = false;
    }

    public void stopTween()
    {
        // Cancelled without completion, so onFaded does not run and cannot switch off an object
        // that is about to be shown.
        pTween?.Cancel();
        pTween = null;
    }

    private void setAlpha(float alpha_)
    {
        fAlpha = alpha_;
        background.Color = background.Color.WithAlpha(alpha_);
    }

    private void onFaded()
    {
        pTween = null;
        if (bGoingTo0)
            Owner.Active = false;
    }
}
