namespace Vantor.Engine;

/// <summary>A fading streak along the way that its object has just come.</summary>
public sealed class TrailView : WorldView
{
    [NotCopied] readonly List<Vector3> points = [];
    [NotCopied] readonly List<float> times = [];

    /// <summary>The seconds for which a point of the way stays in the trail.</summary>
    public float Duration { get; set; } = 0.15f;

    public float Width { get; set; } = 0.16f;

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="LineView.Glow"/>
    public float Glow { get; set; } = 0.3f;

    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void Draw(WorldFrame frame)
    {
        if (points.Count == 0 || points[^1] != Owner.Position)
        {
            points.Add(Owner.Position);
            times.Add(Time.Now);
        }

        while (times.Count > 1 && times[1] < Time.Now - Duration)
        {
            points.RemoveAt(0);
            times.RemoveAt(0);
        }

        new Ribbon { EndWidth = Width, StartColor = Color.WithAlpha(0), EndColor = Color, Glow = Glow }
            .Draw(frame, points);
    }
}
