namespace Vantor;

/// <summary>A design table: the rows of "tables/NAME.csv", where NAME is the table's class.</summary>
/// <remarks>A row's public fields are its columns. Rows are shared by all readers and never changed.</remarks>
public abstract class Table<TRow> where TRow : class, new()
{
    public TRow[] dataArray = [];

    public string File => $"tables/{GetType().Name}.csv";

    internal void Read(ContentLoader loader) => dataArray = loader.ReadTable<TRow>(File);
}

/// <summary>One row per hero, in the order of the hero database.</summary>
public sealed class Tower : Table<TowerData>;

/// <summary>One row per weapon.</summary>
public sealed class GoogleWeapon : Table<GoogleWeaponData>;

/// <summary>One row per weapon skill, in the order of the skills.</summary>
public sealed class SkillTypeTable : Table<SkillTypeTableData>;

/// <summary>One row per weapon grade, in the order of the grades.</summary>
public sealed class WeaponLevelTable : Table<WeaponLevelTableData>;

/// <summary>The price and the worth of a hero's level, in row 0.</summary>
public sealed class UnitLevelUp : Table<UnitLevelUpData>;

/// <summary>One row per wave; the same rows serve every stage.</summary>
public sealed class WaveTable : Table<WaveTableData>;

/// <summary>One row per stage.</summary>
public sealed class RoundTable : Table<RoundTableData>;

/// <summary>One row per difficulty of the infinite mode.</summary>
public sealed class InfiWaveTable : Table<InfiWaveTableData>;

/// <summary>One row per synergy, in the order of the synergies.</summary>
public sealed class Synergy : Table<SynergyData>;

/// <summary>The missions that a battle draws from.</summary>
public sealed class Mission : Table<MissionData>;

/// <summary>One row per quest counter of the save.</summary>
public sealed class Quest : Table<QuestData>;

/// <summary>One row per farm building.</summary>
public sealed class Town : Table<TownData>;
