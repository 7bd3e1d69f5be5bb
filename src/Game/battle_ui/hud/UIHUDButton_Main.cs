/*
 * Builds a settings button, aligned to its container's end, whose press opens UISettingScreen
 * through OnPauseButton.
 */
namespace Vantor;

/// <summary>The lobby's settings button.</summary>
public sealed class UIHUDButton_Main : Component, IHasLayout
{
    public SceneObject Layout() =>
        IconButton("SettingsButton", Tone.Blue, "ui/settings").AlignSelf(Align.End).OnPress(OnPauseButton);

    public void OnPauseButton() => UISettingScreen.Show();
}
