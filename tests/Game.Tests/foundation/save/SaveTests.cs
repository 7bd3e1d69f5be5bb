/*
 * Checks that progress survives restarts, damaged files and a full disk, and what the player is
 * told when it does not. All games in a test share one in-memory disk, so a test changes the save,
 * spoils files or the disk itself, starts another game on the same machine and compares. The way
 * of restarting matters: Restart keeps changes made since the last save, while
 * StartAgainWithoutQuitting loses them.
 */
namespace Vantor.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// Two files hold the save and each has a backup, so there are four copies to fall back on.
    /// </summary>
    static readonly string[] copies =
        [PreferenceStore.FileName, $"{PreferenceStore.FileName}.bak", "SaveData.sav", "SaveData.sav.bak"];

    readonly MemoryStorage disk = new();
    /// <summary>
    /// Replaced at every restart, whereas the disk stays the same for the whole test.
    /// </summary>
    HeadlessGame game;

    public SaveTests() => game = new(machine: new() { Storage = disk });

    /// <summary>
    /// Read through the current game each time; a reference kept across a restart would point to
    /// the old game's data.
    /// </summary>
    SaveDataManager Save => game.Save;

    /// <summary>
    /// Null when there is no popup or its panel is hidden, so null means that the player is told
    /// nothing.
    /// </summary>
    static string? Notice => PopupManager.instance is { popUpPanel.IsActive: true } popup ? popup.textDesc.Text : null;

    [Fact]
    public void A_new_player_gets_every_default()
    {
        Assert.Equal((50, 12, 100, 3), (Save.chestCount, Save.diamondCount, Save.goldCount, Save.infiTicket));
        Assert.Equal((3, 10, 1), (Save.weaponEquipCount, Save.inventoryCount, Save.totalWeaponCount));
        Assert.Equal((1, 0.5f, -5, 2, true),
            (Save.soundVolume, Save.musicVolume, Save.zoomCamera, Save.gameSpeed2, Save.isPush));
        Assert.Equal([0, 1, 2, 3, 4],
            Save.weaponList.Where(weapon => weapon.level == 1).Select(weapon => weapon.slotIdx));
        Assert.Equal((75, 41), (Save.weaponList.Count, Save.logEvent.Count));
        Assert.Equivalent(new UserSaveWeaponHeroData { level = 1 }, Assert.Single(Save.heroWeaponList));
        // Five heroes in each of the first five classes make 25.
        Assert.Equal(25,
            Save.towerList.Count(hero => hero is { level: > 0, upgradeLevel: 1 } && Save.GetTowerActive(hero.key)));
        Assert.DoesNotContain(true, Save.listAutoOpt);
        Assert.Null(Notice);
    }

    [Fact]
    public void Every_field_comes_back_after_a_restart()
    {
        // Reflection picks up the public number and flag fields, so a new one that is not saved
        // fails here without any change to the test.
        var scalars = typeof(SaveDataManager).GetFields()
            .Where(field => !field.IsStatic && field.FieldType.IsPrimitive).ToList();
        // Flags are flipped, floats get their position plus 0.25 and the rest cycle through 1, 2
        // and 3; the field at position 4 gets 2 if it is an integer.
        var expected = scalars.Select(object (field, i) => field.GetValue(Save) switch
        {
            bool flag => !flag,
            float => i + 0.25f,
            _ => (object)(1 + i % 3),
        }).ToList();
        foreach (var (field, value) in scalars.Zip(expected)) field.SetValue(Save, value);
        Save.AddHeroWeapon(74);
        // A new save already has one hero weapon, so the added one is at index 1.
        Save.heroWeaponList[1].heroIdx = "orc1";
        Save.AddPerkItem(3);
        Save.AddWeapon(0);

        Save.SaveDataFile();
        // Clears the values in memory, so that the comparison can succeed only through what the
        // load brings back.
        foreach (var field in scalars) field.SetValue(Save, Activator.CreateInstance(field.FieldType));
        (Save.heroWeaponList, Save.perkList, Save.weaponList) = ([], [], []);
        Save.LoadFileData();

        // This counter is expected one above the key of the added weapon, not at the value set by
        // the loop.
        expected[scalars.FindIndex(field => field.Name == nameof(Save.totalWeaponCount))] =
            Save.heroWeaponList[1].keyIdx + 1;
        Assert.Equal(expected, scalars.Select(field => field.GetValue(Save)));
        game = game.Restart();
        Assert.Equal((74, 1, 1),
            (Save.GetHeroWeaponData("orc1")!.weaponIdx, Save.GetPerkLevel(3), Save.weaponList[0].count));
    }

    [Fact]
    public void Going_to_the_background_saves_and_coming_back_does_not()
    {
        // The save on leaving holds 1. The 2 exists only in memory, and would be found after the
        // restart if coming back saved as well.
        Save.goldCount = 1;
        GameLoop.SetBackground(true);
        Save.goldCount = 2;
        GameLoop.SetBackground(false);

        StartAgainWithoutQuitting();
        Assert.Equal(1, Save.goldCount);
    }

    [Fact]
    public void An_older_save_has_its_short_lists_filled_up_and_its_hero_list_left_alone()
    {
        (Save.questList, Save.townList, Save.listAutoOpt) = ([4, 5], [3], [false, false]);
        // Index 47 is the end of the list and belongs to dragon6, which then reads as level -1 and
        // inactive instead of being added again.
        Save.towerList.RemoveAt(47);
        game = game.Restart();

        // Missing entries are filled with each list's own default: 0 for quests, 1 for the town
        // and true for the automatic options. Entries already there are kept.
        Assert.Equal([4, 5, 0, 0, 0, 0, 0], Save.questList);
        Assert.Equal([3, 1, 1], Save.townList);
        Assert.Equal([false, false, true, true, true, true, true], Save.listAutoOpt);
        Assert.Equal((47, -1, false),
            (Save.towerList.Count, Save.GetTowerLv("dragon6"), Save.GetTowerActive("dragon6")));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("emptied")]
    [InlineData("noise")]
    [InlineData("deleted")]
    public void Any_one_whole_copy_is_enough(string damage)
    {
        foreach (var survivor in copies)
        {
            // The gold rises in every round, so a copy left over from an earlier round cannot pass
            // for the survivor.
            var gold = ++Save.goldCount;
            Save.SaveDataFile();
            foreach (var copy in copies.Except([survivor])) Damage(copy, damage);

            StartAgainWithoutQuitting();
            Assert.Equal((gold, null), (Save.goldCount, Notice));
        }
    }

    [Fact]
    public void A_save_that_reads_back_damaged_still_leaves_whole_backups()
    {
        Save.goldCount = 321;
        // Switched on for the save alone, so the later load is not disturbed by it.
        disk.ReadsBackHalves = true;
        Save.SaveDataFile();
        disk.ReadsBackHalves = false;
        // With both main files ruined, 321 can come only from a backup.
        foreach (var copy in copies.Where(copy => !copy.EndsWith(".bak", StringComparison.Ordinal))) Damage(copy, "noise");

        StartAgainWithoutQuitting();
        Assert.Equal((321, null), (Save.goldCount, Notice));
    }

    [Fact]
    public void With_every_copy_damaged_they_are_kept_the_game_starts_afresh_and_says_so_once()
    {
        Save.goldCount = 777;
        Save.SaveDataFile();
        foreach (var copy in copies) Damage(copy, "truncated");
        // ToList reads the bytes now; a lazy query would run only after the restarts have dealt
        // with the files.
        var damaged = copies.Select(disk.Read).ToList();

        StartAgainWithoutQuitting();
        Assert.Equal(100, Save.goldCount);
        Assert.Equal(Localization.Get("SaveTroubleStartedAfresh"), Notice);
        game.Back();
        game.Step();
        Assert.Null(Notice);

        // A further start must neither repeat the notice nor touch the damaged copies that were
        // set aside.
        game = game.Restart();
        Assert.Null(Notice);
        Assert.Equal(damaged, copies.Select(copy => disk.Read($"{copy}.damaged")));
    }

    [Fact]
    public void Noise_in_the_preferences_loses_neither_the_players_id_nor_the_calendar_nor_the_tutorials_seen()
    {
        var calendar = Scene.Find<Harrowlight.DailyRewards>()!;
        calendar.ClaimPrize();
        Scene.FindAll<Harrowlight.TimedRewards>(includeInactive: true)[0].ResetToMax();
        // Noted before quitting, to be compared with what the next game finds in the preferences.
        var (id, wait, timers) = (UISettingScreen.instance.guid.Text, calendar.TimeToNextPrize, TimerStarts());
        GameLoop.Quit();
        // Only the main preference file is spoilt, so its backup has to supply everything checked
        // below.
        Damage(PreferenceStore.FileName, "noise");

        game = new(machine: game.Machine, keepsCalendar: true, tutorials: true);
        calendar = Scene.Find<Harrowlight.DailyRewards>()!;
        Assert.Equal((id, 1), (UISettingScreen.instance.guid.Text, calendar.lastReward));
        // The clock may move on between the two readings, so the wait may be up to a second
        // shorter but not longer.
        Assert.InRange(calendar.TimeToNextPrize, wait - TimeSpan.FromSeconds(1), wait);
        Assert.False(Widgets.IsShown("Calendar/Daily"));
        Assert.Equal(timers, TimerStarts());
        Assert.All(Enum.GetValues<TutorialTopic>(), topic => Assert.Equal(1, PreferenceStore.GetInt(UITutorial.KeyOf(topic))));
        Assert.Null(Notice);
    }

    [Fact]
    public void A_load_that_fails_half_way_changes_nothing()
    {
        var sheet = new SaveSheet();
        sheet.Set("myChestCount", 999);
        // The other value is valid, so a load that assigned fields as it went could leave 999
        // behind. The chests must stay at the default of 50 when it throws.
        sheet.Set("mydiaUseCount", "not a number");
        SaveDataManager.Store.WriteFile(sheet);

        Assert.Throws<InvalidDataException>(Save.LoadFileData);
        Assert.Equal(50, Save.chestCount);
    }

    [Fact]
    public void A_full_disk_keeps_the_earlier_save_and_the_player_is_told()
    {
        Save.SaveDataFile();
        (Save.goldCount, disk.IsFull) = (5, true);
        // This save fails, so the file keeps the 100 gold of the one before, and that is what the
        // next start finds.
        Save.SaveDataFile();
        game.Step();
        Assert.Equal(Localization.Get("SaveTroubleCouldNotWrite"), Notice);
        Assert.Contains(game.Machine.Log.Warnings, line => line.Contains("could not be saved"));

        disk.IsFull = false;
        StartAgainWithoutQuitting();
        Assert.Equal(100, Save.goldCount);
    }

    [Fact]
    public void A_full_disk_loses_nothing_while_the_game_runs_and_the_next_save_catches_up()
    {
        (Save.goldCount, disk.IsFull) = (5, true);
        // The disk is still full on the way to the menu, so the 5 gold must be carried over in
        // memory until the restart can write it.
        GameControl.MainMenu();
        game.Step(2);
        Assert.Equal(5, Save.goldCount);

        disk.IsFull = false;
        game = game.Restart();
        Assert.Equal(5, Save.goldCount);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(41, false)]
    public void Only_certain_spends_are_reported_and_then_on_both_channels(int count, bool reported)
    {
        // One below the wanted count, so that the single spend of each currency lands exactly on
        // it.
        Save.gemUseCount = Save.diaUseCount = count - 1;
        Assert.True(Wallet.TrySpendRubies(1) && Wallet.TrySpendDiamonds(1));

        // Reads as empty if nothing has been reported and the file does not exist.
        var events = disk.ReadText(AnalyticsFile.Name) ?? "";
        // Each name is expected twice, once for each channel, or not at all.
        foreach (var name in new[] { $"Ruby_Use_{count}", $"Diamond_Use_{count}" })
            Assert.Equal(reported ? 2 : 0, events.AsSpan().Count(name));
    }

    [Fact]
    public void A_weapon_is_described_by_its_factors_above_zero_and_then_its_skill()
    {
        // The skill value is a fraction, so 0.3 reads as 30.00%, while the damage factor is
        // already a percentage and 12.5 stays 12.50%. Factors left at zero get no line.
        GoogleDataManager.instance.GetSkillType(SkillTypeTableData.WeaponSkillType.Slow)!.value1 = 0.3f;
        var weapon = new Weapon { damageFactor = 12.5f, skillType = SkillTypeTableData.WeaponSkillType.Slow };

        Assert.Equal("Damage +12.50%\nSlow +30.00%", WeaponText.Describe(weapon));
    }

    /// <summary>
    /// Inactive timers are included, since the screen that holds them may be closed.
    /// </summary>
    static List<string> TimerStarts() =>
    [
        .. Scene.FindAll<Harrowlight.TimedRewards>(includeInactive: true)
            .Select(timer => PreferenceStore.GetString(timer.GetTimedRewardsTimeKey())),
    ];

    /// <summary>
    /// The old game gets no chance to save on the way out, much like a process that is killed.
    /// </summary>
    void StartAgainWithoutQuitting() => game = new(machine: game.Machine);

    void Damage(string path, string how)
    {
        var bytes = disk.Files[path];
        // The fixed seed gives the same noise in every run, so a failure can be repeated.
        var noise = new Rng(1);
        // Truncating keeps the first half and noise keeps the length. Both "emptied" and "deleted"
        // end up with no bytes, and the latter then loses the file as well.
        disk.Files[path] = how switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "noise" => Array.ConvertAll(bytes, _ => (byte)noise.Range(0, 256)),
            _ => [],
        };
        if (how == "deleted") disk.Delete(path);
    }
}
