/*
 * Opens and closes two prompts through a shared pair of helpers, so that each opening and closing
 * plays the click sound, and hands quitting and the store page to GameLoop and Links.
 */
namespace Vantor;

/// <summary>The lobby's two prompts: to leave the game, and to review it.</summary>
public sealed partial class UIExit : Component
{
    const string StorePageSetting = "storePage";

    public static UIExit instance = null!;

    public SceneObject exitPopup = null!;
    public SceneObject reviewPopup = null!;

    public void OnExit() => Open(exitPopup);

    public void OnExitBtn() => GameLoop.RequestQuit();

    public void OnClose() => Close(exitPopup);

    public void OnReview()
    {
        // Checked at each opening, so the button that reads this setting is shown only when the
        // setting exists.
        reviewPopup.SetShown("Review", Settings.IsSet(StorePageSetting));
        Open(reviewPopup);
    }

    public void OnReviewBtn() => Links.Open(Settings.Get(StorePageSetting));

    public void OnCloseReview() => Close(reviewPopup);

    protected override void OnCreate() => instance = this;

    static void Open(SceneObject popup)
    {
        AudioManager.OnButtonClick();
        UI.OpenPopup(popup);
    }

    static void Close(SceneObject popup)
    {
        AudioManager.OnButtonClick();
        popup.SetActive(false);
    }
}
