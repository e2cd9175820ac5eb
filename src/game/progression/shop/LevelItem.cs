/*
 * Keeps one level's records: the best rally distance and race time, the cups by car and mode, the
 * current challenge and the runs played. The record setters store what they are given, so the
 * caller compares first, as Score does when a run ends. save and load use one key per field.
 * loadBestValues reads a second save into a temporary item and merges it field by field.
 */
namespace Corvalle.Game;

public sealed class LevelItem : ShopItem
{
    /// <summary>The rally record in metres.</summary>
    public int nBestDistance;

    /// <summary>The record that stood before it.</summary>
    public int nBestDistanceOld;

    /// <summary>Track index at which the record run ended; -1 for none.</summary>
    public int nBestDistanceDiscIndex = -1;

    /// <summary>One bit for each car that holds the cup.</summary>
    public int nCupPerCarRally;
    public int nCupPerCarRace;

    public int nRunsPlayed;

    /// <summary>Position of the current challenge; one past the last when all are done.</summary>
    public int nIndexChallengeActive;

    /// <summary>The race record in seconds; -1 for none.</summary>
    public float fBestTime = -1;

    public int getBestDistance() => nBestDistance;

    public int getBestDistanceOld() => nBestDistanceOld;

    public void setBestDistance(int best_)
    {
        // The standing record must be moved aside before it is overwritten. A second call with the
        // same distance would make both values equal and lose the earlier one.
        nBestDistanceOld = nBestDistance;
        nBestDistance = best_;
    }

    public int getBestDistanceDiscIndex() => nBestDistanceDiscIndex;

    public void setBestDistanceDiscIndex(int index_) => nBestDistanceDiscIndex = index_;

    public float getBestTime() => fBestTime;

    public void setBestTime(float time_) => fBestTime = time_;

    /// <summary>
    /// The -1 that stands for no record can never win, while any time above 0 beats it. Equal times
    /// do not count: against 62.5, 62.4 passes and 62.5 fails.
    /// </summary>
    public bool isNewBestTime(float time_) => time_ > 0 && (fBestTime < 0 || time_ < fBestTime);

    public int getRunsPlayed() => nRunsPlayed;

    public void incRunsPlayed() => nRunsPlayed++;

    public int getIndexChallengeActive() => nIndexChallengeActive;

    public void setIndexChallengeActive(int index_) => nIndexChallengeActive = index_;

    public bool hasCup(int car_index_, PlayMode mode_) => (getCupMask(mode_) & (1 << car_index_)) != 0;

    /// <summary>
    /// Car 3 sets the bit 1 &lt;&lt; 3, which is 8; with car 0 already in the mask the result is 9.
    /// </summary>
    public void setCup(int car_index_, PlayMode mode_) => getCupMask(mode_) |= 1 << car_index_;

    public void clearCup(int car_index_, PlayMode mode_) => getCupMask(mode_) &= ~(1 << car_index_);

    public void debug_clearCups(PlayMode mode_) => getCupMask(mode_) = 0;

    public override void save(string prefix_)
    {
        base.save(prefix_);
        StorageBase.saveInt(prefix_ + Profile.sID_LevelItem_mBestDistance, nBestDistance);
        StorageBase.saveInt(prefix_ + Profile.sID_LevelItem_mBestDistanceOld, nBestDistanceOld);
        StorageBase.saveInt(prefix_ + Profile.sID_LevelItem_mBestDIstanceDiscIndex, nBestDistanceDiscIndex);
        StorageBase.saveFloat(prefix_ + Profile.sID_LevelItem_fBestTime, fBestTime);
        StorageBase.saveInt(prefix_ + Profile.sID_LevelItem_nIndexChallengeActive, nIndexChallengeActive);
        StorageBase.saveInt(prefix_ + Profile.sID_LevelItem_nCupPerCarRally, nCupPerCarRally);
        StorageBase.saveInt(prefix_ + Profile.sID_LevelItem_nCupPerCarRace, nCupPerCarRace);
        StorageBase.saveInt(prefix_ + Profile.sID_LevelItem_nRunsPlayed, nRunsPlayed);
    }

    public override void load(string prefix_)
    {
        base.load(prefix_);
        nBestDistance = StorageBase.loadCount(prefix_ + Profile.sID_LevelItem_mBestDistance);
        nBestDistanceOld = StorageBase.loadCount(prefix_ + Profile.sID_LevelItem_mBestDistanceOld);
        nBestDistanceDiscIndex = StorageBase.loadInt(prefix_ + Profile.sID_LevelItem_mBestDIstanceDiscIndex, -1, min_: 0);
        fBestTime = StorageBase.loadFloat(prefix_ + Profile.sID_LevelItem_fBestTime, -1, min_: 0);
        // The maximum is the number of challenges and not the last index, since one past the last
        // means all are done.
        nIndexChallengeActive = StorageBase.loadCount(
            prefix_ + Profile.sID_LevelItem_nIndexChallengeActive, max_: AchievementsManager.nChallengesPerLevel);
        nCupPerCarRally = StorageBase.loadInt(prefix_ + Profile.sID_LevelItem_nCupPerCarRally, 0);
        nCupPerCarRace = StorageBase.loadInt(prefix_ + Profile.sID_LevelItem_nCupPerCarRace, 0);
        nRunsPlayed = StorageBase.loadCount(prefix_ + Profile.sID_LevelItem_nRunsPlayed);
    }

    public override bool loadBestValues(string prefix_)
    {
        var other = new LevelItem();
        other.load(prefix_);

        bool changed = base.loadBestValues(prefix_);
        // The earlier record and the end point belong to the distance they were saved with, so all
        // three move together; otherwise a distance could be paired with another run's end point.
        if (Merge.takeLarger(ref nBestDistance, other.nBestDistance))
        {
            nBestDistanceOld = other.nBestDistanceOld;
            nBestDistanceDiscIndex = other.nBestDistanceDiscIndex;
            changed = true;
        }

        if (isNewBestTime(other.fBestTime))
            changed |= Merge.take(ref fBestTime, other.fBestTime);
        changed |= Merge.takeLarger(ref nIndexChallengeActive, other.nIndexChallengeActive);
        changed |= Merge.takeLarger(ref nRunsPlayed, other.nRunsPlayed);
        // Cups are joined bit by bit: 5 here and 6 in the save give 7, so neither side loses a
        // cup.
        changed |= Merge.take(ref nCupPerCarRally, nCupPerCarRally | other.nCupPerCarRally);
        changed |= Merge.take(ref nCupPerCarRace, nCupPerCarRace | other.nCupPerCarRace);
        return changed;
    }

    /// <summary>
    /// Hands out the field itself by reference, so that |=, &amp;= and = in the callers change the
    /// stored mask and not a copy.
    /// </summary>
    private ref int getCupMask(PlayMode mode_) => ref mode_ == PlayMode.Rally ? ref nCupPerCarRally : ref nCupPerCarRace;
}
