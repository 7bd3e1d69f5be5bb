using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Vantor.Engine;

/// <summary>
/// Turns sprites into pixels. Vector art is read once, and rasterised once for each size it is shown at.
/// </summary>
[ProcessWide]
public static class SpriteImages
{
    const int LargestSide = 4096;

    static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> drawings = [];
    static readonly PaintCache<(SKPicture Drawing, int Width), SKImage> rasters =
        new(2048, key => Rasterise(key.Drawing, key.Width));
    static readonly HashSet<Sprite> missed = [];

    /// <summary>
    /// Reads all vector art of the content on another thread, so that no screen stalls on first showing.
    /// </summary>
    public static Task Preload()
    {
        var content = Device.Content;
        return BackgroundWork.Run(() =>
        {
            foreach (var path in content.List("art").Where(path => path.EndsWith(".svg", StringComparison.Ordinal)))
                Drawing(content, path["art/".Length..^".svg".Length]);
        });
    }

    /// <summary>Whether there is anything behind the sprite's name, without drawing it.</summary>
    public static bool Exists(Sprite sprite) =>
        sprite.PixelSize != Vector2.Zero
            ? sprite.Pixels is not null
            : (sprite.PortraitModel is { } model ? Model.Exists(model) : Device.Content.Exists($"art/{sprite.Name}.svg"));

    /// <summary>The sprite's pixels, fit for a box of that many; null when there is nothing to show.</summary>
    public static SKImage? Get(Sprite sprite, Vector2 box)
    {
        if (sprite.PixelSize != Vector2.Zero) return sprite.Pixels;
        if (sprite.PortraitModel is { } model) return Portrait.Of(model);
        if (Drawing(Device.Content, sprite.Name) is not { } drawing)
        {
            if (missed.Add(sprite)) Log.Warning($"The picture \"{sprite}\" is missing or damaged.");
            return null;
        }

        var shape = drawing.CullRect;
        var width = (int)MathF.Ceiling(MathF.Min(box.X, box.Y * shape.Width / shape.Height) - 0.01f);
        return width > 0 ? rasters[(drawing, Math.Min(width, LargestSide))] : null;
    }

    static SKPicture? Drawing(IContent content, string name) =>
        drawings.GetOrAdd(name, static (key, from) => ReadLater(from, $"art/{key}.svg"), content).Value;

    static Lazy<SKPicture?> ReadLater(IContent content, string path) => new(() =>
    {
        try
        {
            // Only the picture is kept: the parsed document is many times its size.
            var picture = new SKSvg().Load(new MemoryStream(content.Read(path)));
            return picture is { CullRect.IsEmpty: false } ? picture : null;
        }
        catch (Exception error) when (error is IOException or System.Xml.XmlException)
        {
            return null;
        }
    });

    static SKImage Rasterise(SKPicture drawing, int width)
    {
        var shape = drawing.CullRect;
        var height = Math.Max(Maths.RoundToInt(width * shape.Height / shape.Width), 1);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / shape.Width, height / shape.Height);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }
}
