/*
 * Checks the mode streaks, cup counts and index limits in Profile by setting its static state
 * inside Scenefree.Run and reading it back.
 */
namespace Corvalle.Game.Tests;

public class ProfileTests
{
    [Fact]
    public void Mode_streaks_reset_only_once_the_first_runs_are_played_and_count_as_bytes() => Scenefree.Run(() =>
    {
        Profile.nTutorialStreakRace = 5;
        // Plays one run fewer than the threshold, spread over the levels, so the reset has to add
        // up the runs of different levels and still do nothing.
        for (int run = 1; run < Defines.nShowTutorialRaceAfterThisRallysFromInstall; run++)
            Profile.mItemLevel[run % Defines.nLevels].incRunsPlayed();
        Profile.resetTutorialStreakRace();
        Assert.Equal(5, Profile.getTutorialStreakRace());

        Profile.mItemLevel[9].incRunsPlayed();
        Profile.resetTutorialStreakRace();
        Assert.Equal(0, Profile.getTutorialStreakRace());

        // A byte ends at 255, so one more wraps to 0.
        Profile.nTutorialStreakRally = byte.MaxValue;
        Profile.incTutorialStreakRally();
        Assert.Equal(0, Profile.getTutorialStreakRally());
    });

    [Fact]
    public void Cups_count_once_in_each_mode_and_tracks_out_of_range_are_none() => Scenefree.Run(() =>
    {
        Profile.mItemLevel[2].setCup(5, PlayMode.Rally);
        Profile.mItemLevel[2].setCup(5, PlayMode.Race);
        Profile.mItemLevel[7].setCup(9, PlayMode.Race);

        Assert.Equal((1, 2, 3), (Profile.getCupsWon(PlayMode.Rally), Profile.getCupsWon(PlayMode.Race), Profile.getCupsWonTotal()));
        Assert.Equal((false, true), (Profile.hasCup(7, 9, PlayMode.Rally), Profile.hasCup(7, 9, PlayMode.Race)));
        // Ten cars have indexes 0 to 9, so 10 is the first past the end.
        Assert.Null(Profile.getCarUpgrade(10, 0));
        Assert.Null(Profile.getCarUpgrade(0, -1));
    });
}
