using SkiaSharp;

namespace Vantor.Engine;

/// <summary>
/// What a <see cref="Graphic"/> paints with: a surface whose origin is the widget's top left, y down.
/// </summary>
/// <param name="PixelsPerUnit">The canvas's scale, which no tween changes.</param>
internal readonly record struct Brush(SKCanvas Surface, float PixelsPerUnit, float Alpha, bool Greyed)
{
    [ProcessWide] static readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The one shared paint, set to fill with a colour.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Color = Convert(color.WithAlpha(color.A * Alpha));
        paint.Style = SKPaintStyle.Fill;
        paint.Shader = null;
        paint.MaskFilter = null;
        paint.ColorFilter = null;
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>Fills a shape made wider by <paramref name="width"/>.</summary>
    public SKPaint Swell(Color color, float width)
    {
        Stroke(color, width).Style = width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        return paint;
    }

    public SKColor Convert(Color color)
    {
        if (Greyed) color = Grey(color);
        return (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
    }

    /// <summary>The cool grey of a colour's brightness.</summary>
    public static Color Grey(Color color)
    {
        var light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return new(light * 0.8f, light * 0.8f, light * 0.9f, color.A);
    }
}
