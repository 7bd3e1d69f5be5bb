namespace Vantor.Engine;

/// <summary>A sound as it is written down: bare tones, a few lines of notes, or a whole tune in sections.</summary>
internal sealed record Recipe
{
    public float Gain { get; init; } = 1;

    /// <summary>The share of the sound that is sent to the hall.</summary>
    public float Reverb { get; init; } = 0.1f;

    /// <summary>The shortest time between two starts; a start that comes sooner is not heard.</summary>
    public float Gap { get; init; } = 0.04f;

    /// <summary>How far the pitch may stray at each start, as a share of it.</summary>
    public float Wobble { get; init; }

    /// <summary>Seconds of silence at the end.</summary>
    public float Rest { get; init; }

    public Tone[] Tones { get; init; } = [];

    /// <summary>Quarter notes a minute. Lengths are written in steps, which are sixteenth notes.</summary>
    public float Tempo { get; init; } = 120;

    /// <summary>Steps in a bar.</summary>
    public int Bar { get; init; } = 16;

    /// <summary>By how many steps every second eighth note comes late.</summary>
    public float Swing { get; init; }

    /// <summary>What each instrument plays, once, from the beginning.</summary>
    public Dictionary<string, string> Lines { get; init; } = [];

    /// <summary>Runs of notes that lines quote as "@name", or as "@name-12" for an octave lower.</summary>
    public Dictionary<string, string> Phrases { get; init; } = [];

    /// <summary>Each holds "chords", a word to a bar, and a line for each instrument, repeated to fill them.</summary>
    public Dictionary<string, Dictionary<string, string>> Sections { get; init; } = [];

    /// <summary>The sections in the order of playing; "verse+2" is the verse two semitones higher.</summary>
    public string Form { get; init; } = "";
}

/// <summary>The layers that sound for each note of a line.</summary>
internal sealed record Instrument
{
    public Tone[] Tones { get; init; } = [];

    public float Gain { get; init; } = 1;

    public float Pan { get; init; }

    /// <summary>Multiplies the recipe's reverb, so that bass and drums can stay dry.</summary>
    public float Reverb { get; init; } = 1;

    /// <summary>The bottom of the octave in which the instrument plays chords and their roots.</summary>
    public string Low { get; init; } = "G3";
}
