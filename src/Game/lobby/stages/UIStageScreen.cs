/*
 * Lets the player choose a stage or an infinite run and starts the battle. Opening the page,
 * switching tabs, turning pages and choosing a difficulty all end in UpdateStageActive, which
 * redraws both tabs' state from the save and curSelectMenu. Save.curStage is the stage on view and
 * Save.lastStage the first one not yet cleared, both counted from 0. The lobby's menu is hidden
 * for as long as this screen is enabled.
 */
namespace Vantor;

/// <summary>Where every battle starts: one tab pages through the stages, the other sets up an infinite run.</summary>
public sealed partial class UIStageScreen : UIScreen<UIStageScreen>
{
    /// <summary>The open tab: 0 for the stages, anything else for the infinite mode.</summary>
    public static int curSelectMenu;

    /// <summary>The lobby's menu, which makes way so that the chosen place can be seen.</summary>
    public SceneObject lobbyMenu = null!;

    static SaveDataManager Save => SaveDataManager.instance;

    /// <summary>Clearing the final stage opens one that does not exist.</summary>
    static int LastOpenStage => Math.Min(Save.lastStage, GoogleDataManager.instance.roundInfoList.Count - 1);

    public override void _Show(float duration = FadeDuration)
    {
        UpdateStageActive();
        UITutorial.Explain(Owner);
        base._Show(duration);
    }

    public void InitStage()
    {
        foreach (var (i, marker) in stageList.Index()) marker.SetActive(i == Save.curStage % Stages.PerChapter);
    }

    public void SelectPanel(int inx)
    {
        AudioManager.OnButtonClick();
        curSelectMenu = inx;
        UpdateStageActive();
    }

    public void OnLeft() => TurnPage(-1);

    public void OnRight() => TurnPage(1);

    public void OnStartStage()
    {
        AudioManager.OnButtonClick();
        Hide();
        GameManager.instance.StartStage(Save.curStage);
    }

    /// <summary>
    /// Handlers change the state first and then call this. The ticket button is refreshed in both
    /// modes, but only the open tab's details are filled.
    /// </summary>
    public void UpdateStageActive()
    {
        UpdateInfiBtn();
        var infinite = curSelectMenu != 0;
        // Any value but 0 means infinite, so it is narrowed to 1 to serve as an index.
        tabs.Selected = infinite ? 1 : 0;
        foreach (var (i, panel) in panelList.Index())
        {
            panel.SetActive(i == tabs.Selected);
            tabs.Owner.Children[i].LocalScale = new(i == tabs.Selected ? 1 : 0.9f);
        }

        PlaceView.instance.previewsInfinite = infinite;
        if (infinite) ShowInfinite();
        else ShowStage(Save.curStage);
        UpdateArrow();
    }

    /// <summary>
    /// Hides the arrow at either end. With 20 stages all cleared, lastStage is 20 but the last open
    /// stage is 19, so the right arrow disappears there.
    /// </summary>
    public void UpdateArrow()
    {
        var stage = Math.Min(Save.curStage, LastOpenStage);
        rightArrow.SetActive(stage != LastOpenStage);
        leftArrow.SetActive(stage != 0);
    }

    protected override void OnEnable() => lobbyMenu.SetActive(false);

    protected override void OnDisable()
    {
        // The menu may already be destroyed when this screen is disabled, for instance while the
        // scene is being torn down.
        if (lobbyMenu.IsAlive) lobbyMenu.SetActive(true);
    }

    void TurnPage(int step)
    {
        AudioManager.OnButtonClick();
        // The clamp holds the page at the ends: a step of -1 from stage 0 stays at 0.
        Save.curStage = Math.Clamp(Save.curStage + step, 0, LastOpenStage);
        UpdateStageActive();
    }

    void ShowStage(int stage)
    {
        // If a chapter had five stages, stage 7 would have position 2, its chapter would begin at
        // stage 5, and the title would count it as the third.
        var position = stage % Stages.PerChapter;
        InitStage();
        ShowChapter(firstStage: stage - position);
        imgStage.Sprite = Sprite.Load($"portrait:postcards/{PlaceView.StagePlaces[position]}");
        strStage.Text = $"{Localization.Get("TextStage")}{Stages.Chapter(stage).ToText()} - {(position + 1).ToText()}";

        var creepHealth = GoogleDataManager.instance.roundInfoList[stage].healthScaleFactor;
        Refill(reward1, RewardSlot("ui/gold", $"x {creepHealth.ToText()}%"));

        var cleared = stage < Save.lastStage;
        clearText.SetActive(cleared);
        // First-clear rewards can be won once, so a cleared stage passes no slots and its row
        // stays empty beside the caption.
        Refill(reward2, cleared ? [] :
        [
            RewardSlot("ui/diamond", $"x {RewardManager.WinDiamonds.ToText()}"),
            RewardSlot("ui/ruby", $"x {RewardManager.FirstClearRubies(stage).ToText()}"),
        ]);
    }

    /// <summary>
    /// With lastStage 6 and a chapter starting at 5, the first step is won, the second is open but
    /// not won, and the third is locked.
    /// </summary>
    void ShowChapter(int firstStage)
    {
        foreach (var (i, step) in chapterSteps.Children.Index())
        {
            var locked = firstStage + i > Save.lastStage;
            step.Require<Image>("Image").Greyed = locked;
            step.SetShown("Locked", locked);
            step.SetShown("Won", firstStage + i < Save.lastStage);
        }
    }

    /// <summary>
    /// Called without slots, it just empties the container.
    /// </summary>
    static void Refill(SceneObject container, params SceneObject[] slots)
    {
        container.DestroyChildren();
        foreach (var slot in slots) slot.SetParent(container);
    }
}
