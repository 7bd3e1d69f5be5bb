namespace Vantor.Engine;

/// <summary>Where something lies in room that is larger than it. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>The share of the spare room that comes first. What cannot stretch is centred.</summary>
    public static float Lead(this Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
}
