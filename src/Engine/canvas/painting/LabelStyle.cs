namespace Vantor.Engine;

/// <summary>The look of a <see cref="Label"/>. Sizes are canvas units.</summary>
public sealed record LabelStyle(float Size, Color Color)
{
    public bool Bold { get; init; }

    /// <summary>Thickens every stroke by this share of the size, and spaces the letters to match.</summary>
    public float Heft { get; init; }

    /// <summary>Breaks lines between words where they would be too long.</summary>
    public bool Wraps { get; init; }

    /// <summary>The size down to which a text shrinks to fit its widget; null to keep the size.</summary>
    public float? MinSize { get; init; }

    public Align Align { get; init; }

    public Align VerticalAlign { get; init; } = Align.Center;

    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Repeats the outline this much lower, which lifts the letters off their ground.</summary>
    public float Drop { get; init; }
}
