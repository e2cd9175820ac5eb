/*
 * Gives UIAdsNew a hidden root without any visible parts.
 */
namespace Corvalle.Content;

public static class AdsNewLayout
{
    public static UIAdsNew Build(UiRect parent) => parent.Hidden("Ads").Add(new UIAdsNew());
}
