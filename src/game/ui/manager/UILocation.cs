/*
 * Lets code act by the current screen, such as the Back key handling and the frame work of
 * UILevels.
 */
namespace Corvalle.Game;

/// <summary>The screen on show.</summary>
public enum UILocation
{
    None,
    Loading,
    Main,
    Garage,
    Result,
    Levels,
    More,
    Settings,
    Currency,
    Pause,
    InGame,
    Legal,
    Credits,
    Customize,
    Achievements,
    OfferAdsOld,
    OfferPackIndependent,
    OfferPackIAP,
    OfferRate,
    Languages,
}
