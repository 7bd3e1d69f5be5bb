/*
 * Runs the lobby: OnCreate fits the canvas and secures a lasting support identifier, then OnStart
 * may offer the more-games panel. Clicks open that panel, the consent check or a support request,
 * whose answer ends up in logTextLabel. MoreGame is a routine that loads the list and swaps the
 * menu for a popup, and OnCloseMoreGame undoes the swap.
 */
using Zelk;

namespace Vantor;

/// <summary>A bare lobby that offers the cross-promotion, the consent page and the support desk's answer.</summary>
public sealed partial class MainLobbyController : Component
{
    const float WideRatio = 0.5625f;
    const string NoInquiry = "문의하신 적이 없거나 \n문의사항이 아직 처리되지 않았습니다.";

    public Canvas uiRoot = null!;
    public SceneObject loadingTopPanel = null!;
    public SceneObject centerAnchor = null!;
    public Label logTextLabel = null!;
    public GDPRController gdprController = null!;
    public SceneObject moreUI = null!;

    /// <summary>Shown while the more-games popup is open.</summary>
    public SceneObject? gdprPanel;

    /// <summary>Hidden while the more-games popup is open.</summary>
    public List<SceneObject> uiCanvases = [];

    public string userSuppotUUID = "";

    /// <summary>The coins of the support desk's last answer; they are shown, never paid.</summary>
    public int supportRewardRequest;

    public string csUserUUID => SupportDesk.ShortId(userSuppotUUID);

    /// <summary>Offers the panel, but never on the first launch that has a network.</summary>
    public void CheckFirstShowMoreGame()
    {
        // Returning before the flag is written keeps an offline start from counting as the first
        // one.
        if (!Device.Web.IsReachable) return;

        var wasOpenedBefore = PreferenceStore.GetInt(ConstantData.KEY_FIRST_OPEN) != 0;
        if (MoreManager.Instance.isMoreViewOk() && wasOpenedBefore) ShowPanel();
        else PreferenceStore.SetInt(ConstantData.KEY_FIRST_OPEN, 1);
    }

    public void OnClickMoreGame()
    {
        if (!Device.Web.IsReachable) return;

        if (MoreManager.Instance.isMoreViewOk()) ShowPanel();
        else MoreManager.openMoregameDeveloperPage();
    }

    public void OnClickGDPRButton() => gdprController.OnStartGDPRCheck(isIntro: false);

    public void OnStartQuorvelDoorCheck() => StartRoutine(AskSupportDesk());

    /// <summary>
    /// Waits for the list to load before deciding: an empty list goes to OpenMoregame and leaves
    /// the menu as it was, while a filled one covers the menu and puts the popup under
    /// centerAnchor.
    /// </summary>
    public IEnumerator<Wait> MoreGame()
    {
        yield return Wait.For(StartRoutine(MoreGameManager.Instance.Initialize()));

        loadingTopPanel.SetActive(false);
        if (MoreGameManager.Instance.moreGamePackages.Count == 0)
        {
            PlatformToolsManager.Instance.OpenMoregame();
            yield break;
        }

        Cover(true);
        BackbtnManager.instance.isMoreGame = true;
        centerAnchor.WithChildren(Build<MoreGameContainer>().Ref(out MoreGameContainer popup));
        popup.SetMoreGame(OnCloseMoreGame);
    }

    public void AfterClose() => Cover(false);

    public void OnCloseMoreGame()
    {
        BackbtnManager.instance.isMoreGame = false;
        AfterClose();
        Common.isFirstShowMoreGame = true;
    }

    protected override void OnCreate()
    {
        // Comes before the preferences are read below.
        if (!Prefs.init) Common.PrepareDevice();
        FitRoot();

        userSuppotUUID = Prefs.GetString(PrefsKeys.userSuppotUUID, "");
        if (userSuppotUUID != "") return;

        // Reached only when nothing is stored; the identifier is then saved, so later runs send
        // the desk the same one.
        userSuppotUUID = PlatformToolsManager.Instance.GetDeviceUUID();
        Prefs.SetString(PrefsKeys.userSuppotUUID, userSuppotUUID);
    }

    protected override void OnStart() => CheckFirstShowMoreGame();

    // Late, so that the back key's owner has seen the press while the popup still held it off.
    protected override void OnLateFrame()
    {
        FitRoot();
        // The back key is ignored while the waiting panel is up, and does nothing when no popup is
        // found.
        if (Input.WentDown(Key.Back) && !loadingTopPanel.ActiveSelf) Scene.Find<MoreGameContainer>()?.OnClose();
    }

    void FitRoot()
    {
        // Height over width against 9 / 16: a 1024 x 768 display gives 0.75 and keeps the design
        // width, while 1920 x 1080 gives exactly 0.5625, which is not greater, and keeps the
        // design height. The other axis becomes zero.
        var fitsWidth = (float)Device.Display.Height / Device.Display.Width > WideRatio;
        uiRoot.ReferenceSize = Canvas.DesignSize * (fitsWidth ? Vector2.UnitX : Vector2.UnitY);
    }

    void ShowPanel()
    {
        BackbtnManager.instance.isMoreGame = true;
        moreUI.SetActive(true);
    }

    void Cover(bool covered)
    {
        gdprPanel?.SetActive(covered);
        foreach (var canvas in uiCanvases) canvas.SetActive(!covered);
    }

    IEnumerator<Wait> AskSupportDesk()
    {
        supportRewardRequest = 0;
        loadingTopPanel.SetActive(true);
        // The request is disposed when the routine ends, so its answer has to be read before then.
        using var request = SupportDesk.Ask(Common.quorvelDoor_URL, csUserUUID);
        yield return Wait.For(request);

        loadingTopPanel.SetActive(false);
        // An answer of "30" reports 30 coins. Text that is no whole number becomes 0 and, like a
        // zero or negative amount, shows NoInquiry.
        supportRewardRequest = SupportDesk.AmountIn(request) ?? 0;
        logTextLabel.Text = supportRewardRequest > 0
            ? $"문의하신 내용이 처리되어 <color=#00ff00>{supportRewardRequest} 코인</color> 가 지급되었습니다."
            : NoInquiry;
    }
}
