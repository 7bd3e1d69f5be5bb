namespace Vantor;

/// <summary>Asks players in the EU and the EEA for data-protection consent, at start-up and in the settings.</summary>
public sealed partial class GDPRController : Component
{
    const float QuitDelay = 0.5f;

    /// <summary>The controller that was created last.</summary>
    public static GDPRController? instance;

    public SceneObject introGDPRCheckObject = null!;
    public SceneObject settingGDPRCheckObject = null!;

    /// <summary>Asks whether to quit, after a refusal in the settings form.</summary>
    public SceneObject settingGDPRAppCloseObject = null!;

    public SceneObject loadingUI = null!;

    /// <summary>What holds the consent page in the game scene.</summary>
    public SceneObject? gdprPanel;

    /// <summary>The page that <see cref="OnGDPR"/> opens, if it is not this controller's own.</summary>
    public SceneObject? gdprPage;

    /// <summary>Lobby panels that are hidden while the page is open.</summary>
    public List<SceneObject> uiPanel = [];

    public Action? onAgree;
    public bool isIntro;

    static string PolicyPage => RegionServer("/GdprServer/aosdesc.html");

    /// <summary>Opens the prompt in its start-up form or its settings form.</summary>
    public void OnStartGDPRCheck(bool isIntro)
    {
        this.isIntro = isIntro;
        loadingUI.SetActive(false);
        introGDPRCheckObject.SetActive(isIntro);
        settingGDPRCheckObject.SetActive(!isIntro);
    }

    /// <summary>Opens the consent page over the lobby; the back key then agrees.</summary>
    public void OnGDPR()
    {
        CoverLobby(true);
        gdprPanel?.SetActive(true);
        (gdprPage?.Require<GDPRController>() ?? this).OnStartGDPRCheck(isIntro: false);
    }

    public void OnAgrre()
    {
        introGDPRCheckObject.SetActive(false);
        if (settingGDPRCheckObject.ActiveSelf) settingGDPRAppCloseObject.SetActive(false);
        HideSettingsForm();
        Prefs.SetBoolean(PrefsKeys.isAgreeGDPR, true);
        onAgree?.Invoke();
        CoverLobby(false);
    }

    public void OnDisagree()
    {
        if (isIntro) AppQuit();
        else settingGDPRAppCloseObject.SetActive(true);
    }

    /// <summary>Closes the settings form without an answer.</summary>
    public void OnCloseSettingGDPRCheckObject()
    {
        HideSettingsForm();
        CoverLobby(false);
    }

    public void OnClickAppQuit() => AppQuit();

    public void OnClickCloseAppQuit() => settingGDPRAppCloseObject.SetActive(false);

    public void OnClickLearnMoreButton() => Links.Open(PolicyPage);

    public void GameRestart() => Scene.Load(ConstantData.SCENE_INTRO);

    public void AppQuit() => StartRoutine(OnConfirmAppQuit());

    public IEnumerator<Wait> OnConfirmAppQuit()
    {
        Prefs.SetBoolean(PrefsKeys.isAgreeGDPR, false);
        loadingUI.SetActive(true);
        yield return Wait.Seconds(QuitDelay);
        loadingUI.SetActive(false);
        GameLoop.RequestQuit();
    }

    /// <summary>Ends the flow without a prompt.</summary>
    public void PassGDPR()
    {
        loadingUI.SetActive(false);
        introGDPRCheckObject.SetActive(false);
        settingGDPRCheckObject.SetActive(false);
        onAgree?.Invoke();
    }

    protected override void OnCreate()
    {
        instance = this;
        introGDPRCheckObject.SetActive(false);
        settingGDPRCheckObject.SetActive(false);
        settingGDPRAppCloseObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Back) && isIntro && !loadingUI.ActiveSelf && introGDPRCheckObject.ActiveSelf) AppQuit();
    }

    void HideSettingsForm()
    {
        if (!settingGDPRCheckObject.ActiveSelf) return;
        settingGDPRCheckObject.SetActive(false);
        gdprPanel?.SetActive(false);
    }

    void CoverLobby(bool covered)
    {
        BackbtnManager.instance?.isGDPR = covered;
        foreach (var panel in uiPanel) panel.SetActive(!covered);
    }
}
