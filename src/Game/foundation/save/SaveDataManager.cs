namespace Vantor;

/// <summary>
/// The player's whole progress. Lobby and battle change it in memory; it is written at the save points only.
/// </summary>
public sealed partial class SaveDataManager : Component
{
    public static SaveDataManager instance = null!;

    /// <summary>Rubies.</summary>
    public int chestCount;
    public int diamondCount;
    public int goldCount;
    public int infiTicket;

    /// <summary>The unique id that the next hero weapon gets.</summary>
    public int totalWeaponCount;
    public int inventoryCount;

    /// <summary>How many heroes may carry a weapon at once, before perks.</summary>
    public int weaponEquipCount;

    public int curStage;
    public int lastStage;

    /// <summary>The best wave reached on <see cref="lastStage"/>.</summary>
    public int lastWave;

    /// <summary>The best infinite-mode waves at difficulties 0 to 3.</summary>
    public int lastInfiStage, lastInfiStage5, lastInfiStage10, lastInfiStage20;
    public int curDiff;

    public List<UserSaveTowerData> towerList = [];

    /// <summary>Whether the hero at the same place of <see cref="towerList"/> joins battles.</summary>
    public List<bool> towerActiveList = [];
    public List<UserSaveWeaponData> weaponList = [];
    public List<UserSaveWeaponHeroData> heroWeaponList = [];
    public List<UserSavePerkData> perkList = [];

    /// <summary>The level of each farm building.</summary>
    public List<int> townList = [];
    public List<int> questList = [];

    /// <summary>Whether each of the shop's one-time bundles has been bought.</summary>
    public bool package1, package2, package3, package4;

    public List<bool> listAutoOpt = [];
    public float soundVolume;
    public float musicVolume;
    public float zoomCamera;

    /// <summary>The time scale of the fast battle speed.</summary>
    public float gameSpeed2;

    /// <summary>Whether the daily reminder is on.</summary>
    public bool isPush;

    public int gameplayCount;
    public int remainFastGameCount;
    public int gemUseCount;
    public int diaUseCount;

    /// <summary>Which one-time analytics events have been sent.</summary>
    public List<bool> logEvent = [];

    // Part of the stored format, and no more than that.
    public int box1Count, box2Count, box3Count, box4Count, box5Count;
    public int lastRound;
    public float gameSpeed;

    public static SaveDataManager GetInstance() => instance;

    public bool IsOn(AutoOpt option) => listAutoOpt[(int)option];

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Load();

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground) SaveDataFile();
    }

    protected override void OnQuit() => SaveDataFile();
}
