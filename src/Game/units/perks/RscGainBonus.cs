namespace Vantor;

/// <summary>What perks add to and multiply into the resources gained from one source: to all kinds, and to each.</summary>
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

    public void Add(int toAll, List<float> toEach)
    {
        mod += toAll;
        RscManager.ApplyModifier(modList, toEach);
    }

    public void Multiply(float all, List<float> each)
    {
        mul *= all;
        RscManager.ApplyMultiplier(mulList, each);
    }
}
