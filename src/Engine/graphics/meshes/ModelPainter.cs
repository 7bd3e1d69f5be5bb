/*
 * Paint resolves the pose into one matrix per part, projects the vertices to pixels and depth, and
 * fills the triangles in software against a depth buffer. Fill interpolates between the corners,
 * Shade lights the result and Pack stores it. The picture is drawn at twice its width and height
 * and then shrunk, which smooths its edges. A painter serves for one picture, as its depth buffer
 * goes back to the pool.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantor.Engine;

/// <summary>
/// Paints one model on a clear background without a graphics card, in the look that the world's shaders give it.
/// </summary>
public sealed class ModelPainter
{
    const int Oversampling = 2;

    readonly Viewpoint viewpoint;
    readonly Vector3 toSun;
    readonly Vector3 toGlint;
    readonly int width;
    readonly int height;
    readonly float[] depths;

    ModelPainter(Viewpoint view)
    {
        viewpoint = view with { Size = view.Size * Oversampling };
        (width, height) = ((int)viewpoint.Size.X, (int)viewpoint.Size.Y);
        // The light is fixed to the camera, from the upper left and in front, so a model is lit
        // from the same side of the picture however it is viewed.
        toSun = Vector3.Normalize(view.Up * 0.65f - view.Right * 0.5f - view.Forward * 0.6f);
        // Halfway between the sun and the viewer: a surface facing this way mirrors the sun to the
        // camera.
        toGlint = Vector3.Normalize(toSun - view.Forward);
        depths = ArrayPool<float>.Shared.Rent(width * height);
        // A rented array may be longer than asked for and still hold old values, so it has to be
        // reset.
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>
    /// The mesh must belong to the pose's model, because a vertex's part is an index into these
    /// matrices.
    /// </summary>
    public static SKImage Paint(Mesh mesh, Pose pose, Viewpoint viewpoint, float inkWidth)
    {
        var matrices = new Matrix4x4[pose.Model.Parts.Count];
        pose.Resolve(Matrix4x4.Identity, matrices);
        return new ModelPainter(viewpoint).Paint(mesh, matrices, inkWidth);
    }

    SKImage Paint(Mesh mesh, Matrix4x4[] matrices, float inkWidth)
    {
        var onScreen = Array.ConvertAll(mesh.Vertices, vertex => Project(vertex, matrices[vertex.Part], inkWidth));
        using var large = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        large.Erase(SKColors.Empty);
        var pixels = MemoryMarshal.Cast<byte, uint>(large.GetPixelSpan());
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Fill(pixels, onScreen[mesh.Indices[i]], onScreen[mesh.Indices[i + 1]], onScreen[mesh.Indices[i + 2]]);
        ArrayPool<float>.Shared.Return(depths);

        using var small =
            large.Resize(new SKSizeI(width / Oversampling, height / Oversampling), new(SKFilterMode.Linear));
        return SKImage.FromBitmap(small);
    }

    MeshVertex Project(MeshVertex vertex, Matrix4x4 matrix, float inkWidth)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized();
        // Ink is pushed out before the projection, so the outline's width is a length in the world
        // and shrinks with distance.
        var point =
            Vector3.Transform(vertex.Position, matrix) + normal * (vertex.Material == Material.Ink ? inkWidth : 0);
        return vertex with { Position = viewpoint.Project(point), Normal = normal };
    }

    void Fill(Span<uint> pixels, in MeshVertex a, in MeshVertex b, in MeshVertex c)
    {
        var (p, q, r) = (a.Position, b.Position, c.Position);
        var area = (r.X - p.X) * (q.Y - p.Y) - (q.X - p.X) * (r.Y - p.Y);
        // Clockwise triangles have a positive area: (0, 0), (0, 4), (4, 0) gives 16. The rest face
        // away or are flat, and skipping them hides the near side of the outline and avoids a
        // division by 0.
        if (area <= 0) return;

        // The weights of the three corners at a pixel are origin + x * perX + y * perY.
        var perX = new Vector3(r.Y - q.Y, p.Y - r.Y, q.Y - p.Y) / area;
        var perY = new Vector3(q.X - r.X, r.X - p.X, p.X - q.X) / area;
        // The halves move the sample to the pixel's middle. For the triangle above, pixel (0, 0)
        // gets the weights 0.75, 0.125 and 0.125.
        var origin = Vector3.UnitX + perX * (0.5f - p.X) + perY * (0.5f - p.Y);
        var (min, max) = (Vector3.Min(p, Vector3.Min(q, r)), Vector3.Max(p, Vector3.Max(q, r)));
        var cornerDepths = new Vector3(p.Z, q.Z, r.Z);

        for (var y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, height - 1); y++)
        {
            for (var x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, width - 1); x++)
            {
                var w = origin + perX * x + perY * y;
                // The small tolerance keeps rounding from leaving gaps along edges that two
                // triangles share.
                if (w.X < -1e-4f || w.Y < -1e-4f || w.Z < -1e-4f) continue;
                // Projected Y counts from the bottom but the bitmap's rows from the top, so y = 0
                // lands in row height - 1.
                var (pixel, depth) = ((height - 1 - y) * width + x, Vector3.Dot(w, cornerDepths) / (w.X + w.Y + w.Z));
                if (depth >= depths[pixel]) continue;

                depths[pixel] = depth;
                var normal = Vector3.Normalize(a.Normal * w.X + b.Normal * w.Y + c.Normal * w.Z);
                pixels[pixel] = Pack(Shade(a.Color * w.X + b.Color * w.Y + c.Color * w.Z, normal, a.Material));
            }
        }
    }

    Vector3 Shade(Vector3 color, Vector3 normal, Material material)
    {
        if (material is Material.Glowing or Material.Ink) return color;
        var light = Lighting.Daylight;
        var facing = Vector3.Dot(normal, toSun);
        // Surfaces away from the sun blend from the bounce colour, facing down, to the sky colour,
        // facing up in the world.
        var shade = Vector3.Lerp(light.Bounce.Rgb, light.Sky.Rgb, normal.Y / 2 + 0.5f);
        var lit =
            Vector3.Lerp(shade, light.Sun.Rgb, 0.7f * Step(0.05f, 0.25f, facing) + 0.3f * Step(0.3f, 0.9f, facing));
        // The value is 0 for a surface that faces the camera and 1 for one seen edge-on, so the
        // rim follows the silhouette.
        var rim = Step(0.6f, 0.85f, 1 + Vector3.Dot(normal, viewpoint.Forward));
        var glint = material == Material.Shiny ? 0.5f * Step(0.93f, 0.97f, Vector3.Dot(normal, toGlint)) : 0;
        return color * lit + light.Rim.Rgb * rim * (color + new Vector3(0.2f)) + new Vector3(glint);
    }

    /// <summary>
    /// Eases in and out between the limits: from 0.05 to 0.25, a value of 0.1 gives t = 0.25 and a
    /// result of 0.15625.
    /// </summary>
    static float Step(float from, float to, float value)
    {
        var t = Maths.InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    static uint Pack(Vector3 color)
    {
        // Clamping keeps a bright channel from spilling into its neighbour's bits. Red takes the
        // lowest byte: (1, 0.5, 0) becomes 0xff007fff.
        var bytes = Vector3.Clamp(color, Vector3.Zero, Vector3.One) * 255;
        return 0xff000000 | (uint)bytes.Z << 16 | (uint)bytes.Y << 8 | (uint)bytes.X;
    }
}
