/*
 * Walks the canvases and their widgets from back to front, parents before children. Matrix, clip
 * and brush are passed down by value, so a group's alpha or grey reaches only its own subtree.
 * Canvas space has y up and the surface has y down, so Flip converts at the canvas and again for
 * each graphic.
 */
using SkiaSharp;

namespace Vantor.Engine;

/// <summary>Draws the whole interface.</summary>
public static class CanvasPainter
{
    /// <summary>How far shadows and outlines may reach beyond a widget, in canvas units.</summary>
    const float Overhang = 40;

    /// <summary>Draws every active canvas over what is on a surface of the display's size.</summary>
    public static void Paint(SKCanvas surface)
    {
        Canvas.LayOutAll();
        var screen = Canvas.Screen;
        var saved = surface.Save();
        for (var i = 0; i < Canvas.Shown.Count; i++)
        {
            var canvas = Canvas.Shown[i];
            var toSurface = Matrix3x2.CreateScale(canvas.Scale) * Flip(screen.Height);
            Paint(canvas.Widget, toSurface, screen, new(surface, canvas.Scale, Alpha: 1, Greyed: false));
        }

        surface.RestoreToCount(saved);
    }

    static void Paint(Widget widget, Matrix3x2 parentToSurface, Rect clip, Brush brush)
    {
        if (widget.Owner.Get<CanvasGroup>() is { } group)
            brush =
                brush with { Alpha = brush.Alpha * Maths.Clamp01(group.Alpha), Greyed = brush.Greyed || group.Greyed };
        if (brush.Alpha <= 0) return;

        var toSurface = widget.ToParent * parentToSurface;
        var bounds = widget.BoundsUnder(toSurface);
        var reach = new Vector2(Overhang * brush.PixelsPerUnit);
        // Only the widget's own graphics are skipped when out of sight; children may lie outside
        // it and are still visited.
        if (!Rect.Between(bounds.Min - reach, bounds.Max + reach).Intersect(clip).IsEmpty)
            PaintParts(widget, toSurface, brush);

        if (widget.Clips)
        {
            clip = clip.Intersect(bounds);
            brush.Surface.Save();
            // The clip is in surface pixels, so the matrix left by earlier painting must go. On
            // the surface, Y is the upper edge and Top the lower.
            brush.Surface.ResetMatrix();
            brush.Surface.ClipRect(new(clip.X, clip.Y, clip.Right, clip.Top));
        }

        if (!clip.IsEmpty)
        {
            foreach (var child in widget.Children) Paint(child, toSurface, clip, brush);
        }

        if (widget.Clips) brush.Surface.Restore();
    }

    static void PaintParts(Widget widget, Matrix3x2 toSurface, in Brush brush)
    {
        var parts = widget.Owner.Components;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is not Graphic { Enabled: true, Color.A: > 0, FillAmount: > 0 } graphic) continue;
            var m = Flip(widget.Size.Y) * toSurface;
            // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms are
            // transposed. SetMatrix replaces the previous matrix, so nothing accumulates between
            // graphics.
            brush.Surface.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            graphic.Paint(graphic.Greyed ? brush with { Greyed = true } : brush);
        }
    }

    /// <summary>
    /// Maps y to height - y: at height 100, 30 becomes 70.
    /// </summary>
    static Matrix3x2 Flip(float height) => new(1, 0, 0, -1, 0, height);
}
