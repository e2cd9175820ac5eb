namespace Corvalle.Game;

/// <summary>Where advertisements would be asked for and shown. No ad service is connected, so it is never seen.</summary>
public sealed class UIAdsNew : UIBaseModule
{
    /// <summary>Kept only so that a saved profile is written back as it was read.</summary>
    public static int nMaxCoinsRun;

    public override void show(bool show_) { }

    public void onConsentGivenThisSession() { }

    public void onProfileLoad() { }

    public static void onDeath(int coins_, float distance_) { }

    public void showButtonIfPossible() { }

    public void onClick() { }

    public void updateLogic() { }

    public Vector3 getAnchor() => Vector3.Zero;

    public bool canShowInterstitialAdUser() => false;

    public bool canShowInterstitialAdTechnical() => false;

    public bool showInterstitialAdIfPossible() => false;

    public void requestInterstitialAd() { }

    public void destroyInterstitialInstance() { }

    public void requestRewardedAd(bool immediate_, float delay_) { }

    public void showRewardedAd() { }

    public void adsPluginInitialize() { }

    public void adsPluginRequestRewardedAd() { }

    public void adsPluginRequestInterstitialAd() { }
}
