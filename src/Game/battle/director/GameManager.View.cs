using Harrowlight;

namespace Vantor;

public sealed partial class GameManager
{
    /// <summary>How far from its place, in canvas pixels, a group of buttons begins its slide.</summary>
    const float SlideDistance = 160;

    /// <summary>The battle's button groups at the left, top, bottom and right of the screen.</summary>
    public SceneObject? tranPlayBtn1, tranPlayBtn2, tranPlayBtn3, tranPlayBtn4;

    /// <summary>The lobby's button groups at the top and the bottom of the screen.</summary>
    public SceneObject? tranMainBtn1, tranMainBtn3;

    /// <summary>The daily calendar, and the lobby's button that opens it.</summary>
    public DailyRewardsInterface rewardPanel = null!;
    public SceneObject rewardButton = null!;

    /// <summary>The battle buttons that make way while a hero or a weapon is dragged or offered.</summary>
    public List<SceneObject> offUIList = [];

    public void OnOffGamePlayUI(bool flag)
    {
        flag &= !gameTutorial.isMergePhase;
        foreach (var button in offUIList) button.SetActive(flag);
        if (flag) SpawnManager.instance.CheckSpawnButton();
    }

    /// <summary>Slides the lobby's buttons in, and lets a drag turn the view.</summary>
    public void MainUIAnim()
    {
        SlideIn(tranMainBtn1, Vector3.UnitY, 0.3f);
        SlideIn(tranMainBtn3, -Vector3.UnitY, 0.5f);
        CameraControl.instance.scrollCursorDrag = false;
        CameraControl.instance.enableRotate = true;
        CameraControl.instance.InitRotate();
        rewardButton.SetActive(rewardPanel.CheckRewardCValid());
    }

    /// <summary>Slides the battle's buttons in, and lets a drag pan the view.</summary>
    public void StarUIAnim()
    {
        SlideIn(tranPlayBtn1, -Vector3.UnitX, 0.3f);
        SlideIn(tranPlayBtn2, Vector3.UnitY, 0.4f);
        SlideIn(tranPlayBtn3, -Vector3.UnitY, 0.5f);
        SlideIn(tranPlayBtn4, Vector3.UnitX, 0.5f);
        CameraControl.instance.scrollCursorDrag = true;
        CameraControl.instance.enableRotate = false;
    }

    // A widget's local position is its offset from the place that the layout gives it.
    static void SlideIn(SceneObject? buttons, Vector3 from, float seconds)
    {
        if (buttons is null) return;
        Tween.StopAll(buttons);
        buttons.LocalPosition = from * SlideDistance;
        Tween.Move(buttons, Vector3.Zero, seconds).Eased(Ease.InSine).Unscaled();
    }

    void ShowLobbyView()
    {
        CameraMove.instance.SetCameraFixedPos(CameraPostionType.Main);
        MainUIAnim();
    }
}
