/*
 * Turns the player's progress into a SaveSheet and back by way of one table of entries, each
 * pairing a stored key with a field and a default. Write walks the table into a new sheet, and
 * Read walks it twice, first over a scratch object and then over the real one. The helpers Key,
 * List and Padded differ only in how they get a value from the sheet, and all end in Stored, which
 * builds the entry. GoogleDataManager must be ready before Read, since several defaults are sized
 * or filled from its tables.
 */
namespace Vantor;

/// <summary>The stored form of <see cref="SaveDataManager"/>: every key with its field and its default.</summary>
public static class SaveKeys
{
    /// <summary>
    /// The length of logEvent. Raising it pads older saves with false on their next read; lowering
    /// it does not shorten a longer stored list.
    /// </summary>
    const int OneTimeEvents = 41;

    /// <summary>
    /// The key strings are the stored format, odd spellings included: renaming one makes existing
    /// saves fall back to the default for that field.
    /// </summary>
    static readonly Entry[] entries =
    [
        Key("myChestCount", s => ref s.chestCount, 50),
        Key("myDiamondCount", s => ref s.diamondCount, 12),
        Key("myGoldCount", s => ref s.goldCount, 100),
        Key("myTotalWeaponCount", s => ref s.totalWeaponCount, 1),
        Key("myInventoryCount", s => ref s.inventoryCount, 10),
        Key("myBox1Count", s => ref s.box1Count, 3),
        Key("myBox2Count", s => ref s.box2Count, 3),
        Key("myBox3Count", s => ref s.box3Count, 3),
        Key("myBox4Count", s => ref s.box4Count, 3),
        Key("myBox5Count", s => ref s.box5Count, 3),
        Key("myLastRound", s => ref s.lastRound, 0),
        Key("myLastWave", s => ref s.lastWave, 0),
        Key("myCurStage", s => ref s.curStage, 0),
        Key("myLastStage", s => ref s.lastStage, 0),
        Key("myweaponEquipCount", s => ref s.weaponEquipCount, 3),
        Key("mtRemainFastGameCount", s => ref s.remainFastGameCount, 0),
        List("myPerkList", s => ref s.perkList, () => []),
        List("myWeaponList", s => ref s.weaponList, FirstWeapons),
        List("myWeaponHeroLevel", s => ref s.heroWeaponList, () => [new() { level = 1 }]),
        List("myTowerLevel", s => ref s.towerList, FirstHeroes),
        Padded("myTownList", s => ref s.townList, () => Tables.townData.dataArray.Length, first: 1, added: 1),
        Padded("myQuestList", s => ref s.questList, QuestCount, first: 0, added: 0),
        Padded("myListAutoOpt", s => ref s.listAutoOpt, QuestCount, first: false, added: true),
        Key("mySoundVolume", s => ref s.soundVolume, 1f),
        Key("myMusicVolume", s => ref s.musicVolume, 0.5f),
        Key("myZoomCamera", s => ref s.zoomCamera, -5f),
        Key("myGameSpeed", s => ref s.gameSpeed, 2f),
        Key("myGameSpeed2", s => ref s.gameSpeed2, 2f),
        Key("mylastInfiStage", s => ref s.lastInfiStage, 0),
        Key("mylastInfiStage5", s => ref s.lastInfiStage5, 0),
        Key("mylastInfiStage10", s => ref s.lastInfiStage10, 0),
        Key("mylastInfiStage20", s => ref s.lastInfiStage20, 0),
        Key("mycurDiff", s => ref s.curDiff, 0),
        Key("myinfiTicket", s => ref s.infiTicket, 3),
        Key("mygameplayCount", s => ref s.gameplayCount, 0),
        Key("myIsPush", s => ref s.isPush, true),
        Padded("mylogEvent", s => ref s.logEvent, () => OneTimeEvents, first: false, added: false),
        List("myTowerActive", s => ref s.towerActiveList, () => [.. Tables.towerData.dataArray.Select(_ => true)]),
        Key("mygemUseCount", s => ref s.gemUseCount, 0),
        Key("mydiaUseCount", s => ref s.diaUseCount, 0),
        Key("myPackage1", s => ref s.package1, false),
        Key("myPackage2", s => ref s.package2, false),
        Key("myPackage3", s => ref s.package3, false),
        Key("myPackage4", s => ref s.package4, false),
    ];

    /// <summary>
    /// Returning a reference lets one lambda serve both directions, so an entry cannot read one
    /// field and write another.
    /// </summary>
    delegate ref T Field<T>(SaveDataManager save);

    /// <summary>
    /// Looked up at each use, because the entries may be built before the tables exist.
    /// </summary>
    static GoogleDataManager Tables => GoogleDataManager.instance;

    public static SaveSheet Write(SaveDataManager save)
    {
        var sheet = new SaveSheet();
        foreach (var entry in entries) entry.Write(save, sheet);
        return sheet;
    }

    /// <summary>Reads all keys or none: a rehearsal on a scratch state finds any damage first.</summary>
    public static void Read(SaveSheet sheet, SaveDataManager save)
    {
        // An entry that throws here leaves the real save untouched, and TryLoad can go on to the
        // next copy. Reading straight into the save could leave it half old and half new.
        var scratch = new SaveDataManager();
        foreach (var entry in entries) entry.Read(sheet, scratch);
        foreach (var entry in entries) entry.Read(sheet, save);
    }

    static int QuestCount() => Tables.questData.dataArray.Length;

    /// <summary>
    /// The list holds a record for each weapon, owned or not, with its ID as its place, which
    /// AddWeapon relies on. Weapons below SlotCount start at level 1 in the slot of their own
    /// number, so weapon 0 sits in slot 0; the rest get level 0 and slot -1.
    /// </summary>
    static List<UserSaveWeaponData> FirstWeapons() =>
    [
        .. Enumerable.Range(0, WeaponBands.WeaponCount).Select(id => new UserSaveWeaponData
        {
            weaponIdx = id,
            level = id < Armoury.SlotCount ? 1 : 0,
            slotIdx = id < Armoury.SlotCount ? id : -1,
        }),
    ];

    /// <summary>
    /// Keeps the order of the table rows, as the default of towerActiveList does, so that the same
    /// place means the same hero in both lists.
    /// </summary>
    static List<UserSaveTowerData> FirstHeroes() =>
    [
        .. Tables.towerData.dataArray.Select(row =>
            new UserSaveTowerData { key = row.key, level = row.startlevel, upgradeLevel = 1 }),
    ];

    static Entry Key<T>(string key, Field<T> field, T fallback) =>
        Stored(key, field, sheet => sheet.Get(key, fallback));

    /// <summary>
    /// The default comes from a function so that each read builds a new list; one shared list would
    /// tie the scratch state to the real save. It is built even when the key is stored.
    /// </summary>
    static Entry List<T>(string key, Field<List<T>> field, Func<List<T>> fallback) =>
        Stored(key, field, sheet => sheet.Get(key, fallback()));

    /// <summary>A list that starts full of one value, and that an older, shorter save fills up with another.</summary>
    static Entry Padded<T>(string key, Field<List<T>> field, Func<int> length, T first, T added) =>
        Stored(key, field, sheet =>
        {
            // With a length of 7, a missing key gives seven copies of first, while a stored list
            // of 5 keeps its values and gains two of added. A list longer than 7 is kept whole.
            var list = sheet.Get<List<T>>(key, [.. Enumerable.Repeat(first, length())]);
            while (list.Count < length()) list.Add(added);
            return list;
        });

    /// <summary>
    /// The field is resolved anew on each call, against whichever save is passed in, which is what
    /// lets Read use the same entries for the scratch state.
    /// </summary>
    static Entry Stored<T>(string key, Field<T> field, Func<SaveSheet, T> read) =>
        new((sheet, save) => field(save) = read(sheet), (save, sheet) => sheet.Set(key, field(save)));

    /// <summary>
    /// The value's type stays inside the two delegates, so numbers, flags and lists can share one
    /// array.
    /// </summary>
    sealed record Entry(Action<SaveSheet, SaveDataManager> Read, Action<SaveDataManager, SaveSheet> Write);
}
