namespace Vantor;

/// <summary>The battle's managers as the designer has set them up. The file's keys are their fields.</summary>
sealed class BattleSettings
{
    public const string File = "db/BattleDB.json";

    public GameManager director = new();
    public GameControl control = new();
    public SpawnManager spawner = new();
    public RscManager resources = new();
    public RewardManager rewards = new();
    public MissionManager missions = new();
    public WeaponGenManager weaponOffers = new();
    public AdRewardPanel presents = new();

    /// <summary>Reads a fresh, dormant set, and reports the values that a battle could not run with.</summary>
    public static BattleSettings Read(ContentLoader loader)
    {
        var settings = loader.Read<BattleSettings>(File);
        AtLeastOne(settings.director.randomUnitCount, "director.randomUnitCount");
        AtLeastOne(settings.director.randomWeaponCount, "director.randomWeaponCount");
        AtLeastOne(settings.control.startLifeCap, "control.startLifeCap");
        AtLeastOne(settings.rewards.chestFactor, "rewards.chestFactor");
        var generator = settings.spawner.generator;
        AtLeastOne(generator.attSubWaveCount.startValue, "spawner.generator.attSubWaveCount.startValue");
        settings.control.life = settings.control.lifeCap = settings.control.startLifeCap;
        return settings;

        void AtLeastOne(float value, string field)
        {
            if (value < 1) loader.Fault(new(File, Field: field), "must be at least 1");
        }
    }
}
