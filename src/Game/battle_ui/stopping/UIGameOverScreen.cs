namespace Vantor;

/// <summary>A plain verdict with the ways on, for a scene whose battles do not end on the reward screen.</summary>
public sealed class UIGameOverScreen : UIScreen<UIGameOverScreen>, IHasLayout
{
    public Label lbGameOverMsg = null!;

    public static void Show(bool playerWon)
    {
        if (instance is not { IsAlive: true }) return;
        instance.lbGameOverMsg.Text = playerWon ? "Level Completed" : "Game Over";
        instance._Show();
    }

    public static new void Hide()
    {
        if (IsShown) instance._Hide();
    }

    public SceneObject Layout()
    {
        var popup = Popup("GameOverScreen", null, null, width: 560,
            Button("Continue", Tone.Green, "GameOverContinue", "ui/play").OnPress(GameControl.NextLevel),
            UIPauseScreen.WaysOut());
        lbGameOverMsg = popup.Require<Label>("Title");
        return popup.With(new ClosesWithBattle());
    }
}
