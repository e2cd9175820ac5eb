namespace Corvalle.Game;

public sealed partial class Defines
{
    /// <summary>Coins for all the laps of a race together.</summary>
    public const int nRaceCoinsLaps = 400;

    /// <summary>Coins for first, second, third, and any lower place.</summary>
    public static readonly int[] nRaceCoinsPlace = [250, 200, 150, 100];

    public const int nCheckpointIndexMaxCoins = 20;

    // When the player is shown the other play mode.
    public const int nShowTutorialGameModeStreak = 8;
    public const int nShowTutorialGameModeStreakCupsMin = 15;
    public const float fShowTutorialGameModeX = 170;
    public const int nShowTutorialRaceAfterThisRallysFromInstall = 2;

    public const float fTimeDelayDeathMaxWonCup = 4.5f;
    public const float fTimeDelayDeathMaxNotWonCup = 2;
}
