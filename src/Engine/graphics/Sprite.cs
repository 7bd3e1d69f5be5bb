namespace Vantor.Engine;

/// <summary>A picture, known by its name. Nothing is read or drawn until a screen shows it.</summary>
public sealed class Sprite
{
    /// <summary>Begins the name of a picture that is rendered from a model, as in "portrait:heroes/orc1".</summary>
    public const string PortraitPrefix = "portrait:";

    [ProcessWide] static readonly Dictionary<string, Sprite> named = [];

    Sprite(string name) => Name = name;

    public string Name { get; }

    /// <summary>The picture "art/NAME.svg" of the content, or a portrait. One name always gives one object.</summary>
    public static Sprite Load(string name) => named.TryGetValue(name, out var known) ? known : named[name] = new(name);

    public override string ToString() => Name;
}
