using SkiaSharp;

namespace Vantor.Engine;

/// <summary>The soft shadows that scenery casts on its own ground, seen from above. They are baked once.</summary>
public static class ShadeMap
{
    /// <summary>The map covers x and z from minus this to plus this.</summary>
    public const float Reach = 22;

    /// <summary>What is lower than this receives shadows, and what is higher casts them.</summary>
    public const float GroundHeight = 0.1f;

    const int Pixels = 1024;
    const float Softness = 1.3f;

    /// <summary>An alpha-only picture that is opaque where the sun is hidden.</summary>
    public static SKBitmap Bake(Mesh mesh, Vector3 toSun)
    {
        List<SKPoint> corners = [];
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var top = MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y));
            if (top > GroundHeight && a.Material != Material.Ink) corners.AddRange(Cast(a), Cast(b), Cast(c));
        }

        var map = new SKBitmap(Pixels, Pixels, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(map);
        using var blur = SKImageFilter.CreateBlur(Softness, Softness);
        using var softening = new SKPaint { ImageFilter = blur };
        using var shade = new SKPaint();
        canvas.Clear();
        canvas.SaveLayer(softening);
        canvas.DrawVertices(SKVertexMode.Triangles, [.. corners], null, shade);
        canvas.Restore();
        return map;

        SKPoint Cast(MeshVertex vertex)
        {
            var onGround = vertex.Position - toSun * (MathF.Max(vertex.Position.Y, 0) / toSun.Y);
            return new((onGround.X / Reach + 1) * Pixels / 2, (onGround.Z / Reach + 1) * Pixels / 2);
        }
    }
}
