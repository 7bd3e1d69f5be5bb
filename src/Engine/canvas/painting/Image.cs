/*
 * Paints a sprite centred in its widget. Paint gets an image from SpriteImages for the widget's
 * size in pixels, and draws nothing when there is none. Tint and greying use colour filters cached
 * across the process, while opacity goes into the paint, so fading makes no new filter.
 */
using SkiaSharp;

namespace Vantor.Engine;

/// <summary>Shows a sprite as large as fits its widget, in its own proportions. It asks for no room itself.</summary>
public sealed class Image : Graphic
{
    [ProcessWide]
    static readonly PaintCache<(Color Tint, bool Greyed), SKColorFilter> filters =
        new(256, key => Filter(key.Tint, key.Greyed));

    public Sprite? Sprite { get; set; }

    /// <summary>Fills the whole widget, whatever that does to the proportions.</summary>
    public bool Stretches { get; set; }

    internal override void Paint(in Brush brush)
    {
        var size = Widget.Size;
        if (Sprite is null || SpriteImages.Get(Sprite, size * brush.PixelsPerUnit) is not { } picture) return;

        var source = new Vector2(picture.Width, picture.Height);
        // A 200 by 100 picture in a 100 by 100 widget is scaled by 0.5 to 100 by 50, which puts
        // the corner at (0, 25).
        var drawn = Stretches ? size : source * MathF.Min(size.X / source.X, size.Y / source.Y);
        var corner = (size - drawn) / 2;
        var fill = MathF.Min(FillAmount, 1);

        var paint = brush.Fill(Color.White.WithAlpha(Color.A));
        var tint = Color.WithAlpha(1);
        if (brush.Greyed || tint != Color.White) paint.ColorFilter = filters[(tint, brush.Greyed)];
        var isOversized = source.X > 1.5f * drawn.X * brush.PixelsPerUnit;
        // Source and target are cut by the same share, so a partial fill uncovers the picture
        // instead of squeezing it.
        brush.Surface.DrawImage(
            picture, SKRect.Create(source.X * fill, source.Y),
            SKRect.Create(corner.X, corner.Y, drawn.X * fill, drawn.Y),
            new SKSamplingOptions(SKFilterMode.Linear, isOversized ? SKMipmapMode.Linear : SKMipmapMode.None), paint);
    }

    static SKColorFilter Filter(Color tint, bool greyed)
    {
        // What pure red, green and blue turn into become the matrix's columns; alpha passes
        // unchanged.
        Color[] primaries = [new(tint.R, 0, 0), new(0, tint.G, 0), new(0, 0, tint.B)];
        var c = greyed ? Array.ConvertAll(primaries, Brush.Grey) : primaries;
        return SKColorFilter.CreateColorMatrix(new float[]
        {
            c[0].R, c[1].R, c[2].R, 0, 0,
            c[0].G, c[1].G, c[2].G, 0, 0,
            c[0].B, c[1].B, c[2].B, 0, 0,
            0, 0, 0, 1, 0,
        });
    }
}
