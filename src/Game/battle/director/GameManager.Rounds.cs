namespace Vantor;

public sealed partial class GameManager
{
    const int LuckyGold = 3;
    const float WeaponSelectPoll = 0.1f;
    const int LastOfferLevelWave = 49;

    /// <summary>A hero is offered after every so many waves.</summary>
    public int randomUnitCount = 5;

    /// <summary>A weapon is offered after every so many waves.</summary>
    public int randomWeaponCount = 7;

    Routine? weaponSelect;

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
        if (!GameControl.IsGameOver()) AdRewardPanel.instance.AfterRound();
        CreditWave();
        OfferHeroWhenDue();
        OfferWeaponWhenDue();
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

        UIMeterPanel.instance.UpdatePowerText();
    }

    /// <summary>Opens the weapon offer once the board has settled, if nothing is in the way.</summary>
    public IEnumerator<Wait> StartWeaponSelect()
    {
        do yield return Wait.Seconds(WeaponSelectPoll);
        while (!isFinishUnitAdd);

        var isOtherOfferOpen = UIRandomUnitScreen.IsShown || WeaponGenManager.InTargetSelectionMode();
        if (GameControl.IsGameOver() || isOtherOfferOpen || IsAuto(AutoOpt.AutoSelect)) yield break;
        if (TowerManager.GetActiveTowerList().Count > 0) WeaponGenManager.instance.PopupRandomWeaponPanel();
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

    void OfferWeaponWhenDue()
    {
        // An infinite run has begun its next wave by now.
        var cleared = SpawnManager.GetCurrentWaveIndex() + (SpawnManager.IsEndlessMode() ? 0 : 1);
        if (cleared % randomWeaponCount == 0) weaponSelect = StartRoutine(StartWeaponSelect());
    }

    // The gold can set off auto draws and merges, which change the board's list.
    static void PayRoundGold()
    {
        foreach (var hero in TowerManager.GetActiveTowerList().ToArray()) hero.RoundGold();
    }
}
