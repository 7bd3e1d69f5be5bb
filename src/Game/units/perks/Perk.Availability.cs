namespace Vantor;

public sealed partial class Perk
{
    /// <summary>Works the status out anew; of several unmet conditions the last one counts.</summary>
    public _Status UpdateStatus()
    {
        if (IsPurchased()) return status;

        status = _Status.Ready;
        if (minLevel >= 1 && GameControl.highestLevelID < minLevel) status = _Status.InsufficientLvl;
        if (minWave >= 1 && SpawnManager.GetCurrentWaveIndex() + 1 < minWave) status = _Status.InsufficientWave;
        if (PerkManager.GetPurchasedPerkCount() < minPerkCount) status = _Status.InsufficientPP;
        VerifyPrereq();
        if (prereq.Count > 0) status = _Status.PrereqNoMet;
        return status;
    }

    public bool IsAvailable() => UpdateStatus() == _Status.Ready;

    public bool IsPurchased() => status == _Status.Purchased;

    public string GetDespUnavailable() => status switch
    {
        _Status.PrereqNoMet => "require " + string.Join(", ", prereq.Select(NameOf)),
        _Status.InsufficientPP => $"available after {minPerkCount} perks has been purchased",
        _Status.InsufficientWave => $"available after wave {minWave}",
        _Status.InsufficientLvl => "available in later game",
        _ => "",
    };

    public int GetPurchaseCost() => Maths.RoundToInt(cost * PerkManager.GetPerkCostMul(prefabID, 1));

    /// <summary>The price in battle resources: <see cref="costRsc"/> itself, scaled in place.</summary>
    public List<float> GetPurchaseCostRsc() => RscManager.ApplyMultiplier(costRsc, PerkManager.GetPerkCost(prefabID));

    public void VerifyPrereq() => prereq = PerkManager.VerifyPerkPrereq(prereq);

    // No perk has a factor on another's price, not even one of the kind meant for it, so prices are as authored.
    public float GetCostMul(int id) => 1;

    public List<float> GetCost(int id) => [];

    // A perk's name is the term of it in the player's language.
    static string NameOf(int prefabID) => Localization.Get(Perk_DB.GetPrefab(prefabID)!.name);

    public bool HasSufficientRsc() =>
        PerkManager.UseRscManagerForCost() ? RscManager.HasSufficientRsc(costRsc) : PerkManager.HasSufficientRsc(cost);
}
