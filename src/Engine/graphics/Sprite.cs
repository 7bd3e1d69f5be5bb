using SkiaSharp;

namespace Vantor.Engine;

/// <summary>A picture, known by its name. Nothing is read or drawn until a screen shows it.</summary>
public sealed class Sprite
{
    /// <summary>Begins the name of a picture that is rendered from a model, as in "portrait:heroes/orc1".</summary>
    public const string PortraitPrefix = "portrait:";

    [ProcessWide] static readonly Dictionary<string, Sprite> named = [];

    // Content is checked and art read on other threads while the engine's thread loads.
    static readonly Lock naming = new();

    // Pixels outlive an engine, so they are counted across engines; pictures are read on another thread.
    [ProcessWide] static int live;

    Sprite(string name)
    {
        Name = name;
        if (name.StartsWith(PortraitPrefix, StringComparison.Ordinal)) PortraitModel = name[PortraitPrefix.Length..];
    }

    public string Name { get; }

    /// <summary>The model that a portrait shows; null for any other picture.</summary>
    public string? PortraitModel { get; }

    /// <summary>
    /// The size of the image file that a picture was made from, though it may be held smaller; zero for any other.
    /// </summary>
    public Vector2 PixelSize { get; private init; }

    /// <summary>How many pictures made from image files still hold their pixels, for leak checks.</summary>
    public static int LiveCount => Volatile.Read(ref live);

    /// <summary>The pixels of a picture that was made from an image file, until it is released.</summary>
    internal SKImage? Pixels { get; private set; }

    /// <summary>The picture "art/NAME.svg" of the content, or a portrait. One name always gives one object.</summary>
    public static Sprite Load(string name)
    {
        lock (naming) return named.TryGetValue(name, out var known) ? known : named[name] = new(name);
    }

    /// <summary>Lets go of the pixels of a picture made from an image file; it then shows nothing.</summary>
    public void Release()
    {
        if (Pixels is null) return;

        Pixels.Dispose();
        Pixels = null;
        Interlocked.Decrement(ref live);
    }

    /// <param name="fileSize">The size of the image file, which the pixels may be smaller than.</param>
    internal static Sprite FromPixels(string name, SKBitmap pixels, Vector2 fileSize)
    {
        var sprite = new Sprite(name) { Pixels = SKImage.FromBitmap(pixels), PixelSize = fileSize };
        if (sprite.Pixels is not null) Interlocked.Increment(ref live);
        return sprite;
    }

    public override string ToString() => Name;
}
