/*
 * Paints a panel in layers from back to front: shadow, lip, face, outline. Paint works out one box
 * and corner radius, and the layers above the shadow are inset from these so that their edges
 * nest. The panel's own alpha goes into the brush once, which is why Tinted leaves it out.
 * Gradients and blurs are cached across the process.
 */
using SkiaSharp;

namespace Vantor.Engine;

/// <summary>
/// A rounded rectangle drawn from a <see cref="PanelStyle"/>. It stops the pointer unless told not to.
/// </summary>
public sealed class Panel : Graphic
{
    const float RimWidth = 2;

    [ProcessWide]
    static readonly PaintCache<(SKColor Top, SKColor Bottom, int Height), SKShader> gradients = new(1024, key =>
        SKShader.CreateLinearGradient(default, new(0, key.Height), [key.Top, key.Bottom], SKShaderTileMode.Clamp));

    [ProcessWide]
    static readonly PaintCache<float, SKMaskFilter> blurs =
        new(32, sigma => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma));

    public Panel() => BlocksPointer = true;

    public PanelStyle Style { get; set; } = new(Color.White);

    /// <summary>How far a raised face is pushed down into its lip, in canvas units.</summary>
    public float Sink { get; set; }

    /// <summary>Blends the face towards white, from 0 to 1.</summary>
    public float Highlight { get; set; }

    internal override void Paint(in Brush brush)
    {
        var style = Style;
        var box = new SKRect(0, Sink, Widget.Size.X * MathF.Min(FillAmount, 1), Widget.Size.Y);
        var radius = MathF.Min(style.Radius, MathF.Min(box.Width, box.Height) / 2);
        var faded = brush with { Alpha = brush.Alpha * Color.A };

        if (style.Shadow.A > 0) PaintShadow(faded, box, radius);
        // A stroke straddles its path, so moving the path in by half the width keeps the outline's
        // outer side on the box.
        var inner = Inset(box, style.OutlineWidth / 2);
        var innerRadius = radius - style.OutlineWidth / 2;
        if (style.Lip > 0) Draw(faded, inner, innerRadius, faded.Fill(Tinted(style.LipColor)));
        // With a lip of 8 and a sink of 3, the top is 3 lower and the bottom stops 5 short, so the
        // face keeps its height as it moves; sinking beyond the lip squashes it.
        PaintFace(faded, inner with { Bottom = inner.Bottom - MathF.Max(style.Lip - Sink, 0) }, innerRadius);
        if (style.OutlineWidth > 0) Draw(faded, inner, innerRadius, faded.Stroke(style.Outline, style.OutlineWidth));
    }

    void PaintShadow(in Brush brush, SKRect box, float radius)
    {
        var paint = brush.Fill(Style.Shadow);
        if (Style.ShadowBlur > 0) paint.MaskFilter = blurs[Style.ShadowBlur];
        box.Offset(0, Style.ShadowDrop);
        Draw(brush, box, radius, paint);
    }

    void PaintFace(in Brush brush, SKRect face, float radius)
    {
        if (Style.FillBottom is { } bottom)
        {
            var paint = brush.Fill(Color.White);
            // Whole heights in the key let faces of nearly equal size share a shader.
            paint.Shader =
                gradients[(brush.Convert(Lit(Style.Fill)), brush.Convert(Lit(bottom)), (int)face.Bottom + 1)];
            Draw(brush, face, radius, paint);
        }
        else if (Style.Fill.A > 0)
        {
            Draw(brush, face, radius, brush.Fill(Lit(Style.Fill)));
        }

        // An outline of 4 covers the face's outer 2 units, so the rim's centre lies 3 in and the
        // rim starts where the outline ends.
        var edge = (Style.OutlineWidth + RimWidth) / 2;
        if (Style.Rim.A > 0) Draw(brush, Inset(face, edge), radius - edge, brush.Stroke(Style.Rim, RimWidth));
        if (Style.Gloss <= 0) return;
        var shine = Inset(face, edge + 1.5f) with { Bottom = face.MidY };
        Draw(brush, shine, radius - edge - 1.5f, brush.Fill(Color.White.WithAlpha(Style.Gloss)));
    }

    Color Tinted(Color color) => color * Color.WithAlpha(1);

    Color Lit(Color color) => Color.Lerp(Tinted(color), Color.White.WithAlpha(color.A), Highlight);

    static SKRect Inset(SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    /// <summary>
    /// Insets can turn a small box inside out or a radius negative; the first is skipped, the
    /// second drawn with square corners.
    /// </summary>
    static void Draw(in Brush brush, SKRect box, float radius, SKPaint paint)
    {
        if (box.Width > 0 && box.Height > 0)
            brush.Surface.DrawRoundRect(box, MathF.Max(radius, 0), MathF.Max(radius, 0), paint);
    }
}
