using Harrowlight;

namespace Vantor;

/// <summary>The popups that the farm, the daily calendar and the ticket timer share.</summary>
public static class RewardPopups
{
    /// <summary>Presents a sum of a currency; see <see cref="Present"/>.</summary>
    public static SceneObject Prize(string name, Action onClose) =>
        Popup(name, "PrizeTitle", onClose, width: 460,
                Stack(PrizeRays("Rays", 330).Tint(Palette.Gold), Icon("Prize", 180).Pin(Anchor.Center)).Height(240),
                Label("Amount", TextStyle.Display).Centered().Tint(Palette.Gold),
                ButtonRow(Button("Ok", Tone.Green, "BtnOk").OnClick(onClose)))
            .Punched(OpeningPunch.Result);

    public static void Present(SceneObject popup, Reward reward, int amount)
    {
        UI.OpenPopup(popup);
        popup.SetSprite("Prize", reward.sprite);
        popup.SetText("Amount", amount >= 1
            ? Localization.Format("TextRewardDesc3", Localization.Get(reward.unit), amount)
            : $"You got {reward.unit}!");
    }

    /// <summary>Asks before a wait is started again from its full length.</summary>
    public static SceneObject Reset(string warningTerm, Action onConfirm, Action onCancel) =>
        Popup("TimerReset", "TimerResetTitle", onCancel, width: 560,
            Icon("Clock", IconSize.XL, "ui/clock").AlignSelf(Align.Center),
            Caption(warningTerm, TextStyle.Body).Centered(),
            ButtonRow(
                Button("Cancel", Tone.Blue, "TimerResetCancel").OnClick(onCancel),
                Button("Confirm", Tone.Red, "TimerResetConfirm").OnClick(onConfirm)));

    public static SceneObject ResetButton(Action onClick, float size) =>
        IconButton("Restart", Tone.Quiet, "ui/restart", size).OnClick(onClick).Tooltip("TimerResetTitle");

    /// <summary>A developer's buttons for a timer, with one more that reloads the scene.</summary>
    public static SceneObject TestButtons(params (string Text, Action Press)[] buttons) =>
        ButtonRow([
            .. buttons.Append((Text: "Reload", Press: () => Scene.Load(Scene.Name)))
                .Select(it => Button(it.Text, Tone.Quiet, term: null).Text(it.Text).OnClick(it.Press)),
        ]);

    public static void Open(SceneObject popup)
    {
        AudioManager.OnButtonClick();
        UI.OpenPopup(popup);
    }

    public static void Close(params ReadOnlySpan<SceneObject> popups)
    {
        AudioManager.OnButtonClick();
        foreach (var popup in popups) popup.SetActive(false);
    }
}
