/*
 * Gives UIAdsOld a hidden root without any visible parts.
 */
namespace Corvalle.Content;

public static class AdsOldLayout
{
    public static UIAdsOld Build(UiRect parent) => parent.Hidden("Ads explanation").Add(new UIAdsOld());
}
