namespace Vantor;

/// <summary>Which tier of its synergy a race has reached, for the board and the synergy panel alike.</summary>
public static class SynergyTiers
{
    /// <summary>The tier of a race that has reached none, and the threshold of a tier that does not exist.</summary>
    public const int None = -1;

    /// <summary>The tier, from 0, that so many different heroes reach; or <see cref="None"/>.</summary>
    public static int Reached(int kinds, IReadOnlyList<int> thresholds)
    {
        if (Meets(0) && !Meets(1)) return 0;
        if (Meets(1) && !Meets(2)) return 1;
        return Meets(2) && thresholds[2] >= 1 ? 2 : None;

        bool Meets(int tier) => thresholds[tier] != None && kinds >= thresholds[tier];
    }

    /// <summary>The synergy that a race counts towards.</summary>
    public static SynergyType TypeOf(UnitType race)
    {
        foreach (var row in GoogleDataManager.instance.synergyData.dataArray)
        {
            if (row.unittype == race) return row.synergytype;
        }

        return SynergyType.AllDamage;
    }

    /// <summary>Whether heroes of a race get a synergy's bonus.</summary>
    public static bool Benefits(SynergyType type, UnitType race) => type switch
    {
        SynergyType.ElfBoss => race == UnitType.elf,
        SynergyType.GoldGain => race == UnitType.human,
        SynergyType.MageArea => race == UnitType.mage,
        SynergyType.FairySlow => race == UnitType.fairy,
        SynergyType.AngelSpeed => race == UnitType.angel,
        _ => true,
    };

    /// <summary>The emblem of the race that gives a synergy.</summary>
    public static Sprite Icon(SynergyType type) =>
        Sprite.Load($"ui/race_{GoogleDataManager.instance.synergyData.dataArray[(int)type].unittype}");
}
