using System.Globalization;

namespace Vantor.Engine;

/// <summary>Lays a <see cref="Recipe"/> out in time.</summary>
/// <remarks>
/// The words of a line are: a note ("F#5"), a degree of the bar's chord ("1", "5"), the whole chord ("c"), a drum's
/// hit ("x") or soft hit ("o"), a rest ("r"), a quoted phrase ("@name") and a bar line ("|"), which is checked. ":4"
/// after a word gives its length in steps, which the words that follow keep. "C,G" shares a bar between two chords.
/// </remarks>
internal sealed class Arranger(Recipe recipe, Dictionary<string, Instrument> instruments)
{
    /// <summary>The key under which a <see cref="FormatException"/>'s data names the line at fault.</summary>
    public const string FieldKey = "field";

    const float SoftHit = 0.45f;
    const float Legato = 0.92f;
    const float StrumSeconds = 0.009f;

    readonly List<Note> notes = [];
    readonly Rng touch = new(1);
    Chord[][] bars = [];
    int sectionStart;
    int key;

    /// <exception cref="FormatException">The recipe cannot be played.</exception>
    public Score Arrange(string name)
    {
        if (recipe is not { Tempo: > 0, Bar: > 0 }) throw new FormatException("tempo and bar must be above 0");
        Sound(new() { Tones = recipe.Tones }, 0, 0, 69, 1);
        PlayLines("lines", recipe.Lines);
        foreach (var word in Notation.Words(recipe.Form)) PlaySection(word);
        return notes.Count > 0 ? new(name, recipe, notes) : throw new FormatException("has nothing to play");
    }

    void PlaySection(string word)
    {
        (var name, key) = Notation.Shifted(word);
        var section = recipe.Sections.GetValueOrDefault(name);
        if (section is null || !section.TryGetValue("chords", out var chords))
            throw new FormatException($"there is no section '{name}' with chords");

        bars = [.. Notation.Words(chords).Select(bar => bar.Split(',').Select(Notation.Chord).ToArray())];
        PlayLines(name, section.Where(line => line.Key != "chords"));
        sectionStart += bars.Length * recipe.Bar;
    }

    void PlayLines(string place, IEnumerable<KeyValuePair<string, string>> lines)
    {
        foreach (var (player, line) in lines)
        {
            try
            {
                var instrument = instruments.GetValueOrDefault(player)
                    ?? throw new FormatException("no such instrument");
                int step = 0, end = bars.Length * recipe.Bar;
                do step = PlayWords(instrument, line, step, 0, quoted: false);
                while (step > 0 && step < end);
                if (end > 0 && step != end) throw new FormatException($"fills {step} steps of the section's {end}");
            }
            catch (FormatException error)
            {
                error.Data[FieldKey] = $"{place}.{player}";
                throw;
            }
        }
    }

    /// <summary>Answers the step at which the words end.</summary>
    int PlayWords(Instrument instrument, string words, int step, int shift, bool quoted)
    {
        var length = 1;
        foreach (var word in Notation.Words(words))
        {
            if (word == "|")
            {
                if (step % recipe.Bar != 0) throw new FormatException($"a bar line falls on step {step}");
            }
            else if (word[0] == '@' && !quoted)
            {
                var (name, by) = Notation.Shifted(word[1..]);
                var phrase = recipe.Phrases.GetValueOrDefault(name) ?? throw new FormatException($"no phrase '{name}'");
                step = PlayWords(instrument, phrase, step, by, quoted: true);
            }
            else
            {
                var halves = word.Split(':', 2);
                if (halves.Length > 1
                    && !(int.TryParse(halves[1], CultureInfo.InvariantCulture, out length) && length > 0))
                    throw new FormatException($"'{word}' has no proper length");
                Strike(instrument, halves[0], step, length, shift);
                step += length;
            }
        }

        return step;
    }

    void Strike(Instrument instrument, string word, int step, int length, int shift)
    {
        var low = Notation.Pitch(instrument.Low);
        int[] pitches = word switch
        {
            "r" => [],
            "x" or "o" => [low],
            "c" => ChordAt(step).Voicing(low),
            [>= '0' and <= '9', ..] => [ChordAt(step).Degree(word, low)],
            _ => [Notation.Pitch(word)],
        };

        // A player leans on the beat and never strikes twice alike.
        var force = (word == "o" ? SoftHit : 1) * (step % 4 == 0 ? 1 : 0.88f) * touch.Range(0.92f, 1);
        var start = Seconds(step);
        var hold = (Seconds(step + length) - start) * Legato;
        for (var i = 0; i < pitches.Length; i++)
            Sound(instrument, start + i * StrumSeconds, hold, pitches[i] + key + shift, force);
    }

    void Sound(Instrument instrument, float start, float hold, int pitch, float force)
    {
        foreach (var tone in instrument.Tones)
        {
            if (tone is not { IsPlayable: true }) throw new FormatException("a tone has a figure out of range");
            notes.Add(new(
                tone, start + tone.At, hold,
                Hz: tone.Hz > 0 ? tone.Hz : Notation.Hertz(pitch) * tone.Ratio,
                Gain: recipe.Gain * instrument.Gain * tone.Gain * force,
                Pan: Math.Clamp(instrument.Pan + tone.Pan, -1, 1),
                Reverb: recipe.Reverb * instrument.Reverb));
        }
    }

    Chord ChordAt(int step) =>
        bars.ElementAtOrDefault(step / recipe.Bar) is { } chords
            ? chords[step % recipe.Bar * chords.Length / recipe.Bar]
            : throw new FormatException($"there is no chord at step {step}");

    float Seconds(int step) => (sectionStart + step + (step % 4 == 2 ? recipe.Swing : 0)) * 15 / recipe.Tempo;
}
