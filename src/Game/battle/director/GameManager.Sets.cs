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

    public void UpdateSetValue(SetType setType, float value) => setTotals[(int)setType] += value;

    public void ClearSetValue() => Array.Clear(setTotals);

    float SetTotal(SetType setType) => setTotals[(int)setType];
}
