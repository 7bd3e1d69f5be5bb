namespace Vantor;

// Building, upgrading and selling take no time: each is announced at once and completes in the next fixed step.
public sealed partial class UnitTower
{
    public enum _ConstructState { Build, Sell, Upgrade, Merge }

    public const float DrawCost = 10;

    public _ConstructState constructState;
    public float constructDuration = 1;

    /// <summary>Seconds until the construction completes; negative once it has.</summary>
    public float constructRemained = 1;

    bool IsBeingSold => constructState == _ConstructState.Sell;

    public override bool InConstruction() => constructRemained > 0;

    /// <summary>The progress bar's fill: it rises during a build and falls during a sale.</summary>
    public float GetConstructionStatus()
    {
        var left = constructDuration > 0 ? constructRemained / constructDuration : 0;
        return IsBeingSold ? left : 1 - left;
    }

    /// <summary>What placing a hero costs, which is the same for every kind and level.</summary>
    public List<float> GetCost(int lvl = -1) => [DrawCost];

    public List<float> GetSellValue() =>
        RscManager.ApplyMultiplier(new List<float>(BaseStats.sellValue), RscManager.GetSellMultiplier());

    public float GetBuildDuration(int lvl) =>
        (statsList[lvl].buildDuration + PerkManager.GetModUnitBuildDur(prefabID, 0))
        * PerkManager.GetMulUnitBuildDur(prefabID, 1);

    public float GetSellDuration(int lvl) =>
        (statsList[lvl].sellDuration + PerkManager.GetModUnitSellDur(prefabID, 0))
        * PerkManager.GetMulUnitSellDur(prefabID, 1);

    public void Build(bool isUpgrade = false)
    {
        BeginConstruction(isUpgrade ? _ConstructState.Upgrade : _ConstructState.Build);
        if (isUpgrade)
        {
            AudioManager.OnUpgradeStart();
            PlaySound(soundUpgrading);
        }
        else
        {
            AudioManager.OnBuildStart();
            if (!AudioManager.instance.offUnitSound) PlaySound(soundBuilding);
        }

        if (effectBuilding.obj is null && towerLevel != _TowerLevel.Lv1)
            effectBuilding.obj = UnitManager.instance.defaultTowerEffect;
        effectBuilding.Spawn(GetPos());

        if (towerLevel == _TowerLevel.Lv6) AudioManager.OnLv6Gen();
        else if (towerLevel == _TowerLevel.Lv5) AudioManager.OnLv5Gen();

        AnimPlayConstruct();
        Vantor.OnTowerConstructing(this);
    }

    public void Sell()
    {
        if (disableSelling || hasLeftBoard) return;
        BeginConstruction(_ConstructState.Sell);
        PlaySound(soundSold);
        AnimPlayDeconstruct();
        AudioManager.OnTowerSold();
        Vantor.OnTowerConstructing(this);
    }

    void BeginConstruction(_ConstructState state)
    {
        constructState = state;
        constructDuration = constructRemained = 0;
    }

    void Construction()
    {
        if (constructRemained < 0) return;
        constructRemained -= Time.FixedDelta;
        if (constructRemained > 0) return;
        constructRemained = -1;

        switch (constructState)
        {
            case _ConstructState.Sell:
                CompleteSale();
                break;
            case _ConstructState.Upgrade:
                effectBuilt.Spawn(GetPos());
                level++;
                AudioManager.OnUpgradeComplete();
                PlaySound(soundBuilt);
                break;
            case _ConstructState.Build:
                effectBuilt.Spawn(GetPos());
                AudioManager.OnBuildComplete();
                PlaySound(soundUpgraded);
                break;
        }
    }

    // The hero leaves before it is paid for, because gold sets off auto play, which could merge it.
    void CompleteSale()
    {
        effectSold.Spawn(GetPos(), Quaternion.Identity);
        Destroyed(spawnEffDestroyed: false);
        RscManager.GainRsc(GetSellValue(), RscManager._GainType.Generic);
    }
}
