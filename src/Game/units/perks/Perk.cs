namespace Vantor;

/// <summary>A permanent bonus with a level, which the player wins as a treasure.</summary>
public sealed partial class Perk : TDItem
{
    public enum _EffType { Modifier, Multiplier }

    public enum _Status { Ready, Purchased, PrereqNoMet, InsufficientPP, InsufficientWave, InsufficientLvl }

    public _PerkType type;
    public _EffType effType = _EffType.Multiplier;
    public int maxLevel;

    /// <summary>The value of each level, for the kinds that change a total.</summary>
    public float gain;

    /// <summary>The values for each resource, for the kinds that change resource gains.</summary>
    public List<float> gainList = [];

    /// <summary>The wave interval of a perk that gives life every few waves.</summary>
    public int perWave;

    /// <summary>The stats that a modifying perk adds or multiplies, whatever its level.</summary>
    public Effect effect = new();
    public float costMul = 1;

    public bool applyToAll;
    public List<int> towerPIDList = [], abilityPIDList = [], perkPIDList = [], effectPIDList = [];

    /// <summary>The price in perk points.</summary>
    public int cost;

    /// <summary>The price in battle resources.</summary>
    public List<float> costRsc = [];
    public int minLevel;
    public int minWave;
    public int minPerkCount;
    public List<int> prereq = [];

    [NotCopied] public int level = 1;
    [NotCopied] public _Status status;

    public bool UseStats() => type is >= _PerkType.ModifyTower and <= _PerkType.ModifyEffect;

    public bool UseGainValue() => type is >= _PerkType.GainLife and <= _PerkType.CountRandomMission
        and not (_PerkType.GainRsc or _PerkType.RscRegen);

    public bool IsRscGain() => type is >= _PerkType.RscGain and <= _PerkType.RscGainResourceTower;

    public bool UseGainList() => type is >= _PerkType.GainRsc and <= _PerkType.RscGainResourceTower;

    public bool IsForPerk() => type == _PerkType.ModifyPerkCost;

    public bool IsMultiplier() => effType == _EffType.Multiplier;

    public bool SupportModNMul() =>
        type is not (_PerkType.NewTower or _PerkType.NewAbility or _PerkType.GainLife or _PerkType.GainRsc);

    /// <summary>The gain at a level as the player reads it: a count, or for a share its percentage.</summary>
    public float ShownGain(int atLevel) => gain * atLevel * (gain < 1 ? 100 : 1);

    /// <summary>An unowned copy at level 1 that shares nothing with this perk.</summary>
    public Perk Clone()
    {
        var copy = Template.CopyRecord(this);
        copy.effect = effect.Clone();
        return copy;
    }

    /// <summary>Whether the perk applies to the unit, ability, effect or perk with this template id.</summary>
    public bool CheckID(int id) => applyToAll || type switch
    {
        _PerkType.ModifyTower => towerPIDList.Contains(id),
        _PerkType.ModifyAbility => abilityPIDList.Contains(id),
        _PerkType.ModifyEffect => effectPIDList.Contains(id),
        _PerkType.ModifyPerkCost => perkPIDList.Contains(id),
        _ => false,
    };
}
