/*
 * Holds the result screen's links to its scene objects, grouped by the box they belong to. The
 * required ones have to be set when the object is created, so the code uses them without a check;
 * the two optional boxes at the end may be null and are tested first.
 */
namespace Corvalle.Game;

public sealed partial class UIResult
{
    /// <summary>The information area, which holds all the boxes.</summary>
    public required UiRect toScale;

    public required UiRect cupContainer, cupRaysContainer;
    /// <summary>
    /// cupToMove is a separate image, so the cup in the box can stay while its copy flies.
    /// </summary>
    public required UiImage cup, cupToMove, car, level;
    public required UiText cupMessage, champion;

    public required UiRect reachedContainer;
    public required UiText reachedLabel, reached, best;

    public required UiRect earnedContainer, earnedContainerSmall, anchorEarnedNoIAP;
    public required UiText earnedLabel, earned;

    public required UiRect buttonWatch;
    public required UiImage backgroundButtonWatch;
    public required UiText watchToGet, watchAmount, watchNotAvailable;

    public required UiRect rewardContainer, rewardContainerToScale;
    public required UiText rewardTitle, rewardAmount, rewardMessage, rewardMessageSizer;

    public required UiRect leaderboardContainer, backgroundContainer, containerRank, info2Anchor1, info2Anchor2;
    public required UiImage arrow;
    public required UiText leaderboardInfo1, leaderboardInfo1Number, leaderboardInfo2, leaderboardInfo3, showLeaderboard, loading;

    /// <summary>Boxes that keep out of the way until the rewards have been shown.</summary>
    public UiRect? rewardOtherContainer2, rewardOtherContainer3;
}
