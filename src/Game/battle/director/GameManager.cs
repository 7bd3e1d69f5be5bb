namespace Vantor;

/// <summary>The battle director: it switches the game scene between the lobby and a battle.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>The player is asked for a review on leaving the battle of this number.</summary>
    const int ReviewBattle = 5;

    const int LobbyMusic = 0, BattleMusic = 1;

    public static GameManager instance = null!;

    /// <summary>The roots of the lobby's and the battle's interface.</summary>
    public SceneObject mainUI = null!, playUI = null!;

    public SceneObject onPathIndicator = null!, onPlatformObject = null!;

    public UITutorial gameTutorial = null!;

    /// <summary>Whether the player's auto-play options apply to this battle.</summary>
    public bool auto;

    /// <summary>Set by the board whenever it has placed a hero.</summary>
    public bool isFinishUnitAdd = true;

    public static GameManager GetInstance() => instance;

    public void StartStage(int stage)
    {
        ShowBattlefield();
        SpawnManager.instance.endlessMode = SpawnManager.instance.autoStart = false;
        PlaceView.instance.HoldStage(stage);
        SpawnGenerator.UpdateStageUnitList(stage);
        UIMessage.instance.Announce(Localization.Get("TextGameStart"));
        SpawnManager.instance.StartStage(stage);
        StarUIAnim();
        RewardManager.instance.StartRound(stage);
        PrepareBattle(endless: false);
    }

    /// <summary>Starts an infinite run, for a ticket, at the wave index <paramref name="startRound"/>.</summary>
    public void StartInfiStage(int startRound)
    {
        ShowBattlefield();
        PlaceView.instance.HoldInfinite();
        SpawnGenerator.UpdateInfiStageUnitList();
        UIMessage.instance.Announce(Localization.Get("TextGameStart"));
        SpawnManager.instance.endlessMode = SpawnManager.instance.autoStart = true;
        SpawnManager.instance.StartStage(startRound);
        StarUIAnim();
        RewardManager.instance.StartRoundInfi();
        PrepareBattle(endless: true);
        SaveDataManager.instance.infiTicket--;
    }

    /// <summary>Leaves the battle, at any point of it, for the lobby, and saves.</summary>
    public void EndStage()
    {
        PopupManager.instance.OnCancle();
        Time.Scale = 1;
        weaponSelect?.Stop();
        SpawnManager.instance.EndStage();
        mainUI.SetActive(true);
        playUI.SetActive(false);
        ShowLobbyView();
        ClearBattlefield();
        PlaceView.instance.Release();
        UIPauseScreen.Hide();
        UITowerSelect.Hide(false);
        MusicManager.instance.ChangeMode(LobbyMusic);

        if (SaveDataManager.instance.gameplayCount == ReviewBattle)
        {
            Analytics.LogBoth("review");
            UIExit.instance.OnReview();
        }

        AdRewardManager.instance.LoadAd(isPrimary: true);
        SaveDataManager.instance.SaveDataFile();
    }

    public void OnMissionScreen() => UIMissionScreen.Show();

    protected override void OnCreate()
    {
        instance = this;
        AppEvents.Activate();
    }

    protected override void OnStart()
    {
        Device.Display.KeepAwake = true;
        ShowLobbyView();
        UIStageScreen.instance.InitStage();
        Analytics.CollectionEnabled = true;
        Analytics.LogBoth(Analytics.AppRun);
    }

    void ShowBattlefield()
    {
        WeaponSets.Apply();
        ObjectPoolManager.ClearAll();
        mainUI.SetActive(false);
        playUI.SetActive(true);
        OnOffGamePlayUI(true);
        UICameraPanel.instance.UpdateBtn();
        onPlatformObject.SetActive(true);
        onPathIndicator.SetActive(true);
    }

    // A stage starts its tutorial before the synergies are shown, an infinite run after.
    void PrepareBattle(bool endless)
    {
        CameraMove.instance.SetCameraFixedPos(CameraPostionType.PlayView1);
        UICameraPanel.instance.ChangeCamera(0);
        UITowerSelect.SetUIInitPos();
        UITowerSelect.Hide(false);
        RscManager.instance.OnGameStart();
        AdRewardPanel.instance.InitRound();
        TimeRewardPanel.instance.InitRound();
        MissionManager.instance.OnStartRound();
        UIHUD.instance.Init();
        UIRandomUnitScreen.Hide();
        Time.Scale = 1;
        UIHUDButton.instance.speedBtnImg2.SetActive(false);
        UIOverlayText.instance.StartRound();
        UIMessage.instance.StartRound();
        UnitManager.instance.OnStartRound();
        MusicManager.instance.ChangeMode(BattleMusic);
        UnitManager.instance.UpdateGenButton();
        TowerManager.ClearSynergy();
        if (!endless) gameTutorial.Tutorial(true);
        UIMeterPanel.instance.InitMeter();
        UISynergy.instance.InitSynergyPanel();
        UISynergy.instance.UpdateSynergy();
        if (endless) gameTutorial.Tutorial(true);
        auto = true;
        SaveDataManager.instance.gameplayCount++;
        AdRewardManager.instance.LoadAd(isPrimary: true);
    }

    void ClearBattlefield()
    {
        TowerManager.ClearBoard();
        SpawnManager.ClearActiveUnitList();

        // Dying creeps, shots in flight and their effects would otherwise play on behind the lobby.
        ObjectPoolManager.ClearAll();
        onPathIndicator.GetInChildren<PathIndicator>()?.OffRend();
    }
}
