using static Vantor.SkillTypeTableData;

namespace Vantor;

public sealed partial class GameManager
{
    // The bonuses of the equipped weapon sets, totalled by type.
    readonly float[] setTotals = new float[Enum.GetValues<SetType>().Length];

    public float setCriDmg => SetTotal(SetType.CriticalDmg);

    public float setstunTime => SetTotal(SetType.StunTime);

    public float setslowTime => SetTotal(SetType.SlowTime);

    public float setAreaDmg => SetTotal(SetType.AreaDamage);

    public float setChainDmg => SetTotal(SetType.ChainDamage);

    public float setGoldAddtional => SetTotal(SetType.GoldGain);

    public float setAllDamage => SetTotal(SetType.AllDamage);

    public float setAllSpeed => SetTotal(SetType.AllSpeed);

    public float setAllRange => SetTotal(SetType.AllRange);

    public float setAllGoldGain => SetTotal(SetType.AllGoldGain);

    /// <summary>The set bonus that was counted last.</summary>
    public SetType curSetType;

    public float curSetValue;

    /// <summary>Adds a set bonus to its type's total. <see cref="SetType.AllChainDmg"/> has no total that is read.</summary>
    public void UpdateSetValue(SetType setType, float value)
    {
        (curSetType, curSetValue) = (setType, value);
        setTotals[(int)setType] += value;
    }

    public void ClearSetValue() => Array.Clear(setTotals);

    float SetTotal(SetType setType) => setTotals[(int)setType];
}
