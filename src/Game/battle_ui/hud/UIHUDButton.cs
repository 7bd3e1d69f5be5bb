namespace Vantor;

/// <summary>The battle's buttons: summon, next wave, speed, pause, and those that open its panels.</summary>
public sealed partial class UIHUDButton : Component
{
    const int TestOfferLevel = 4;

    public static UIHUDButton instance = null!;

    public UIButtonGUI buttonSpawn = null!, buttonPerk = null!;
    /// <summary>Marks the speed button while the second speed is on.</summary>
    public SceneObject speedBtnImg2 = null!;

    Button buttonSummon = null!;

    public void OnEnableSpawn() => buttonSpawn.SetActive(true);

    public void UpdateWaveDisplay(int wave) => buttonSpawn.SetActive(false);

    public void OnSpawnButton()
    {
        AudioManager.OnButtonClick();
        SpawnManager.Spawn();
        buttonSpawn.SetActive(false);
    }

    public void OnFFButton()
    {
        AudioManager.OnButtonClick();
        var speedsUp = Time.Scale == 1;
        Time.Scale = speedsUp ? SaveDataManager.instance.gameSpeed2 : 1;
        speedBtnImg2.SetActive(speedsUp);
    }

    public void OnPauseButton() => UIPauseScreen.Show();

    public void OnInfoButton() => UIInfoPanel.Show();

    public void OnPerkButton() => UIPerkScreen.Show();

    /// <summary>For a test button, which the shipped layout does not have.</summary>
    public void onRandomBuffButton() => UIRandomBuffScreen.Show();

    /// <summary>For a test button, which the shipped layout does not have.</summary>
    public void OnRandomUnitButton() => UnitManager.instance.PopupRandomUnitPanel(TestOfferLevel);

    protected override void OnCreate()
    {
        instance = this;
        UnitManager.instance.genButton = buttonSummon;
        UnitManager.instance.genButtonList = buttonSummon.Owner.CollectInChildren<Image>([]);
    }

    protected override void OnStart() => buttonPerk.SetActive(PerkManager.IsEnabled());

    protected override void OnEnable()
    {
        Vantor.onEnableSpawnE += OnEnableSpawn;
        Vantor.onNewWaveE += UpdateWaveDisplay;
    }

    protected override void OnDisable()
    {
        Vantor.onEnableSpawnE -= OnEnableSpawn;
        Vantor.onNewWaveE -= UpdateWaveDisplay;
    }
}
