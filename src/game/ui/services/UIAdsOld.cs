namespace Corvalle.Game;

/// <summary>The screen that would explain advertisements. No ad service is connected, so it is never due and never seen.</summary>
public sealed class UIAdsOld : UIBaseModule
{
    public override void show(bool show_) { }

    public bool areAdsDisabledBecauseOfVideoWatched() => false;

    public bool decideIfShowAdsExplained() => false;

    public bool decideIfPreLoadAdInterstitial() => false;

    public bool decideIfShowInterstitialAd() => false;

    public void setTimeLastSecsBetweenAds() { }

    public void disableAdsBecauseWatchedAd() { }

    public void finish() { }

    public void onClickWatch() { }

    public void onClickContinue() { }
}
