namespace Vantor;

/// <summary>The lobby's settings button, which acts as the pointer goes down, as the battle's pause does.</summary>
public sealed class UIHUDButton_Main : Component
{
    public void OnPauseButton() => UISettingScreen.Show();

    protected override void OnStart() => Owner.OnPress(OnPauseButton);
}
