/*
 * Runs the start-up as a chain of steps. OnStart calls OnCheckGDPR, which shows the agreement
 * panel or goes straight on to the consent routine; that routine is given OnAgreeGDPR, which
 * starts GameLoadingStart. While the panel is up, the chain waits for a call to StartLoading or
 * OnAgreeKoreaPanel.
 */
using Zelk;

namespace Vantor;

/// <summary>The start-up: the Korean agreement and the consent where they are due, then the game scene.</summary>
public sealed partial class IntroLoading : Component
{
    const float PauseBeforeLoading = 2;

    public GDPRController gdprController = null!;
    public SceneObject checkPanel = null!;

    public void OnCheckGDPR()
    {
        if (Region.IsKorean && !Prefs.GetBoolean(PrefsKeys.isAgreeKoreanInfo, false)) checkPanel.SetActive(true);
        else OnAgreeKoreaPanel();
    }

    public void OnAgreeKoreaPanel() => StartRoutine(gdprController.Initialize(OnAgreeGDPR, isIntro: true));

    /// <summary>Goes on after the agreement panel.</summary>
    public void StartLoading() => OnAgreeKoreaPanel();

    public void OnAgreeGDPR() => StartRoutine(GameLoadingStart());

    public IEnumerator<Wait> GameLoadingStart()
    {
        yield return Wait.For(StartRoutine(MoreGameManager.Instance.Initialize()));
        yield return Wait.Seconds(PauseBeforeLoading);

        var load = Scene.LoadAsync(ConstantData.SCENE_GAME);
        while (!load.IsDone)
        {
            // Activation is allowed once loading reports Ready; the loop then goes on until the
            // scene is done.
            if (load.Progress == SceneLoad.Ready) load.AllowActivation = true;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Has to come before OnStart, because OnCheckGDPR reads Prefs, which PrepareDevice
    /// initializes.
    /// </summary>
    protected override void OnCreate() => Common.PrepareDevice();

    protected override void OnStart()
    {
        MoreManager.Instance.Init();
        checkPanel.SetActive(false);
        OnCheckGDPR();
    }

    /// <summary>
    /// Checked every frame, so the sign gives way to either panel without the panels knowing of it.
    /// </summary>
    protected override void OnLateFrame() =>
        busySign.SetActive(!checkPanel.ActiveSelf && !gdprController.introGDPRCheckObject.ActiveSelf);
}
