/*
 * Builds the achievement and challenge records in initialize and passes game events on to them.
 * Each event method picks the records concerned and calls updateTotal or updateDelta, and a record
 * that reaches its amount reports itself to UIManager. The group arrays, mAll and mAllNoChallenges
 * share the same objects, so progress shows in whichever array is read. Call initialize before
 * load or an event, because it replaces the records with fresh ones. Challenges are made here too,
 * but ChallengeManager decides which one is active.
 */
namespace Corvalle.Game;

/// <summary>Keeps every achievement and challenge, and turns what happens in the game into their progress.</summary>
public static class AchievementsManager
{
    public const int nChallengesPerLevel = 4;

    /// <summary>The cars that the three paint achievements ask for.</summary>
    public const int nRedCarIndex = 6;
    public const int nWhiteCarIndex = 4;
    public const int nBlackCarIndex = 9;

    /// <summary>Setting: the game services know an achievement as this text and its two-digit position in <see cref="mAll"/>.</summary>
    private const string sServicesIDPrefix = "CorvalleKestrine";

    /// <summary>
    /// Upgrade records gain 1 per onCarUpgrade call, so the achievement completes on the 28th.
    /// </summary>
    private const int nUpgradesPerCar = 28;

    /// <summary>
    /// Makes one achievement per entry. A value inserted in the middle moves the later records,
    /// which changes both their service numbers and their save keys.
    /// </summary>
    private static readonly int[] nCupMilestones = [2, 5, 10, 20, 30, 50, 75, 100, 125, 150, 175, 200];
    /// <summary>
    /// Indexed by position within a level, so it needs at least nChallengesPerLevel entries; a
    /// fifth challenge without a fifth time would throw in createChallenges.
    /// </summary>
    private static readonly int[] nChallengeSeconds = [10, 20, 40, 60];

    /// <summary>A record's position here is its key in the saved profile: add new ones at the end only.</summary>
    public static CVAchievement[] mAll = [];
    public static CVAchievement[] mAllNoChallenges = [];
    public static CVAchievement[] mUnlockCar = [];
    public static CVAchievement[] mUnlockLevel = [];
    public static CVAchievement[] mUpgrade = [];
    public static CVAchievement[] mCups = [];
    public static CVAchievement[] mMisc = [];

    /// <summary>By level and position.</summary>
    public static CVAchievement[,] mChallenges = { };

    public static int nAchievementsSynchedThisSession;

    public static void initialize()
    {
        // Shared by all calls of create, so numbers follow creation order: the first record gets
        // 00, the next 01. The groups must therefore be created in the order in which mAll joins
        // them.
        int created = 0;
        CVAchievement create(CVAchievement.Type type_, int required_ = 1, int meta_info_ = 0) =>
            new($"{sServicesIDPrefix}{created++:00}", required_, meta_info_, type_, locked_: false);

        // Starts at 1, so index 0 has no unlock record and onCarUnlocked(0) finds null and does
        // nothing. The spread runs the lazy query once, here; enumerating it again would create
        // new records with new numbers.
        mUnlockCar = [.. Enumerable.Range(1, Defines.nCars - 1).Select(car_ => create(CVAchievement.Type.UnlockCar, 1, car_))];
        mUnlockLevel = [.. Enumerable.Range(1, Defines.nLevels - 1).Select(level_ => create(CVAchievement.Type.UnlockLevel, 1, level_))];
        mUpgrade = [.. Enumerable.Range(0, Defines.nCars).Select(car_ => create(CVAchievement.Type.Upgrade, nUpgradesPerCar, car_))];
        mCups = [.. nCupMilestones.Select(cups_ => create(CVAchievement.Type.Cups, cups_))];
        mMisc =
        [
            create(CVAchievement.Type.Misc_ChangeColor),
            create(CVAchievement.Type.Misc_RedCar),
            create(CVAchievement.Type.Misc_WhiteCar),
            create(CVAchievement.Type.Misc_BlackCar),
        ];
        mChallenges = createChallenges();

        // Cast walks the grid level by level: level 1, position 2 lands 1 * 4 + 2 = 6 places after
        // the first challenge. Challenges come last because they take no number from create.
        mAll = [.. mUnlockCar, .. mUnlockLevel, .. mUpgrade, .. mCups, .. mMisc, .. mChallenges.Cast<CVAchievement>()];
        // Puts the colour change first. This order can differ from mAll because save and load use
        // positions in mAll alone.
        mAllNoChallenges = [mMisc[0], .. mUnlockCar, .. mUnlockLevel, .. mUpgrade, .. mCups, .. mMisc[1..]];
        onLanguageUpdate();
    }

    public static void onLanguageUpdate()
    {
        foreach (CVAchievement achievement in mAll)
            achievement.onLanguageUpdate();
    }

    public static void save()
    {
        for (int i = 0; i < mAll.Length; i++)
            mAll[i].save(i);
    }

    public static void load()
    {
        for (int i = 0; i < mAll.Length; i++)
            mAll[i].load(i);
    }

    /// <summary>
    /// Merges the save being read into the records: a record stays blocked only if both copies
    /// block it, and the larger amount wins. The |= operator evaluates its right side even when
    /// changed is already true; a short-circuiting || would skip the remaining records.
    /// </summary>
    public static bool loadBestValues()
    {
        bool changed = false;
        for (int i = 0; i < mAll.Length; i++)
            changed |= mAll[i].loadBestValues(i);
        return changed;
    }

    /// <summary>
    /// Returns the first match, so pass a list of one kind. In mAll, index 1 would find the unlock
    /// record of car 1 and hide its upgrade record.
    /// </summary>
    public static CVAchievement? getAchievement(CVAchievement[] achievements_, int meta_info_) =>
        Array.Find(achievements_, achievement_ => achievement_.getMetaInfo() == meta_info_);

    public static CVAchievement? getAchievement(CVAchievement[] achievements_, string id_) =>
        Array.Find(achievements_, achievement_ => achievement_.getID() == id_);

    /// <summary>
    /// Out-of-range positions give null, which ChallengeManager relies on: after the fourth
    /// challenge its index becomes 4 and the level has no challenge left.
    /// </summary>
    public static CVAchievement? getChallenge(int level_, int index_) =>
        level_ is >= 0 and < Defines.nLevels && index_ is >= 0 and < nChallengesPerLevel ? mChallenges[level_, index_] : null;

    /// <returns>The challenge's position among those of its level; -1 for any other record.</returns>
    public static int getChallengePerLevelIndex(CVAchievement a_)
    {
        for (int position = 0; position < nChallengesPerLevel; position++)
        {
            if (getChallenge(a_.getMetaInfo(), position) == a_)
                return position;
        }

        return -1;
    }

    public static int getNumAchievementsCompleted(CVAchievement[] list_) => list_.Count(achievement_ => achievement_.isCompleted());

    /// <summary>
    /// Recounts from the profile, so the cup must be recorded there first. With 10 cups the
    /// milestones 2, 5 and 10 are complete and the one for 20 stands at 10.
    /// </summary>
    public static void onCupWon()
    {
        int cups = Profile.getCupsWonTotal();
        foreach (CVAchievement achievement in mCups)
            achievement.updateTotal(cups, 0);
    }

    public static void onCarUnlocked(int car_index_) => getAchievement(mUnlockCar, car_index_)?.updateTotal(1, 0);

    public static void onLevelUnlocked(int level_index_) => getAchievement(mUnlockLevel, level_index_)?.updateTotal(1, 0);

    /// <summary>
    /// Adds to the stored amount, so it must be called once per upgrade, whereas repeating an
    /// unlock event changes nothing.
    /// </summary>
    public static void onCarUpgrade(int car_index_) => getAchievement(mUpgrade, car_index_)?.updateDelta(1, 0);

    /// <summary>
    /// Any repaint earns the first award. Red looks at the first colour alone; white and black need
    /// both colours to match.
    /// </summary>
    public static void onChangeCarColor(int car_index_, float ratio1_, float ratio2_)
    {
        awardMisc(CVAchievement.Type.Misc_ChangeColor);
        if (car_index_ == nRedCarIndex && CarItem.isColorRatioRed(ratio1_))
            awardMisc(CVAchievement.Type.Misc_RedCar);
        if (car_index_ == nWhiteCarIndex && CarItem.isColorRatioWhite(ratio1_) && CarItem.isColorRatioWhite(ratio2_))
            awardMisc(CVAchievement.Type.Misc_WhiteCar);
        if (car_index_ == nBlackCarIndex && CarItem.isColorRatioBlack(ratio1_) && CarItem.isColorRatioBlack(ratio2_))
            awardMisc(CVAchievement.Type.Misc_BlackCar);
    }

    /// <summary>No achievement is given for it.</summary>
    public static void onVisitCredits()
    {
    }

    public static void synchAchievementsToGoogle()
    {
        foreach (CVAchievement achievement in mAllNoChallenges.Where(achievement_ => achievement_.isCompleted()))
            NewPluginCloudAndAchievements_Android.unlockAchievement(achievement.getID());
    }

    private static void awardMisc(CVAchievement.Type type_) => mMisc.First(misc_ => misc_.getType() == type_).updateTotal(1, 0);

    /// <summary>Drifts and jumps take turns, and neighbouring levels start with opposite kinds.</summary>
    private static CVAchievement[,] createChallenges()
    {
        var challenges = new CVAchievement[Defines.nLevels, nChallengesPerLevel];
        for (int level = 0; level < Defines.nLevels; level++)
        {
            for (int position = 0; position < nChallengesPerLevel; position++)
            {
                // Level 0 runs Drift, Jump, Drift, Jump and level 1 starts with Jump. Position 0
                // is open from the start, and later ones wait for ChallengeManager to unblock
                // them.
                CVAchievement.Type type = (level + position) % 2 == 0 ? CVAchievement.Type.Drift : CVAchievement.Type.Jump;
                challenges[level, position] = new CVAchievement("", nChallengeSeconds[position], level, type, locked_: position > 0);
            }
        }

        return challenges;
    }
}
