namespace Vantor;

public sealed partial class GameManager
{
    const int LuckyGold = 3;
    const int LastOfferLevelWave = 49;

    /// <summary>A hero is offered after every so many waves.</summary>
    public int randomUnitCount = 5;

    /// <summary>Whether auto play is on and the player has chosen this option.</summary>
    public bool IsAuto(AutoOpt option) => auto && SaveDataManager.instance.IsOn(option);

    /// <summary>Ends a stage whose final wave is cleared. That wave counts towards the payout like any other.</summary>
    public void FinishStage()
    {
        CreditWave();
        GameControl.EndGame();
    }

    /// <summary>The rules that follow every cleared wave.</summary>
    public void AfterRound()
    {
        RscManager.instance.AfterRound();
        CreditWave();
        OfferHeroWhenDue();
        PayRoundGold();
        if (Rng.Rules.Chance(PerkManager.RandomGoldAfterWave)) RscManager.GainGold(LuckyGold);
        AutoAfterRound();
    }

    public void AutoAfterRound()
    {
        if (IsAuto(AutoOpt.AutoUnit)) DrawWhilePossible();
        if (IsAuto(AutoOpt.AutoMerge)) UnitManager.instance.MergeAllUnit();
        if (IsAuto(AutoOpt.AutoWave) && !SpawnManager.IsEndlessMode())
        {
            SpawnManager.instance.ReadyToSpawn();
            SpawnManager.Spawn();
        }
    }

    /// <summary>Draws heroes until the gold or the board runs out, and answers whether it drew any.</summary>
    public static bool DrawWhilePossible()
    {
        for (var drewAny = false; ; drewAny = true)
        {
            UnitManager.instance.GenerateRandomUnit(false);
            if (!UnitManager.instance.isGen) return drewAny;
        }
    }

    static void CreditWave()
    {
        if (GameControl.IsGameOver()) return;
        var wave = SpawnManager.GetCurrentWaveIndex();
        if (SpawnManager.IsEndlessMode()) RewardManager.instance.AddInfiRound(wave);
        else RewardManager.instance.AddClearPoint(wave, GoogleDataManager.instance.waveInfoList[wave].clearPoint);
    }

    void OfferHeroWhenDue()
    {
        var wave = SpawnManager.GetCurrentWaveIndex();
        if (GameControl.IsGameOver() || wave == 0 || (wave + 1) % randomUnitCount != 0) return;
        var level = GoogleDataManager.instance.GetInfiRandomLv(Math.Clamp(wave + 1, 0, LastOfferLevelWave));
        UnitManager.instance.PopupRandomUnitPanel(level);
    }

    // The gold can set off auto draws and merges, which change the board's list.
    static void PayRoundGold()
    {
        foreach (var hero in TowerManager.GetActiveTowerList().ToArray()) hero.RoundGold();
    }
}
