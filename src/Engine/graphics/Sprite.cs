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

    Sprite(string name)
    {
        Name = name;
        if (name.StartsWith(PortraitPrefix, StringComparison.Ordinal)) PortraitModel = name[PortraitPrefix.Length..];
    }

    public string Name { get; }

    /// <summary>The model that a portrait shows; null for any other picture.</summary>
    public string? PortraitModel { get; }

    /// <summary>The size of a picture that was made from an image file; zero for any other.</summary>
    public Vector2 PixelSize => Pixels is null ? Vector2.Zero : new(Pixels.Width, Pixels.Height);

    /// <summary>The pixels of a picture that was made from an image file.</summary>
    internal SKImage? Pixels { get; private init; }

    /// <summary>The picture "art/NAME.svg" of the content, or a portrait. One name always gives one object.</summary>
    public static Sprite Load(string name)
    {
        lock (naming) return named.TryGetValue(name, out var known) ? known : named[name] = new(name);
    }

    /// <summary>
    /// A picture from the bytes of a PNG, JPEG or the like; null when they are none, or absurdly large.
    /// </summary>
    public static Sprite? FromImage(string name, byte[] bytes)
    {
        const int LargestSide = 4096;
        using var encoded = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        if (encoded is not { Width: <= LargestSide, Height: <= LargestSide }) return null;
        using var bitmap = SKBitmap.Decode(bytes);
        return bitmap is null ? null : new(name) { Pixels = SKImage.FromBitmap(bitmap) };
    }

    public override string ToString() => Name;
}
