using SkiaSharp;

namespace Vantor.Engine;

/// <summary>The square pictures of models that the interface shows.</summary>
[ProcessWide]
public static class Portrait
{
    const int Pixels = 256;
    const float Detail = 6;
    const float InkPerRadius = 0.02f;
    const float WidestInk = 0.03f;

    static readonly Dictionary<string, Lazy<SKImage>> painted = [];

    /// <summary>From a little above and to one side of the front.</summary>
    internal static Vector3 UsualAngles => new(10, 200, 0);

    /// <summary>The portrait of a model such as "heroes/orc1". It is painted once and kept.</summary>
    public static SKImage Of(string name) => Commission(name).Value;

    /// <summary>
    /// Paints portraits on another thread, so that a screen full of them does not stall on first showing.
    /// </summary>
    public static Task Preload(IEnumerable<string> names)
    {
        var portraits = names.Select(Commission).ToList();
        return BackgroundWork.Run(() => portraits.ForEach(portrait => _ = portrait.Value));
    }

    // The model is read here, because only the engine's thread may do that.
    static Lazy<SKImage> Commission(string name) =>
        painted.TryGetValue(name, out var known) ? known : painted[name] = PaintLater(Model.Load(name));

    static Lazy<SKImage> PaintLater(Model model) => new(() => Paint(model));

    static SKImage Paint(Model model)
    {
        var mesh = Mesh.Of(model, Detail);
        var framing = model.Framing ?? Framing.Around(mesh, Rotations.Euler(UsualAngles));
        var inkWidth = MathF.Min(framing.Radius * InkPerRadius, WidestInk);
        return ModelPainter.Paint(mesh, new(model, new PartMotion[model.Parts.Count]), framing.ViewpointFor(Pixels),
            inkWidth);
    }
}
