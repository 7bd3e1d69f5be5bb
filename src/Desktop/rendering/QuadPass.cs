/*
 * Builds one vertex and index list from a frame's quads, uploads it and draws it in a single call,
 * which works because the pictures share one atlas texture. The lists are fields so that their
 * capacity is reused from frame to frame. No blend state is set here, so premultiplied blending
 * must already be on.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Vantor.Desktop;

/// <summary>Draws a list of see-through pictures in one call.</summary>
sealed class QuadPass(GL gl, DrawTally tally) : IDisposable
{
    readonly ShaderProgram program = new(gl, Shaders.Quads);
    readonly VertexBuffer<Vertex> buffer = new(gl, (3, Float), (2, Float), (4, Float));
    readonly SpriteAtlas atlas = new(gl);
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public void Draw(WorldFrame frame, QuadList quads)
    {
        if (quads.Count == 0) return;
        program.Use(frame);
        atlas.Bind();
        vertices.Clear();
        indices.Clear();
        foreach (var quad in quads)
        {
            var (first, area) = (vertices.Count, atlas.AreaOf(quad.Sprite));
            AddEdge(quad.Left, area, quad.Glow);
            AddEdge(quad.Right, area, quad.Glow);
            // AddEdge adds top then bottom, left edge first, so the corners are 0 left top, 1 left
            // bottom, 2 right top, 3 right bottom. The two triangles share the diagonal from 1 to
            // 2.
            indices.AddRange(first, first + 2, first + 1, first + 1, first + 2, first + 3);
        }

        buffer.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        buffer.Draw(0, indices.Count, tally);
    }

    public void Dispose()
    {
        program.Dispose();
        buffer.Dispose();
        atlas.Dispose();
    }

    void AddEdge(QuadEdge edge, Rect area, float glow)
    {
        // With premultiplied blending, a colour that has lost its alpha only adds light.
        var color = new Vector4(edge.Color.Rgb, 1 - glow) * edge.Color.A;
        var u = area.X + area.Width * edge.U;
        vertices.Add(new(edge.Top, new(u, area.Y), color));
        vertices.Add(new(edge.Bottom, new(u, area.Top), color));
    }

    /// <summary>
    /// Field order must match the 3, 2 and 4 floats given to the buffer.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = sizeof(float))]
    readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Color);
}
