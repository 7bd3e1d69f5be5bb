namespace Vantor.Playtest;

/// <summary>One way of playing without a person. The dispatcher finds every class that implements it.</summary>
public interface IVerb
{
    /// <summary>The verb followed by its options, such as "battle --stage N --seeds A..B".</summary>
    string Usage { get; }

    /// <summary>Plays, and answers the figures of the last line. Any exception fails the playtest.</summary>
    Figures Run(Options options, TextWriter output);
}
