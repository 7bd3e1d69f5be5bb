namespace Vantor;

/// <summary>
/// What the creeps that another one releases inherit from it. A negative factor leaves their template's value.
/// </summary>
[Copied]
public sealed class SubUnitOverride
{
    public float mulHP = 0.5f;
    public float mulSH = 0.5f;
    public float mulSpd = 0.5f;
    public float mulRsc = 0.5f;

    public float GetHP(UnitCreep parent) => Share(parent.GetFullHP(), mulHP);

    public float GetSH(UnitCreep parent) => Share(parent.GetFullSH(), mulSH);

    public float GetSpd(UnitCreep parent) => Share(parent.GetSpeed(), mulSpd);

    public List<int>? GetRsc(UnitCreep parent, List<int>? overrideList) =>
        mulRsc < 0 ? overrideList : parent.rscGainOnDestroyed.ConvertAll(amount => Maths.RoundToInt(amount * mulRsc));

    static float Share(float value, float factor) => factor < 0 ? -1 : value * factor;
}
