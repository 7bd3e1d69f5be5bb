/*
 * Builds the pause popup, whose time stopping and closing with the battle come from the parts
 * attached to it. Closing by any of its own handlers ends in Hide, and OnEnable and OnDisable make
 * the tutorial step aside and return.
 */
namespace Vantor;

/// <summary>Stops the battle while it is open, and offers the ways out of it.</summary>
public sealed class UIPauseScreen : UIScreen<UIPauseScreen>, IHasLayout
{
    public SceneObject Layout() =>
        Popup("PauseScreen", "PauseTitle", OnResumeButton, width: 560,
                Button("Resume", Tone.Green, "PauseResume", "ui/play").Height(76).OnPress(OnResumeButton),
                Divider(),
                WaysOut(),
                Caption("PauseHint", TextStyle.Small).Centered())
            .With(new TimeStopper(), new ClosesWithBattle());

    public static SceneObject WaysOut() =>
        ButtonRow(
            Button("Leave", Tone.Red, "PauseLeave", "ui/exit").OnPress(GameControl.RestartLevel),
            Button("MainMenu", Tone.Blue, "PauseMainMenu", "ui/home").OnPress(GameControl.MainMenu));

    public void onExit() => Hide();

    public void OnResumeButton() => Hide();

    protected override void OnEnable() => UITutorial.GiveWayToPause(true);

    /// <summary>
    /// The pause flag is cleared here and not in the button handlers, so it also falls when
    /// something else closes the screen.
    /// </summary>
    protected override void OnDisable()
    {
        BackbtnManager.instance.isPause = false;
        UITutorial.GiveWayToPause(false);
    }
}
