namespace Vantor.Engine;

/// <summary>Something that is drawn in a widget's rectangle, behind its children.</summary>
public abstract class Graphic : WidgetPart
{
    /// <summary>The colour of a text, or the tint of a picture or panel.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of a picture or panel is drawn, from its left: 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public bool Greyed { get; set; }

    public bool BlocksPointer { get; set; }

    internal abstract void Paint(in Brush brush);
}
