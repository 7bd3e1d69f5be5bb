using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>One model in a <see cref="WorldFrame"/>.</summary>
public readonly record struct ModelDraw(Model Model, int FirstMatrix, Color Tint, Color Emission);

/// <summary>All that one picture of the world shows, ready for a renderer. It is refilled for every picture.</summary>
public sealed class WorldFrame
{
    /// <summary>
    /// Models that stand lean away from a camera that looks down more steeply, so that faces stay in sight.
    /// </summary>
    public const float SteepestViewOfFigures = 42;

    const float ShadowStrength = 0.42f;

    [ProcessWide] static readonly Sprite shadow = Sprite.Load("fx/shadow");

    readonly List<Matrix4x4> matrices = [];
    Matrix4x4 lean;

    public Viewpoint Viewpoint { get; private set; }

    /// <summary>The light of the scenery in the picture, or plain daylight.</summary>
    public Lighting Lighting { get; private set; } = Lighting.Daylight;

    public List<ModelDraw> Models { get; } = [];

    /// <summary>Drawn over <see cref="Ground"/>.</summary>
    public QuadList Shadows { get; } = [];

    /// <summary>Drawn on the scenery, under the other models.</summary>
    public QuadList Ground { get; } = [];

    /// <summary>Drawn last, over everything.</summary>
    public QuadList Air { get; } = [];

    public void Begin(Viewpoint viewpoint)
    {
        Viewpoint = viewpoint;
        Lighting = Lighting.Daylight;
        var pitch = MathF.Asin(-viewpoint.Forward.Y) - SteepestViewOfFigures * Maths.DegToRad;
        lean = pitch > 0 ? Matrix4x4.CreateFromAxisAngle(viewpoint.Right, pitch) : Matrix4x4.Identity;
        matrices.Clear();
        Models.Clear();
        Shadows.Clear();
        Ground.Clear();
        Air.Clear();
    }

    public void AddModel(scoped Pose pose, Matrix4x4 placement, Color tint, Color emission, bool withShadow)
    {
        var (model, first) = (pose.Model, matrices.Count);
        if (model.ShadowRadius > 0) placement = (placement * lean) with { Translation = placement.Translation };
        CollectionsMarshal.SetCount(matrices, first + model.Parts.Count);
        pose.Resolve(placement, CollectionsMarshal.AsSpan(matrices)[first..]);
        Models.Add(new(model, first, tint, emission));
        Lighting = model.Lighting ?? Lighting;
        if (withShadow && model.ShadowRadius > 0) AddShadow(model.ShadowRadius, matrices[first], tint.A);
    }

    /// <summary>For each part of a model, the matrix that takes its vertices to the world.</summary>
    public ReadOnlySpan<Matrix4x4> MatricesOf(ModelDraw draw) =>
        CollectionsMarshal.AsSpan(matrices).Slice(draw.FirstMatrix, draw.Model.Parts.Count);

    void AddShadow(float radius, Matrix4x4 root, float alpha)
    {
        // The picture's soft edge lies outside the radius.
        var reach = 1.4f * radius * Vector3.TransformNormal(Vector3.UnitX, root).Length();
        var paint = new QuadPaint(shadow, Color.White.WithAlpha(ShadowStrength * alpha));
        Shadows.Add(paint, root.Translation.Flattened(), Vector3.UnitX * reach, Vector3.UnitZ * reach);
    }
}
