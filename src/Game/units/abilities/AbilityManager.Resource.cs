/*
 * Keeps the pool of points that pays for abilities while useRscManagerForCost is off. Gains,
 * spending, cap changes and regeneration all end in SetRsc, which stores the amount and announces
 * it. The static methods work on the current instance, so one must exist; GainRsc alone checks for
 * it.
 */
namespace Vantor;

public sealed partial class AbilityManager
{
    /// <summary>Whether abilities cost battle resources and not the ability resource.</summary>
    public bool useRscManagerForCost;
    public bool startWithFullRsc = true;
    public int rsc;
    public int rscCap = 100;
    public float rscRegenRate = 2;
    public float rscRegenMultiplier = 1;

    float rscRegenCache;

    public static bool UseRscManagerForCost() => instance.useRscManagerForCost;

    public static int GetRsc() => instance.rsc;

    public static int GetRscCap() => instance.rscCap;

    public static float GetRscRatio() => (float)instance.rsc / instance.rscCap;

    public static bool HasSufficientRsc(float value) => value <= instance.rsc;

    /// <summary>A gain may go beyond the cap.</summary>
    public static void GainRsc(int value)
    {
        if (IsEnabled()) instance.SetRsc(instance.rsc + value);
    }

    /// <summary>
    /// Takes the price unchecked, so the caller must have found the ability affordable.
    /// </summary>
    public static void SpendRsc(int value) => instance.SetRsc(instance.rsc - value);

    public static void MultiplyRscCap(float mul)
    {
        // The pool moves by as much as the cap: at 50 of 100, a mul of 1.2 gives 70 of 120.
        var growth = Maths.RoundToInt(instance.rscCap * mul) - instance.rscCap;
        instance.rscCap += growth;
        instance.SetRsc(instance.rsc + growth);
    }

    public static void ModifyRscCap(int value)
    {
        instance.rscCap += value;
        // A raise also fills the pool by its amount, while a cut only trims what exceeds the new
        // cap: 90 of 100 with -20 becomes 80 of 80.
        instance.SetRsc(Math.Min(instance.rsc + Math.Max(value, 0), instance.rscCap));
    }

    public static void ModifyRscRegen(float value) => instance.rscRegenRate += value;

    public static void ModifyRscRegenMultiplier(float value) => instance.rscRegenMultiplier += value;

    void Regenerate()
    {
        // Leaving here also preserves a gain beyond the cap, which the Min below would cut off.
        if (rsc >= rscCap) return;
        rscRegenCache += rscRegenRate * rscRegenMultiplier * Time.FixedDelta;
        if (rscRegenCache <= 1) return;

        var whole = (int)rscRegenCache;
        // The fraction stays for later steps: 1.25 pays out 1 and keeps 0.25.
        rscRegenCache -= whole;
        SetRsc(Math.Min(rsc + whole, rscCap));
    }

    void SetRsc(int amount)
    {
        rsc = amount;
        Vantor.OnAbilityRscChanged(rsc);
    }
}
