namespace Vantor.Engine;

/// <summary>A sound laid out in time, ready for a <see cref="Mixer"/> to perform.</summary>
public sealed class Score
{
    internal Score(string name, Recipe recipe, IEnumerable<Note> notes)
    {
        Name = name;
        Gap = recipe.Gap;
        Wobble = recipe.Wobble;
        Notes = [.. notes.OrderBy(note => note.Start)];
        Length = Notes.Max(note => note.Start + note.Tone.Duration(note.Hold)) + recipe.Rest;
    }

    public string Name { get; }

    /// <summary>In seconds, without the hall's echo.</summary>
    public float Length { get; }

    internal float Gap { get; }

    internal float Wobble { get; }

    internal Note[] Notes { get; }
}

/// <summary>One tone of a score, with its moment, pitch and place in the mix.</summary>
internal readonly record struct Note(Tone Tone, float Start, float Hold, float Hz, float Gain, float Pan, float Reverb);
