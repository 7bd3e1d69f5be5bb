namespace Vantor;

/// <summary>The state of the running battle and its outcome. Its creation prepares the battlefield.</summary>
public sealed partial class GameControl : Component
{
    public enum _GameState
    {
        Init,
        Playing,
        Paused,
        Over,
    }

    public static GameControl instance = null!;
    public static int highestLevelID;

    public _GameState gameState;
    public bool playerWon;
    public int levelID = -1;
    public List<float> rscGainOnWin = [];
    public string nextLevelName = "", mainMenuName = "";
    public Sprite? invalidMsgImg;

    /// <summary>The template of what a slowing attack shows on its target.</summary>
    public SceneObject? slowEffector;

    /// <summary>The template of what marks a splash of radius 1.</summary>
    public SceneObject? splashEffector;

    bool bPaused;

    public static bool HasGameStarted() => instance.gameState != _GameState.Init;

    public static bool IsGamePlaying() => instance.gameState == _GameState.Playing;

    public static bool IsGamePaused() => instance.gameState == _GameState.Paused;

    public static bool IsGameOver() => instance.gameState == _GameState.Over;

    public static bool HasPlayerWon() => instance.playerWon;

    public static int GetHighestLevelID() => highestLevelID;

    public static void StartGame() => instance.gameState = _GameState.Playing;

    /// <summary>Ends the battle, once: won while any life is left. The rewards are paid before this returns.</summary>
    public static void EndGame()
    {
        if (IsGameOver()) return;
        instance.playerWon = instance.life > 0;
        instance.gameState = _GameState.Over;

        if (instance.playerWon)
        {
            // A copy, since a gain writes its perk bonuses into the list.
            RscManager.GainRsc(new List<float>(instance.rscGainOnWin));
            RscManager.CachedRsc();
            AudioManager.OnPlayerWon();
        }
        else
        {
            AudioManager.OnPlayerLost();
        }

        UIRandomBuffScreen.Hide();
        UIRandomUnitScreen.Hide();
        UITowerSelect.Hide(false);
        PopupManager.instance.OnCancle();
        Vantor.OnGameOver(instance.playerWon);
    }

    /// <summary>Leaves the battle for the lobby, without a payout.</summary>
    public static void RestartLevel()
    {
        GameManager.instance.EndStage();
        Time.Scale = 1;
    }

    public static void NextLevel() => LoadScene(instance.nextLevelName);

    public static void MainMenu() => LoadScene(instance.mainMenuName);

    public static void InvalidAction(string msg)
    {
        Vantor.PopupMessage(msg, instance.invalidMsgImg, false);
        AudioManager.OnInvalidAction();
    }

    protected override void OnCreate()
    {
        instance = this;
        ObjectPoolManager.Init();
        TowerManager.Init();
        Path.Init();
        SpawnManager.Init();
        highestLevelID = Math.Max(highestLevelID, levelID);
    }

    protected override void OnStart() => RscManager.MatchRscList(rscGainOnWin, 0);

    protected override void OnBackground(bool inBackground)
    {
        if (bPaused && !inBackground) Analytics.LogBoth(Analytics.AppRun);
        bPaused = inBackground;
        if (inBackground && GameManager.instance.playUI.IsActive && !Time.IsStopped) UIPauseScreen.Show();
    }

    // The next scene reads the player's progress from storage, so it must be there first.
    static void LoadScene(string name)
    {
        SaveDataManager.instance.SaveDataFile();
        Scene.Load(name);
        Time.Scale = 1;
    }
}
