namespace Vantor;

/// <summary>Puts the game speed, and the panel that shows it, back to normal for each battle.</summary>
public sealed class TimeRewardPanel : Component
{
    public static TimeRewardPanel instance = null!;

    public void InitRound()
    {
        UISpeedPanel.instance.curSpeed = 0;
        UISpeedPanel.instance.UpdateCurSpeed();
    }

    protected override void OnCreate() => instance = this;
}
