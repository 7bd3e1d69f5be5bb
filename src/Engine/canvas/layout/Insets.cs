/*
 * Works with y pointing up, so Shrink moves the rectangle's origin by the left and bottom insets.
 */
namespace Vantor.Engine;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Across => Left + Right;

    public float Down => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    /// <summary>
    /// Sizes stop at zero: a width of 10 with 8 on both sides gives 0.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, MathF.Max(rect.Width - Across, 0), MathF.Max(rect.Height - Down, 0));
}
