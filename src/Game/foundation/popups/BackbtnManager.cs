namespace Vantor;

public delegate void OnOkFunc();

public delegate void OnOkFuncInt(int param);

/// <summary>Something open that the back key closes, and what to do just before.</summary>
public sealed record PanelNode(SceneObject panel, OnOkFunc? func);

/// <summary>Owns the back key: it closes the newest open panel or, with none open, offers the way out.</summary>
public sealed class BackbtnManager : Component
{
    public static BackbtnManager instance = null!;

    /// <summary>The newest entry is last. Panels that close in other ways stay listed until the next press.</summary>
    public readonly List<PanelNode> panelStatck = [];

    public bool isGDPR;
    public bool isReward;

    /// <summary>The back key opened the pause screen, which clears this however it closes.</summary>
    public bool isPause;

    public bool isMoreGame;
    public bool isTutorial;
    public SceneObject menuUI = null!;
    public SceneObject gameUI = null!;

    public void AddPanel(SceneObject panel, OnOkFunc? func = null)
    {
        // An older entry for the panel could never be reached; dropping it keeps the stack small for a mouse player.
        panelStatck.RemoveAll(node => node.panel == panel || !node.panel.IsAlive);
        panelStatck.Add(new(panel, func));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Back)) GoBack();
    }

    void GoBack()
    {
        if (isGDPR) GDPRController.instance?.OnAgrre();
        else if (isReward) UIRewardScreen.instance.OnResumeButton();
        else if (isPause) Resume();
        else if (isMoreGame || IsTutorialShown || CloseNewest()) return;
        else if (menuUI.IsActive) UIExit.instance.OnExit();
        else if (gameUI.IsActive) Pause();
    }

    // The pause screen can stand over a tutorial, which then gives way to it.
    bool IsTutorialShown => isTutorial && !UIPauseScreen.IsShown;

    void Pause()
    {
        AudioManager.OnButtonClick();
        UIPauseScreen.Show();
        isPause = true;
    }

    void Resume()
    {
        UIPauseScreen.instance.onExit();
        isPause = false;
    }

    bool CloseNewest()
    {
        panelStatck.RemoveAll(static node => !node.panel.IsActive);
        if (panelStatck is not [.., var newest]) return false;
        panelStatck.Remove(newest);
        newest.func?.Invoke();
        newest.panel.SetActive(false);
        return true;
    }
}
