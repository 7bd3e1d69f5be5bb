namespace Vantor;

/// <summary>One of the boosts that rubies buy in a battle.</summary>
public sealed class Present
{
    const float PulsePause = 5, PulseStrength = 0.2f, PulseSeconds = 0.5f;

    public int price;

    /// <summary>The present comes back only while <see cref="Count"/> is below this.</summary>
    public int maxCount;

    /// <summary>The chance of coming back after a wave, before perks.</summary>
    public float getPercent;

    public Sprite? sprite;

    /// <summary>Terms: its name, the two lines that describe it, and the news that it is back.</summary>
    public string title = "", desc = "", desc2 = "", offered = "";

    Tween? pulse;

    public SceneObject Button { get; set; } = null!;

    /// <summary>One more than the claims in this battle.</summary>
    public int Count { get; private set; }

    /// <summary>The offers since the last claim.</summary>
    public int Level { get; private set; }

    public bool IsPulsing => pulse is { IsDone: false };

    public bool IsAffordable => SaveDataManager.instance.chestCount >= price;

    public void Reset()
    {
        (Count, Level) = (1, 0);
        Button.SetActive(true);
    }

    public void Offer()
    {
        Level++;
        Vantor.PopupMessage(Localization.Get(offered), sprite, true);
        Button.SetActive(true);

        pulse?.Stop();
        Button.LocalScale = Vector3.One;
        pulse = Tween.Sequence(Tween.Pause(Button, PulsePause), Tween.Punch(Button, PulseStrength, PulseSeconds))
            .Looped().Unscaled();
    }

    public void Pay()
    {
        (Count, Level) = (Count + 1, 0);
        Button.SetActive(false);
        SaveDataManager.instance.chestCount -= price;
        SaveDataManager.instance.OnUpdateDB();
    }
}
