namespace Vantor;

public sealed partial class UnitTower
{
    /// <summary>The heroes that this support hero buffs.</summary>
    [NotCopied] public readonly List<UnitTower> supportTgtList = [];

    /// <summary>The support heroes that buff this one.</summary>
    [NotCopied] public readonly List<UnitTower> supportSrcList = [];

    /// <summary>Links a hero that has come onto the board with those it supports and those that support it.</summary>
    public static void NewTower(UnitTower tower)
    {
        if (tower.IsSupport())
        {
            foreach (var other in TowerManager.GetActiveTowerList())
            {
                if (!other.IsSupport() && tower.Reaches(other)) tower.SupportBuffTower(other);
            }
        }

        foreach (var support in TowerManager.GetSupportTowerList())
        {
            if (support.Reaches(tower)) support.SupportBuffTower(tower);
        }
    }

    /// <summary>Undoes the links of a hero that leaves the board.</summary>
    public static void RemoveTower(UnitTower tower)
    {
        foreach (var ally in tower.supportTgtList) tower.SupportUnbuffTower(ally, removeFromList: false);
        while (tower.supportSrcList is [var support, ..]) support.SupportUnbuffTower(tower);
    }

    public void SupportBuffTower(UnitTower tower)
    {
        if (!IsSupport()) return;
        supportTgtList.Add(tower);
        tower.supportSrcList.Add(this);
        GrantLastingEffects(tower);
    }

    public void SupportUnbuffTower(UnitTower tower, bool removeFromList = true)
    {
        if (!IsSupport()) return;
        if (removeFromList) supportTgtList.Remove(tower);
        tower.supportSrcList.Remove(this);
        if (tower.supportSrcList.Exists(other => other.prefabID == prefabID && other.level == level)) return;
        tower.allEffectList.Find(effect => effect.FromTower() && effect.srcPrefabID == prefabID)?.durationRemain = 0;
    }

    bool Reaches(UnitTower other) => DistanceTo(other) < GetAttackRange();
}
