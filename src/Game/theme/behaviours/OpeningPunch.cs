namespace Vantor;

/// <summary>Makes a popup's window swell and settle whenever it appears, in real time.</summary>
public sealed class OpeningPunch : Component
{
    /// <summary>The strength for popups that present a prize or a result.</summary>
    public const float Result = 0.35f;

    const float Seconds = 0.3f;

    public float Strength { get; set; } = 0.05f;

    public float StartScale { get; set; } = 1;

    public void Play()
    {
        Tween.StopAll(Owner);
        Owner.LocalScale = new(StartScale);
        Tween.Punch(Owner, Strength, Seconds).Unscaled();
    }

    protected override void OnEnable() => Play();
}
