namespace Vantor.Engine;

/// <summary>The left or right side of a <see cref="Quad"/>; U is its place across the picture, from 0 to 1.</summary>
public readonly record struct QuadEdge(Vector3 Top, Vector3 Bottom, float U, Color Color);

/// <summary>A picture stretched between two edges in the world.</summary>
public readonly record struct Quad(Sprite Sprite, float Glow, QuadEdge Left, QuadEdge Right);

/// <summary>A tinted picture. Glow runs from 0, which covers what lies behind, to 1, which only adds light.</summary>
public readonly record struct QuadPaint(Sprite Sprite, Color Color, float Glow = 0);

/// <summary>See-through pictures, drawn in the order of the list.</summary>
public sealed class QuadList : List<Quad>
{
    /// <summary>Adds a whole picture that reaches from its centre by the two vectors and their opposites.</summary>
    public void Add(QuadPaint paint, Vector3 centre, Vector3 right, Vector3 up) => Add(new Quad(
        paint.Sprite,
        paint.Glow,
        new(centre - right + up, centre - right - up, 0, paint.Color),
        new(centre + right + up, centre + right - up, 1, paint.Color)));
}
