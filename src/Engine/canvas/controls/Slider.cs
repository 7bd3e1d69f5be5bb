namespace Vantor.Engine;

/// <summary>
/// Shows a value within a range. With a <see cref="Handle"/> the player can set it; without, it is a gauge.
/// </summary>
public sealed class Slider : Control
{
    float given;

    /// <summary>Raised when the player moves the slider, not when code sets <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public Graphic? Fill { get; set { field = value; Show(); } }

    /// <summary>Slides along the whole width of its parent.</summary>
    public Widget? Handle { get; set { field = value; Show(); } }

    public float Min { get; set { field = value; Show(); } }

    public float Max { get; set { field = value; Show(); } } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => MathF.Max(MathF.Min(given, Max), Min);
        set
        {
            given = float.IsNaN(value) ? Min : WholeNumbers ? MathF.Round(value) : value;
            Show();
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    protected internal override bool Listens => Enabled && Handle is not null;

    protected internal override bool WantsDrag => true;

    protected internal override void OnPointerDown()
    {
        base.OnPointerDown();
        OnDrag(Vector2.Zero);
    }

    protected internal override void OnDrag(Vector2 delta)
    {
        if (!IsUsable || Handle?.Parent is not { } track) return;
        var before = Value;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(0, track.Size.X, track.ToLocal(Input.Pointer).X));
        if (Value != before) Changed?.Invoke(Value);
    }

    void Show()
    {
        if (Fill is not null) Fill.FillAmount = Fraction;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new(Fraction, 0.5f);
    }
}
