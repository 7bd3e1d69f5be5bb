namespace Vantor.Engine;

/// <summary>A band through points of the world, with a pattern that can scroll along it.</summary>
public sealed class LineView : WorldView
{
    /// <summary>The line's points in world space. It shows when there are two or more.</summary>
    public List<Vector3> Points { get; init; } = [];

    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Null for a line of even width.</summary>
    public float? EndWidth { get; set; }

    public float WidthMultiplier { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Null for a line of one colour.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The picture that repeats along the line, its top to the line's left; null for a soft beam.</summary>
    public Sprite? Pattern { get; set; }

    /// <summary>The length of one repeat of the pattern; 0 stretches it over the whole line.</summary>
    public float PatternLength { get; set; }

    /// <summary>Shifts the pattern, in repeats: as it falls, the pattern runs towards the line's end.</summary>
    public float PatternOffset { get; set; }

    /// <summary>Lies on the ground instead of facing the camera.</summary>
    public bool Flat { get; set; }

    /// <summary>From 0, which covers what lies behind, to 1, which only adds light to it.</summary>
    public float Glow { get; set; }

    protected override void Draw(WorldFrame frame) => new Ribbon
    {
        StartWidth = StartWidth * WidthMultiplier,
        EndWidth = (EndWidth ?? StartWidth) * WidthMultiplier,
        StartColor = StartColor,
        EndColor = EndColor ?? StartColor,
        Pattern = Pattern,
        PatternLength = PatternLength,
        PatternOffset = PatternOffset,
        Flat = Flat,
        Glow = Glow,
    }.Draw(frame, Points);
}
