namespace Vantor;

/// <summary>The places of the options in <see cref="SaveDataManager.listAutoOpt"/>.</summary>
public enum AutoOpt
{
    AutoUnit,
    AutoSelect,
    AutoWave,
    AutoMerge,
    AutoMergeWeapon,
    AutoMergeSynergy,
}

/// <summary>The places of the counters in <see cref="SaveDataManager.questList"/>.</summary>
public enum QuestDef
{
    EnemyKill,
    UpgradeUnit,
    TownReward,
    WeaponMerge,
    WeaponBuy,
    UnitBuy,
    InfiWave,
}
