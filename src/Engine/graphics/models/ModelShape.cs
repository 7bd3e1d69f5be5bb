namespace Vantor.Engine;

/// <summary>Makes the surface of a shape in its own space. The higher the detail, the more faces a curve gets.</summary>
internal delegate Solid SolidMaker(float detail);

/// <summary>One coloured solid of a model.</summary>
/// <param name="Placement">Takes the solid to the model's space.</param>
internal sealed record ModelShape(SolidMaker Make, Matrix4x4 Placement, int Part, Finish Finish);

/// <summary>How the surface of a shape looks.</summary>
/// <param name="Bottom">The colour at the low end of the solid's own y axis, or at the start of a tube.</param>
/// <param name="Outlined">Null leaves it to the shape's size.</param>
/// <param name="Roughness">How far the points are shaken, as a share of their distance from the centre.</param>
internal sealed record Finish(
    Color Bottom, Color Top, bool Glows, bool Shines, bool Faceted, bool? Outlined, float Roughness, float Detail)
{
    public static Finish Read(RecipeLine line, RecipePalette palette)
    {
        var (bottom, top) = palette.Gradient(line);
        bool? outlined = line.Flag("ink") ? true : line.Flag("bare") ? false : null;
        return new(bottom, top, line.Flag("glow"), line.Flag("shiny"), line.Flag("facets"), outlined,
            line.Number("rough", 0), line.Number("detail", 1));
    }
}
