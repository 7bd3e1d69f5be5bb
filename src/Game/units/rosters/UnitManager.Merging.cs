namespace Vantor;

public sealed partial class UnitManager
{
    static List<UnitTower> Board => TowerManager.GetActiveTowerList();

    /// <summary>Whether two of a hero's kind can merge: not in the top class, nor into it while it is empty.</summary>
    public bool CanMerge(UnitTower hero) => (int)hero.towerLevel + 1 < TopLevel || HasRoster((int)hero.towerLevel + 1);

    /// <summary>A random kind of a class, or of the one below when that roster is empty; or none.</summary>
    /// <param name="mergeLevelup">Whether the perk that lifts a merge by another class applies.</param>
    public UnitTower? GetMergeRandomUnit(int lv, bool mergeLevelup)
    {
        if (lv > TopLevel) return null;
        if (!HasRoster(lv)) lv--;

        var lifted = mergeLevelup && HasRoster(lv + 1) && Rng.Rules.Chance(PerkManager.MergeLevelUpPercent);
        if (lifted)
        {
            AudioManager.OnGetRandomUpgrade();
            lv++;
        }

        if (!HasRoster(lv)) return null;
        var result = Rng.Rules.Pick(genUnlockUnit[lv]);
        if (lifted) Vantor.PopupMessage(Localization.Get("PopupMsg3"), result.icon, true);
        return result;
    }

    /// <summary>One pass of auto play. A result joins the end of the list, and may merge again.</summary>
    public void MergeAllUnit()
    {
        var mayBreakSynergy = IsChosen(AutoOpt.AutoMergeSynergy);
        for (var i = 0; i < Board.Count; i++)
        {
            var hero = Board[i];
            if (!MayAutoMerge(hero) || !CanMerge(hero) || FirstAutoMergeTwin(hero) is not { } twin) continue;

            var dragged = TowerManager.instance.originalTower?.prefabID == hero.prefabID ? 1 : 0;
            var isLastPair = TowerManager.CountTowers(hero.prefabID) - dragged == 2;
            if (mayBreakSynergy || !isLastPair || TowerManager.IsSynergy(hero)) twin.Merge(hero);
        }

        UpdateSelectScreen();
        GameManager.instance.TestValue();
    }

    /// <summary>Merges the first pair on the board, for the tutorial.</summary>
    public void MergeUnit()
    {
        if (Board.Find(hero => CanMerge(hero) && TowerManager.CountTowers(hero.prefabID) > 1) is { } first)
            Board.Find(hero => hero != first && hero.prefabID == first.prefabID)!.Merge(first);
        UpdateSelectScreen();
        GameManager.instance.TestValue();
    }

    /// <summary>Rolls every hero once for a random one of its class, or with the given chance of the next.</summary>
    public void RandomAllUnitUpgrade(float randomLevelUpFactor)
    {
        foreach (var hero in Board.ToArray()) hero.ChangeOther(randomLevelUpFactor);
    }

    static bool IsChosen(AutoOpt option) => SaveDataManager.instance.IsOn(option);

    static bool MayAutoMerge(UnitTower hero) =>
        hero != TowerManager.instance.originalTower && (!IsArmed(hero) || IsChosen(AutoOpt.AutoMergeWeapon));

    static UnitTower? FirstAutoMergeTwin(UnitTower hero)
    {
        foreach (var other in Board)
        {
            if (other != hero && other.prefabID == hero.prefabID && MayAutoMerge(other)) return other;
        }

        return null;
    }
}
