namespace Vantor;

/// <summary>
/// One tutorial, shown once per installation. It sits on the screen that it explains, and ends if that goes away.
/// </summary>
public sealed partial class UITutorial : Component
{
    static UITutorial? running;

    public SceneObject tutorialPanel = null!;

    /// <summary>Shown for as long as the tutorial runs.</summary>
    public List<SceneObject> tutorialObjList = [];
    public List<TutorialGroup> tutorialList = [];
    public int tutorialIdx;

    /// <summary>The preference that is 1 once the tutorial has been shown.</summary>
    public string tutorialName = "";

    public static string KeyOf(TutorialTopic topic) => $"Tutorial{topic}";

    /// <summary>Starts the tutorial of a screen or popup, unless it has been shown before.</summary>
    public static void Explain(SceneObject screen) => screen.Require<UITutorial>().Tutorial(true);

    public void Tutorial(bool flag)
    {
        if (PreferenceStore.GetInt(tutorialName) != 0 || !flag)
        {
            EndTutorial();
            return;
        }

        running?.EndTutorial();
        isMergePhase = isMergeDone = false;
        ShowOverlay(true);
        tutorialIdx = 0;
        foreach (var step in tutorialList) step.SetOpen(false);
        running = this;
        BackbtnManager.instance.isTutorial = true;
        StartTutorial();

        // Written at once, so that a tutorial that is broken off does not come back either.
        PreferenceStore.SetInt(tutorialName, 1);
        PreferenceStore.Save();
    }

    public void StartTutorial()
    {
        if (tutorialIdx >= tutorialList.Count) EndTutorial();
        else tutorialList[tutorialIdx].SetOpen(true);
    }

    public void NextTutorial()
    {
        // A step's action may have ended the tutorial, by closing its screen.
        if (running != this) return;
        tutorialList[tutorialIdx++].SetOpen(false);
        StartTutorial();
    }

    public void EndTutorial()
    {
        ShowOverlay(false);
        PreferenceStore.SetInt(tutorialName, 1);
        if (running != this) return;

        running = null;
        BackbtnManager.instance.isTutorial = false;
        if (tutorialIdx < tutorialList.Count) tutorialList[tutorialIdx].SetOpen(false);
        if (isMergePhase) EndMergePhase();
    }

    protected override void OnEnable() => Vantor.onGameOverE += OnGameOver;

    protected override void OnDisable()
    {
        Vantor.onGameOverE -= OnGameOver;
        BreakOff();
    }

    void OnGameOver(bool playerWon) => BreakOff();

    void BreakOff()
    {
        if (running == this) EndTutorial();
    }

    /// <summary>
    /// The pause screen can open over any step, when the game goes to the background, and the overlay lies above all
    /// screens: while the pause stands, the running tutorial is out of sight and out of reach, so that only the pause
    /// answers while time stands still. It comes back at the same step when the pause closes.
    /// </summary>
    public static void GiveWayToPause(bool paused)
    {
        if (running is not null) Reach(running.tutorialPanel, !paused);
    }

    static void Reach(SceneObject panel, bool reachable)
    {
        var group = panel.GetOrAdd<CanvasGroup>();
        group.Alpha = reachable ? 1 : 0;
        group.Interactable = group.BlocksPointer = reachable;
    }

    void ShowOverlay(bool shown)
    {
        Reach(tutorialPanel, !UIPauseScreen.IsShown);
        tutorialPanel.SetActive(shown);
        foreach (var part in tutorialObjList) part.SetActive(shown);
    }
}
