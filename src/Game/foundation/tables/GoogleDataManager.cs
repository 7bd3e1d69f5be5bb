namespace Vantor;

/// <summary>
/// Owns the design tables, writes them into the databases' templates and answers what the rules ask of them.
/// </summary>
/// <remarks>It must start after the save has loaded, for it joins each hero to its saved record.</remarks>
public sealed partial class GoogleDataManager : Component
{
    public const int SynergyKinds = 8;

    /// <summary>The file of the grades' colours and frames.</summary>
    public const string GradesFile = "db/Grades.json";

    public static GoogleDataManager instance = null!;

    public Tower towerData = new();
    public GoogleWeapon weaponData = new();
    public SkillTypeTable skillTypeTableData = new();
    public WeaponLevelTable weaponLevelupData = new();
    public UnitLevelUp unitLevelUpData = new();
    public WaveTable waveTable = new();
    public RoundTable roundTable = new();
    public InfiWaveTable infiData = new();
    public Synergy synergyData = new();
    public Mission missionData = new();
    public Quest questData = new();
    public Town townData = new();

    /// <summary>By <see cref="WeaponGrade"/>.</summary>
    public List<Color> colorGrade = [];

    /// <summary>The frame of each <see cref="WeaponGrade"/>.</summary>
    public List<Sprite> imgGrade = [];

    /// <summary>By <see cref="UnitGrade"/>.</summary>
    public List<Color> colorUnitGrade = [], colorUnitGradeUnselect = [];

    /// <summary>A manager with the tables of the running game's content, ready to be put on a scene object.</summary>
    /// <exception cref="ContentException">A table is missing or damaged.</exception>
    public static GoogleDataManager Load() => ContentLoader.Load(Read);

    public static GoogleDataManager GetInstance() => instance;

    internal static GoogleDataManager Read(ContentLoader loader)
    {
        var data = loader.Read<GoogleDataManager>(GradesFile);
        data.towerData.Read(loader);
        data.weaponData.Read(loader);
        data.skillTypeTableData.Read(loader);
        data.weaponLevelupData.Read(loader);
        data.unitLevelUpData.Read(loader);
        data.waveTable.Read(loader);
        data.roundTable.Read(loader);
        data.infiData.Read(loader);
        data.synergyData.Read(loader);
        data.missionData.Read(loader);
        data.questData.Read(loader);
        data.townData.Read(loader);
        return data;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => ApplyGoogleData();
}
