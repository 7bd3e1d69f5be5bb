/*
 * Writes the battle's life, wave and resource amounts into the status row. While enabled it
 * listens to Vantor's change events, and each handler rewrites its own texts. OnStart decides
 * which chips the scene shows, and Init sets life to its cap and the wave to 1.
 */
namespace Vantor;

/// <summary>Shows the battle's life, wave and resources.</summary>
public sealed partial class UIHUD : Component
{
    const float PunchStrength = 0.2f, PunchSeconds = 0.25f;

    public static UIHUD instance = null!;

    public UIObject waveItem = null!, lifeItem = null!;
    public List<UIObject> rscItemList = [];
    public Image imgAbilityRsc = null!;

    int shownLife;

    /// <summary>Refills the life for a new battle.</summary>
    public void Init()
    {
        shownLife = GameControl.instance.life = GameControl.GetLifeCap();
        UpdateLifeDisplay(shownLife);
        UpdateWaveDisplay(1);
    }

    public void UpdateLifeDisplay(int life)
    {
        // Punches on a loss only: 20 to 19 moves the chip, 19 to 20 does not. Init sets shownLife
        // first, so a refill does not punch.
        if (life < shownLife) Tween.Punch(lifeItem.rootObj, PunchStrength, PunchSeconds).Unscaled();
        shownLife = life;
        lifeItem.lbMain!.Text = OutOf(life, GameControl.CapLife() ? GameControl.GetLifeCap() : null);
    }

    public void UpdateWaveDisplay(int wave) =>
        waveItem.lbMain!.Text = OutOf(wave, SpawnManager.IsEndlessMode() ? null : SpawnManager.GetTotalWaveCount());

    public void UpdateResourceDisplay(List<int> list)
    {
        // The list must hold an amount for each chip, in the chips' order; further amounts are
        // ignored.
        for (var i = 0; i < rscItemList.Count; i++) rscItemList[i].lbMain!.Text = list[i].ToText();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        Vantor.onLifeChangedE += UpdateLifeDisplay;
        Vantor.onRscChangedE += UpdateResourceDisplay;
        Vantor.onNewWaveE += UpdateWaveDisplay;
    }

    protected override void OnDisable()
    {
        Vantor.onLifeChangedE -= UpdateLifeDisplay;
        Vantor.onRscChangedE -= UpdateResourceDisplay;
        Vantor.onNewWaveE -= UpdateWaveDisplay;
    }

    protected override void OnStart()
    {
        var inGame = UIControl.IsGameScene();
        lifeItem.SetActive(inGame);
        waveItem.SetActive(inGame);
        foreach (var item in rscItemList) item.SetActive(inGame || PerkManager.UseRscManagerForCost());

        var hasAbilityRsc = inGame && AbilityManager.IsEnabled() && !AbilityManager.UseRscManagerForCost();
        imgAbilityRsc.Owner.SetActive(hasAbilityRsc);
        if (hasAbilityRsc) imgAbilityRsc.Sprite = Ability_DB.GetRscIcon();
    }

    /// <summary>
    /// A count of 3 with a total of 10 reads 3/10; with a null total, for no limit, it reads 3.
    /// </summary>
    static string OutOf(int count, int? total) =>
        total is { } limit ? $"{count.ToText()}/{limit.ToText()}" : count.ToText();
}
