namespace Vantor;

/// <summary>How one kind of floating text looks and moves. Distances are world units.</summary>
/// <param name="Lift">How far above its point a text starts.</param>
/// <param name="Rise">How far it rises in a second.</param>
public sealed record FloatingKind(LabelStyle Style, float Lift, float Rise)
{
    /// <summary>How far to either side a text may start.</summary>
    public float Spread { get; init; }
    /// <summary>How much higher a text starts for each second of the frame that shows it.</summary>
    public float Lead { get; init; }
    public bool Punches { get; init; }
    public bool InRealTime { get; init; }
}

/// <summary>A short text, or an icon, that rises from a point of the battlefield and fades.</summary>
public sealed class UITextOverlayItem : Follower, IHasLayout
{
    const float LifeSeconds = 0.8f, FadeSeconds = 0.25f;
    const float PunchStrength = 0.5f, PunchSeconds = 0.2f;
    const int PunchVibrato = 10;

    public Vector3 targetPos;
    /// <summary>The seconds that are left.</summary>
    public float duration;
    public Label label = null!;
    public Image synergyImg = null!;

    CanvasGroup canvasG = null!;
    FloatingKind kind = null!;
    Tween? punch;

    public SceneObject Layout() =>
        Label("FloatingText", TextStyle.Strong).Free().PassThrough().Ref(out label).Ref(out canvasG)
            .WithChildren(Icon("Image", IconSize.M).Float(Anchor.Center).Ref(out synergyImg));

    public void Show(FloatingKind shownKind, string msg, Vector3 pos, Color? color, Sprite? icon)
    {
        kind = shownKind;
        var frame = kind.InRealTime ? Time.RealDelta : Time.Delta;
        targetPos = pos + new Vector3(Rng.Looks.Range(-kind.Spread, kind.Spread), kind.Lift + kind.Lead * frame, 0);
        duration = LifeSeconds;
        label.Style = kind.Style;
        label.Color = color ?? kind.Style.Color;
        label.Text = msg;
        synergyImg.Sprite = icon;
        synergyImg.Owner.SetActive(icon is not null);
        Owner.SetActive(true);
        if (!kind.Punches) return;

        if (punch is not null)
        {
            punch.Replay();
            return;
        }

        punch = Tween.Punch(Owner, PunchStrength, PunchSeconds, PunchVibrato);
        if (kind.InRealTime) punch.Unscaled();
    }

    public override void Follow()
    {
        var seconds = kind.InRealTime ? Time.RealDelta : Time.Delta;
        targetPos.Y += kind.Rise * seconds;
        StandAt(targetPos);
        duration -= seconds;
        canvasG.Alpha = Maths.Clamp01(duration / FadeSeconds);
        if (duration <= 0) Owner.SetActive(false);
    }
}
