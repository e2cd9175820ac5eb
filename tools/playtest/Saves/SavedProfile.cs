using Corvalle.Harness;

namespace Corvalle.Playtest;

/// <summary>The game's own saving and loading of the profile, outside a running game.</summary>
public static class SavedProfile
{
    /// <summary>What a save numbered so far holds: two entries far apart in the profile, which must agree.</summary>
    /// <param name="Readable">Whether the game could read it as a profile at all.</param>
    public sealed record Contents(bool Readable, int Coins, int BestMetres)
    {
        public bool IsWhole => Readable && Coins == BestMetres;
    }

    /// <summary>Saves numbered profiles one after the other, as fast as it can, and reports each that is stored.</summary>
    public static void SaveForever(string dataFolder, TextWriter report)
    {
        ProfileStorage.Open(dataFolder);
        Profile.load();
        for (int number = 1; ; number++)
        {
            Profile.nCoins = number;
            Profile.mItemLevel[0].setBestDistance(number);
            Storage.saveProfile();
            report.WriteLine(number);
            report.Flush();
        }
    }

    public static Contents Read(string dataFolder) => Isolated.Run(() =>
    {
        ProfileStorage.Open(dataFolder);
        bool readable = Profile.getDiskStorageVersion() == Defines.nCurrentStorageVersion && Profile.load();
        return new Contents(readable, Profile.nCoins, Profile.mItemLevel[0].getBestDistance());
    });
}
