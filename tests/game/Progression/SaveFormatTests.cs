/*
 * Checks how profiles are stored, loaded, refused and merged. Most tests put a text from
 * SampleSave into the preferences, restart the game state through Scenefree, and then compare
 * Profile or the text written back. Tests that plant preferences by hand must flush them before
 * the restart or launch, which reads from disk. A refused save is expected to survive in a
 * prefs.json.unreadable- copy. The tests that need the real game launch it in a folder of its own
 * inside Isolated.Run.
 */
using System.Globalization;
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

public class SaveFormatTests
{
    [Fact]
    public void A_stored_text_from_another_program_loads() => Scenefree.Run(() =>
    {
        // The text is a literal rather than a result of SampleSave.Encode, so a mistake shared by
        // that helper and the game's reader would still show.
        Scenefree.RestartWith("Y2pzeE1qVXdPM1k3TUM0eU5Ucz0wMDA2ZGM=");

        Assert.Equal((1250, 0.25f), (Profile.nCoins, Profile.fVolumeSound));
        Assert.Equal((1f, true, 6), (Profile.fVolumeMusic, Profile.bMinimapRally, Profile.getTutorialStreakRace()));
        Assert.Equal(Strings.GameLanguage.French, Profile.mLanguage);
    });

    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("sv-SE")] // Its minus sign is not a hyphen.
    public void A_full_profile_is_read_and_written_back_unchanged(string culture) => Scenefree.Run(() =>
    {
        string stored = SampleSave.Encode(SampleSave.Plain);
        CultureInfo before = CultureInfo.CurrentCulture;
        // Set before the restart, so that both reading and writing numbers run under this culture,
        // where a decimal comma or another minus sign could slip in.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Scenefree.RestartWith(stored);
            Assert.Equal(SampleSave.Plain, Scenefree.SavePlain());
            Storage.saveProfile();
            // The second restart proves that the saved text itself can be loaded and stays the
            // same to the character.
            Scenefree.Restart();
            Assert.Equal(stored, StorageBase.getLocalSave());
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into whatever runs there
            // next, even after a failed assertion.
            CultureInfo.CurrentCulture = before;
        }

        Assert.Equal((1250, 730, 2710), (Profile.getCoins(), Profile.getTotalCoinsSpent(), Profile.nTotalCoinsTransactioned));
        Assert.Equal((3, 2, 1), (Profile.getLastValidSelectedCar(), Profile.getLastValidSelectedLevel(), Profile.getLastLevelLoaded()));
        // A d entry of 0 means unlocked: m0d to m3d make 4 cars and n0d to n2d make 3 levels.
        Assert.Equal((4, 3, PlayMode.Race), (Profile.getUnlockedCars(), Profile.getUnlockedLevels(), Profile.getPlayMode()));
        Assert.Equal(Strings.GameLanguage.Korean, Profile.mLanguage);
        Assert.Equal([2, 4, 6, 0], Profile.mItemCar[1].mUpgrades.Select(track => track.getUpgrade()));
        Assert.Equal([0.15f, 0.81f], Profile.mItemCar[1].fCustomColorRatio);
        LevelItem level = Profile.mItemLevel[0];
        Assert.Equal((2100, 1800, 500), (level.nBestDistance, level.nBestDistanceOld, level.nBestDistanceDiscIndex));
        Assert.Equal(60.125f, level.fBestTime);
        // Cups are bits, one for each car: n0j is 5 = 1 + 4, so cars 0 and 2 have the rally cup.
        Assert.Equal([0, 2], Enumerable.Range(0, 10).Where(car => level.hasCup(car, PlayMode.Rally)));
        // n0br is 512, which is bit 9 alone, so only car 9 has the race cup.
        Assert.Equal([9], Enumerable.Range(0, 10).Where(car => level.hasCup(car, PlayMode.Race)));
        CVAchievement challenge = AchievementsManager.getChallenge(2, 1)!;
        Assert.Equal((true, 8.5f), (challenge.isBlocked(), challenge.getAmountCompleted()));
    });

    [Fact]
    public void Floats_are_written_with_seven_significant_digits() => Scenefree.Run(() =>
    {
        // The shortest text that gives this float back exactly is 0.33333334, with eight digits,
        // so the expected text shows that the writer rounds to seven.
        Profile.fVolumeSound = 1 / 3f;
        Assert.Equal("0.3333333", SampleSave.ValueOf(Scenefree.SavePlain(), "v"));
    });

    [Fact]
    public void A_senseless_value_takes_its_default_and_the_rest_loads() => Scenefree.Run(() =>
    {
        (string Key, string Value, string Default)[] cases =
        [
            ("r", "many", "0"), ("r", "-5", "0"), ("r", "99999999999", "0"), ("t", "10", "0"), ("s", "-1", "0"), ("u", "10", "0"),
            ("bq", "2", "0"), ("bv", "5", "4"), ("bu", "256", "6"), ("m2e1c", "8", "0"), ("m2e1c", "-1", "0"), ("m1a", "7", "-1"),
            ("v", "NaN", "0.8"), ("w", "0,5", "1"), ("av", "Infinity", "0"), ("n0bs", "1E+99", "-1"), ("n0l", "5", "0"),
            ("q50", "-Infinity", "0"), ("bn", "-1", "0"), ("bn", "9000000000000000000", "0"), ("m0d", "no", "1"), ("ad", "", "1"),
            ("bl", "12", "8"), ("bl", "-2", "8"),
        ];
        // Each case spoils a single entry and expects the whole save back with only that entry at
        // its default. The values break different rules: 99999999999 does not fit an int, t = 10
        // is one past the last index, 0,5 has a decimal comma, and 9000000000000000000 fits a
        // 64-bit integer but is still refused.
        foreach ((string key, string value, string expected) in cases)
        {
            // Starting again from the full sample keeps one case from affecting the next.
            Scenefree.RestartWith(SampleSave.Encode(SampleSave.With(key, value)));
            Assert.Equal(SampleSave.With(key, expected), Scenefree.SavePlain());
        }
    });

    [Theory]
    [InlineData("empty")]
    [InlineData("not Base64")]
    [InlineData("wrong check text")]
    [InlineData("key without value")]
    [InlineData("key twice")]
    [InlineData("unknown version")]
    public void An_unreadable_save_is_kept_and_the_player_starts_afresh(string damage) => Scenefree.Run(() =>
    {
        // For an unknown version the text itself stays sound, so the version alone must cause the
        // refusal.
        Engine.Preferences.SetInt("dsv", damage == "unknown version" ? 2 : 1);
        // Each damage is meant to fail at a different step. The check text 000000 cannot match, as
        // the character codes of a text that is not empty add up to more than zero. The two cases
        // with extra keys get a correct check text from Encode, so they are refused for their
        // content.
        Engine.Preferences.SetString(SampleSave.PreferencesKey, damage switch
        {
            "empty" => "",
            "not Base64" => "?!",
            "wrong check text" => SampleSave.ToBase64(SampleSave.ToBase64(SampleSave.Plain) + "000000"),
            "key without value" => SampleSave.Encode(SampleSave.Plain + "x;"),
            "key twice" => SampleSave.Encode(SampleSave.Plain + "r;1;"),
            _ => SampleSave.Encode(SampleSave.Plain),
        });
        Engine.Preferences.Flush();
        // Taken after the flush and before the restart, this is the exact file that the copy set
        // aside must equal.
        string damaged = File.ReadAllText(Path.Combine(Engine.DataFolder, "prefs.json"));

        Scenefree.Restart();
        // An unknown version starts like a first launch, with one car and one level open. After
        // the other damages nothing is unlocked.
        int unlocked = damage == "unknown version" ? 1 : 0;
        Assert.Equal((0, unlocked, unlocked), (Profile.getCoins(), Profile.getUnlockedCars(), Profile.getUnlockedLevels()));

        // A save made after the refusal must load normally, so the damaged text may not stand in
        // its way.
        Profile.addCoins(40, 0);
        Storage.saveProfile();
        Scenefree.Restart();
        Assert.Equal(40, Profile.getCoins());
        // Assert.Single also shows that the second restart set nothing more aside.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(Engine.DataFolder, "prefs.json.unreadable-*"))));
    });

    /// <summary>A damaged profile still says that a profile was saved, on disk too: a next launch is no first launch.</summary>
    [Fact]
    public void A_damaged_save_set_aside_stays_a_returning_players_when_the_session_ends_without_a_save() => Scenefree.Run(() =>
    {
        Engine.Preferences.SetInt("dsv", 1);
        Engine.Preferences.SetString(SampleSave.PreferencesKey, "?!");
        Engine.Preferences.Flush();

        // This restart meets the damage and sets it aside. Version 1 and a locked first car mark a
        // returning player, where a first launch has -1 and an open car.
        Scenefree.Restart();
        Assert.Equal((1, true), (Profile.getDiskStorageVersion(), Profile.isLocked(true, 0)));

        // Killed, or crashed, before anything was saved.
        Scenefree.Restart();
        Assert.Equal((1, true, true), (Profile.getDiskStorageVersion(), Profile.isLocked(true, 0), Profile.isLocked(false, 0)));
        // Reads the file directly, so the version is known to be on disk and not only in the
        // running state.
        Assert.Equal(1, ProfileStorage.ReadFile(Engine.DataFolder).Version);
        Assert.Single(Directory.GetFiles(Engine.DataFolder, "prefs.json.unreadable-*"));
    });

    [Theory]
    [InlineData("true")]
    [InlineData("1.0")]
    [InlineData("\"1\"")]
    public void A_whole_profile_loads_when_the_version_beside_it_was_damaged(string version) => Scenefree.Run(() =>
    {
        string file = Path.Combine(Engine.DataFolder, "prefs.json");
        // The file is written by hand because SetInt could not store a version of the wrong JSON
        // type. The doubled braces stand for single ones in an interpolated string.
        File.WriteAllText(file, $"{{\"dsv\": {version}, \"{SampleSave.PreferencesKey}\": \"{SampleSave.Encode(SampleSave.Plain)}\"}}");
        Scenefree.Restart();

        Assert.Equal((1250, 4), (Profile.getCoins(), Profile.getUnlockedCars()));
        // No copy may appear, since the profile itself was sound.
        Assert.Empty(Directory.GetFiles(Engine.DataFolder, "prefs.json.unreadable-*"));
        Storage.saveProfile();
        // A new Preferences object reads the folder again, so this shows that saving put a proper
        // whole number on disk.
        Assert.Equal(1, new Preferences(Engine.DataFolder).GetInt("dsv"));
    });

    [Fact]
    public void After_a_damaged_save_the_player_drives_on_and_gets_the_first_car_back_for_nothing() => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        // The engine is started here only to write the damaged preferences into the folder; the
        // launch below then finds them there.
        Engine.Start(new EngineOptions { Host = null!, DataFolder = folder.Path });
        Engine.Preferences.SetInt("dsv", 1);
        Engine.Preferences.SetString(SampleSave.PreferencesKey, "damaged");
        Engine.Preferences.Flush();

        using HeadlessGame game = HeadlessGame.Launch(folder.Path);
        // The run starts although the first car is locked, so a player who owns nothing can still
        // earn coins.
        Assert.Equal((UILocation.InGame, true), (HeadlessGame.UI.getLocation(), Profile.isLocked(true, 0)));
        var driver = new PedalDriver();
        game.WaitUntil(() =>
        {
            driver.Drive();
            return HeadlessGame.UI.getLocation() == UILocation.Garage;
        }, seconds: 400);

        int coins = Profile.getCoins();
        // With an empty purse, an unchanged balance after the unlock would not prove that the car
        // was free.
        Assert.True(coins > 0);
        game.Click(HeadlessGame.UI.moduleUnlock);
        Assert.Equal((false, coins), (Profile.isLocked(true, 0), Profile.getCoins()));
        Assert.Single(Directory.GetFiles(folder.Path, "prefs.json.unreadable-*"));
    });

    [Fact]
    public void A_failed_first_save_leaves_a_first_launch() => Scenefree.Run(() =>
    {
        // So many records that the check text would need a seventh digit.
        AchievementsManager.mAll = [.. Enumerable.Repeat(AchievementsManager.mAll[0], 20_000)];
        // Six hexadecimal digits end at 16,777,215. The save has to fail as a whole here, without
        // leaving a version or a partial file.
        Storage.saveProfile();
        Scenefree.Restart();

        // -1 means that no profile was ever saved, which is why the first car is open again.
        Assert.Equal(-1, Profile.getDiskStorageVersion());
        Assert.False(Profile.isLocked(true, 0));
        Assert.Empty(Directory.GetFiles(Engine.DataFolder));
    });

    [Fact]
    public void Mutated_saves_always_load_as_a_playable_profile() => Scenefree.Run(() =>
    {
        // The fixed seed repeats the same mutations on each run, so a failure can be reproduced.
        var random = new Random(5);
        // The fragments aim at the parser: separators, signs, numbers at or past the int limit,
        // exponents, and characters outside plain ASCII text. The empty one allows deletions.
        string[] fragments = [";", "", "-", "9", "99999999999", "2147483647", ".", "E9", "NaN", "=", "ı", "\0"];
        string Mutate(string text)
        {
            // The upper bound is exclusive, so a text gets 1 to 5 edits.
            for (int edits = random.Next(1, 6); edits > 0; edits--)
            {
                int at = random.Next(text.Length);
                // Skipping 0 characters inserts the fragment and skipping 1 replaces a character.
                // With "-" at position 2, "r;1250" becomes "r;-1250" or "r;-250".
                text = text[..at] + fragments[random.Next(fragments.Length)] + text[(at + random.Next(2))..];
            }

            return text;
        }

        string sound = SampleSave.Encode(SampleSave.Plain);
        int accepted = 0;
        for (int i = 0; i < 6000; i++)
        {
            // A quarter of the rounds damage the outer Base64 and a quarter the inner text with
            // its check digits. The other half change the plain text and encode it correctly, so
            // that the damage gets past the check and reaches the values.
            string stored = (i % 4) switch
            {
                0 => Mutate(sound),
                1 => SampleSave.ToBase64(Mutate(SampleSave.FromBase64(sound))),
                _ => SampleSave.Encode(Mutate(SampleSave.Plain)),
            };
            Scenefree.RestartWith(stored);
            // A text that is still the local save after the restart was accepted; a refused one is
            // no longer there.
            accepted += StorageBase.getLocalSave() == stored ? 1 : 0;

            // These rules must hold whether the text was accepted or refused.
            Assert.True(Profile.getCoins() >= 0 && Profile.getRunsPlayed() >= 0 && Enum.IsDefined(Profile.getPlayMode()));
            Assert.All([Profile.getLastValidSelectedLevel(), Profile.getLastValidSelectedCar()], index => Assert.InRange(index, 0, 9));
            Assert.All(Profile.mItemCar.SelectMany(car => car.mUpgrades), track => Assert.InRange(track.getUpgrade(), 0, 7));
            Assert.NotEmpty(Profile.getDateTimeConsent());
            Assert.DoesNotMatch("NaN|Infinity", SampleSave.ValueOf(Scenefree.SavePlain(), "av"));
        }

        // Otherwise the mutations would exercise only the check text, or never.
        Assert.InRange(accepted, 500, 3500);
    });

    [Fact]
    public void The_real_game_starts_and_drives_on_a_save_whose_every_value_is_extreme()
    {
        // Keys are the parts at even positions. The empty part after the last semicolon also has
        // an even position, so it is dropped.
        string[] keys = [.. SampleSave.Plain.Split(';').Where((_, index) => index % 2 == 0).SkipLast(1)];
        // 7 is the highest upgrade level, 9 the last index and 10 the first past it, while 1E-05
        // puts a fraction where whole numbers belong.
        foreach (string extreme in new[] { "0", "1", "-1", "7", "9", "10", "2147483647", "1E-05" })
        {
            // Without the pedal lesson learnt the game starts with a run, so that the run reads the extremes too.
            string plain = SampleSave.With(keys.Aggregate(SampleSave.Plain, (save, key) => SampleSave.With(save, key, extreme)), "y", "0");
            // Each extreme gets a game and a folder of its own, so no state passes from one to the
            // next.
            Isolated.Run(() =>
            {
                using var folder = new TemporaryFolder();
                Engine.Start(new EngineOptions { Host = null!, DataFolder = folder.Path });
                Engine.Preferences.SetInt("dsv", 1);
                Engine.Preferences.SetString(SampleSave.PreferencesKey, SampleSave.Encode(plain));
                Engine.Preferences.Flush();

                using HeadlessGame game = HeadlessGame.Launch(folder.Path);
                HeadlessGame.SetPedals(accelerate: true, brake: false);
                game.Wait(5);
                Assert.Equal(GameManager.GameState.Play, GameManager.pThis.mState);
                Assert.True(Score.getDistance() > 0);
            });
        }
    }

    [Fact]
    public void Merging_takes_the_best_of_both_saves_and_keeps_the_settings() => Scenefree.Run(() =>
    {
        LevelItem level = Profile.mItemLevel[0];
        // These steps make this profile better than the sample in some entries and worse in
        // others, so the merge has to choose entry by entry.
        level.setBestDistance(9000);
        level.setBestTime(70);
        level.setCup(1, PlayMode.Rally);
        Profile.mItemCar[9].unlock();
        Profile.mItemCar[0].mUpgrades[0].debug_forceUpgrades(6);
        Profile.setCarCustomColorRatio(0, 0, 0.7f);
        Profile.addCoins(2000, 0);
        string other = SampleSave.Encode(SampleSave.Plain);

        // The merge also saves its result, which is why the merged text can be read from the local
        // save below.
        Profile.getBestValuesBetweenLocalAndCloudSaves(other);

        string merged = SampleSave.Decode(StorageBase.getLocalSave());
        (string Key, string Value)[] expected =
        [
            ("m9d", "0"), ("m3d", "0"), ("m4d", "1"), ("m0e0c", "6"), ("m0e1c", "3"), ("m0a", "0.7"), ("m0b", "0.91"),
            ("n0f", "9000"), ("n0h", "-1"), ("n1f", "2101"), ("n1h", "501"), ("n0bs", "60.125"), ("n0j", "7"), ("n0k", "20"),
            ("r", "1250"), ("ar", "41"), ("ae", "1"), ("p45", "1"), ("p46", "0"), ("q46", "1.5"),
            ("t", "0"), ("v", "0.8"), ("bq", "0"), ("bl", "8"),
        ];
        // The larger distance wins (9000 over 2100) and brings its own disc index, -1, while the
        // shorter time wins (60.125 over 70). Cups are united: 5 with car 1's bit 2 gives 7. Coins
        // do not follow the larger value: 1250 replaces 2000. The settings t, v, bq and bl stay
        // those of this profile. Comparing pairs makes a failure name its key.
        Assert.Equal(expected, expected.Select(entry => (entry.Key, SampleSave.ValueOf(merged, entry.Key))));
        // Merging the same save again has nothing left to improve, so it reports false, as does a
        // text that cannot be read.
        Assert.False(Profile.loadBestValues(other));
        Assert.False(Profile.loadBestValues("damaged"));
    });
}
