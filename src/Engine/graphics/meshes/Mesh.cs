using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>How a vertex takes the light. The shaders know these by number.</summary>
public enum Material : byte
{
    Matte,
    Shiny,
    Glowing,

    /// <summary>The outline: a copy of the surface, inside out, that is pushed outwards when it is drawn.</summary>
    Ink,
}

/// <summary>A vertex, laid out as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector3 Color, byte Part, Material Material);

/// <summary>A run of a mesh's indices, and the box around what it draws.</summary>
public readonly record struct MeshSection(int First, int Count, Bounds Bounds);

/// <summary>All shapes of a model and their outlines as indexed triangles, clockwise seen from the front.</summary>
/// <param name="Sections">Scenery is cut into many, so that those out of sight can be skipped.</param>
public sealed record Mesh(MeshVertex[] Vertices, int[] Indices, MeshSection[] Sections)
{
    /// <summary>The thickness of outlines in the world.</summary>
    public const float InkWidth = 0.02f;

    public int Triangles => Indices.Length / 3;

    /// <param name="detail">1 suits a model at its size in battle; triangles grow about in step with it.</param>
    public static Mesh Of(Model model, float detail) => new MeshBuilder(model).Build(detail);
}
