/*
 * Turns the chosen speed into Time.Scale and lights its button. A press goes through ChangeSpeed,
 * which stores the choice and calls UpdateCurSpeed. Code that sets curSpeed itself, as
 * TimeRewardPanel does, must call UpdateCurSpeed afterwards, or neither clock nor buttons will
 * follow.
 */
namespace Vantor;

/// <summary>The choice between normal speed and the second speed of the settings.</summary>
public sealed class UISpeedPanel : Component, IHasLayout
{
    /// <summary>
    /// Also the places of the buttons in listSpeedbtn, which Light compares with curSpeed.
    /// </summary>
    const int Normal = 0, Fast = 1;

    public static UISpeedPanel instance = null!;

    public int curSpeed;
    public List<SceneObject> listSpeedbtn = [];

    public SceneObject Layout()
    {
        listSpeedbtn = [SpeedButton(Normal, "SpeedNormal", "ui/play"), SpeedButton(Fast, "SpeedFast", "ui/speed")];
        return Grid(2, Space.S, [.. listSpeedbtn]).Named("Speeds");
    }

    public void ChangeSpeed(int speedidx)
    {
        // Another index leaves the speed alone, though the click still sounds.
        if (speedidx is Normal or Fast)
        {
            curSpeed = speedidx;
            UpdateCurSpeed();
        }

        AudioManager.OnButtonClick();
    }

    public void UpdateCurSpeed()
    {
        // The setting is read at each call, so a new value counts from the next call on.
        Time.Scale = curSpeed == Fast ? SaveDataManager.instance.gameSpeed2 : 1;
        UpdateBtn();
    }

    public void UpdateBtn() => listSpeedbtn.Light(curSpeed);

    protected override void OnCreate()
    {
        instance = this;
        UpdateBtn();
    }

    SceneObject SpeedButton(int index, string term, string icon) =>
        ButtonOf(term, Tone.Quiet, Icon("Image", IconSize.S, icon), Caption(term, TextStyle.Strong))
            .Pad(new Insets(Bottom: Space.XS)).OnClick(() => ChangeSpeed(index));
}
