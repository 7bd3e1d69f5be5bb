namespace Vantor;

/// <summary>The lobby's menu, whose buttons open its screens.</summary>
public sealed partial class UIMainBtn : Component
{
    public void OnBtnPlay() => UIStageScreen.Show();
}
