namespace Vantor;

/// <summary>What perks add to and multiply into the gains from one source: for all resources, and for each.</summary>
public sealed class RscGainBonus
{
    readonly List<int> modList;
    readonly List<float> mulList;
    int mod;
    float mul = 1;

    public RscGainBonus(int resourceKinds)
    {
        modList = [.. Enumerable.Repeat(0, resourceKinds)];
        mulList = [.. Enumerable.Repeat(1f, resourceKinds)];
    }

    public float Mod(int kind) => mod + modList.ElementAtOrDefault(kind);

    public float Mul(int kind) => kind < mulList.Count ? mul * mulList[kind] : mul;

    public void Add(int toAll) => mod += toAll;

    public void Add(List<float> toEach) => RscManager.ApplyModifier(modList, toEach);

    public void Multiply(float all) => mul *= all;

    public void Multiply(List<float> each) => RscManager.ApplyMultiplier(mulList, each);
}
