namespace Vantor.Engine;

/// <summary>The look of a <see cref="Panel"/>. Lengths are canvas units.</summary>
/// <param name="Radius">Of the corners; any large value makes a pill or a disc.</param>
public sealed record PanelStyle(Color Fill, float Radius = 0)
{
    /// <summary>Makes the fill a gradient that ends in this colour.</summary>
    public Color? FillBottom { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>A thin line just inside the outline, which reads as a bevel.</summary>
    public Color Rim { get; init; }

    /// <summary>The height of the side that shows under a raised face.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The strength of the shine on the upper half, from 0 to 1.</summary>
    public float Gloss { get; init; }

    public Color Shadow { get; init; }

    public float ShadowBlur { get; init; }

    public float ShadowDrop { get; init; }
}
