using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Vantor.Desktop;

/// <summary>A <see cref="Mesh"/> on the graphics card.</summary>
sealed class GpuMesh : IDisposable
{
    readonly VertexBuffer<MeshVertex> buffer;
    readonly MeshSection[] sections;

    public GpuMesh(GL gl, Mesh mesh)
    {
        buffer = new(gl, (3, Float), (3, Float), (3, Float), (2, UnsignedByte));
        buffer.Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        (sections, Triangles) = (mesh.Sections, mesh.Triangles);
        Bytes = (long)mesh.Vertices.Length * Unsafe.SizeOf<MeshVertex>() + (long)mesh.Indices.Length * sizeof(int);
    }

    public int Triangles { get; }

    /// <summary>What it takes up on the card.</summary>
    public long Bytes { get; }

    public void Draw(DrawTally tally) => buffer.Draw(0, Triangles * 3, tally);

    /// <summary>Draws the sections that can be seen, each run of neighbours in one call.</summary>
    public void DrawVisible(Viewpoint viewpoint, DrawTally tally)
    {
        var (first, count) = (0, 0);
        foreach (var section in sections)
        {
            if (viewpoint.Sees(section.Bounds))
            {
                count += section.Count;
                continue;
            }

            buffer.Draw(first, count, tally);
            (first, count) = (section.First + section.Count, 0);
        }

        buffer.Draw(first, count, tally);
    }

    public void Dispose() => buffer.Dispose();
}
