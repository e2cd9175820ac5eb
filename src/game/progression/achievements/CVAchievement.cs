/*
 * Holds the goal, progress and lock of one achievement or challenge. Progress enters through
 * updateTotal, directly or by way of updateDelta, and reaching the goal leads to complete, which
 * tells UIManager. The description is a stored copy built from the current language, so it has to
 * be rebuilt when the language changes. Saving covers the lock and the amount; the rest comes from
 * the constructor, so a record must be loaded under the index it was saved with.
 */
using System.Globalization;

namespace Corvalle.Game;

/// <summary>One achievement, or one of a level's challenges.</summary>
public sealed class CVAchievement(string id_, float required_, int meta_info_, CVAchievement.Type type_, bool locked_)
{
    /// <summary>
    /// A new kind also needs a case in onLanguageUpdate, or its description stays empty, and
    /// isChallenge has to name it if it belongs to a level's challenges.
    /// </summary>
    public enum Type
    {
        None = 0,
        Drift = 1,
        Jump = 2,
        UnlockCar = 3,
        UnlockLevel = 4,
        Cups = 5,
        Upgrade = 6,
        Misc_ChangeColor = 7,
        Misc_RedCar = 8,
        Misc_WhiteCar = 9,
        Misc_BlackCar = 10,
    }

    /// <summary>What the game services call it; empty for a challenge.</summary>
    public readonly string sID = id_;
    /// <summary>
    /// Seconds for Drift and Jump, a count for the other kinds; unlock and paint records use 1.
    /// </summary>
    public readonly float fAmountRequired = required_;
    public readonly Type mType = type_;
    public string sDescription = "";

    /// <summary>The car or level that it is about; 0 when neither.</summary>
    public readonly int nMetaInfo = meta_info_;
    public bool bBlocked = locked_;
    public float fAmountCompleted;

    public string getID() => sID;

    public Type getType() => mType;

    public string getDescription() => sDescription;

    public int getMetaInfo() => nMetaInfo;

    public float getAmountRequired() => fAmountRequired;

    public float getAmountCompleted() => fAmountCompleted;

    /// <summary>
    /// An upgrade record at 7 of 28 gives 0.25. AchievementsManager creates records with amounts of
    /// 1 or more, which keeps the divisor above zero.
    /// </summary>
    public float getCompleteRatio() => fAmountCompleted / fAmountRequired;

    /// <summary>The comparison can be exact because <see cref="complete"/> assigns the required amount.</summary>
    public bool isCompleted() => fAmountCompleted == fAmountRequired;

    public bool isBlocked() => bBlocked;

    public bool isChallenge() => mType is Type.Drift or Type.Jump;

    public void unblock() => bBlocked = false;

    /// <returns>Whether this call completed it.</returns>
    public bool updateTotal(float completed_amount_, float tolerance_)
    {
        // A finished record stops here, so a later, smaller total cannot undo it and UIManager is
        // not told twice.
        if (bBlocked || isCompleted() || DebugInfo.bNeverUpdateAchievements)
            return false;

        // Replaces the old amount even when the new one is smaller, so an unfinished record can go
        // down as well as up.
        fAmountCompleted = completed_amount_;
        // Tolerance lets a near miss count: with 10 required, 9.75 reached and 0.5 allowed, the
        // gap of 0.25 completes it. With 0 the full amount is needed.
        if (fAmountRequired - fAmountCompleted > tolerance_)
            return false;

        complete();
        return true;
    }

    /// <returns>Whether this call completed it.</returns>
    public bool updateDelta(float completed_delta_, float tolerance_) => updateTotal(fAmountCompleted + completed_delta_, tolerance_);

    public void complete()
    {
        // Set before the notice goes out, so UIManager receives a record whose isCompleted is
        // already true. There is no check of the lock or of earlier completion here; updateTotal
        // does that.
        fAmountCompleted = fAmountRequired;
        UIManager.pThis.onAchievementCompleted(this);
    }

    /// <summary>
    /// Finishes the record without going through complete, so UIManager gets no notice.
    /// </summary>
    public void forceSetCompletedAndUnblocked()
    {
        fAmountCompleted = fAmountRequired;
        unblock();
    }

    public void debug_forceReset() => fAmountCompleted = 0;

    public void onLanguageUpdate()
    {
        // The cast drops any fraction, and the invariant culture keeps the digits independent of
        // the device's language.
        string amount = ((int)fAmountRequired).ToString(CultureInfo.InvariantCulture);
        sDescription = mType switch
        {
            Type.Drift => Strings.sAchievementDescriptionDrift.Replace("<1>", amount).Replace("<2>", getLevelLabel()),
            Type.Jump => Strings.sAchievementDescriptionJump.Replace("<1>", amount).Replace("<2>", getLevelLabel()),
            Type.UnlockCar => Strings.sAchievementDescriptionUnlock.Replace("<1>", getCarLabel()),
            Type.UnlockLevel => Strings.sAchievementDescriptionUnlock.Replace("<1>", getLevelLabel()),
            Type.Cups => Strings.sAchievementDescriptionCups.Replace("<1>", amount),
            Type.Upgrade => Strings.sAchievementDescriptionUpgrade.Replace("<1>", getCarLabel()),
            Type.Misc_ChangeColor => Strings.sAchievementDescriptionChangeCarColor,
            Type.Misc_RedCar => Strings.sAchievementDescriptionRedCar,
            Type.Misc_WhiteCar => Strings.sAchievementDescriptionWhiteCar,
            Type.Misc_BlackCar => Strings.sAchievementDescriptionBlackCar,
            _ => "",
        };
    }

    /// <summary>
    /// Appends the position to two key prefixes, one for the lock and one for the amount, so moving
    /// a record in mAll would make it read another record's entries.
    /// </summary>
    public void save(int index_)
    {
        StorageBase.saveBool(Profile.sID_Achievement_bBlocked + index_, bBlocked);
        StorageBase.saveFloat(Profile.sID_Achievement_fAmountCompleted + index_, fAmountCompleted);
    }

    public void load(int index_)
    {
        bBlocked = loadBlocked(index_);
        fAmountCompleted = loadAmount(index_);
    }

    /// <returns>Whether the save being read was ahead.</returns>
    public bool loadBestValues(int index_) =>
        Merge.take(ref bBlocked, bBlocked && loadBlocked(index_)) | Merge.takeLarger(ref fAmountCompleted, loadAmount(index_));

    private static bool loadBlocked(int index_) => StorageBase.loadBool(Profile.sID_Achievement_bBlocked + index_, false);

    private static float loadAmount(int index_) => StorageBase.loadFloat(Profile.sID_Achievement_fAmountCompleted + index_, 0, min_: 0);

    /// <summary>
    /// Meaningful for UnlockCar and Upgrade, where nMetaInfo is a car; Drift, Jump and UnlockLevel
    /// use the same number as a level.
    /// </summary>
    private string getCarLabel() => Strings.getCarName(nMetaInfo, dots_: true);

    private string getLevelLabel() => Strings.getLevelName(nMetaInfo, prefix_: true, index_: true, name_: true, dots_: true);
}
