namespace Vantor.Engine;

/// <summary>A sound effect or a tune, known by its name. Nothing is synthesised until it is heard.</summary>
public sealed class AudioClip
{
    [ProcessWide] static readonly Dictionary<string, AudioClip> named = [];

    AudioClip(string name) => Name = name;

    public string Name { get; }

    /// <summary>In seconds; 0 when the content has no such sound.</summary>
    public float Length => Score?.Length ?? 0;

    internal Score? Score => SoundLibrary.Current.Find(Name);

    /// <summary>The sound of that name in the content's "sound" folder. One name always gives one object.</summary>
    public static AudioClip Load(string name) =>
        named.TryGetValue(name, out var known) ? known : named[name] = new(name);

    public override string ToString() => Name;
}
