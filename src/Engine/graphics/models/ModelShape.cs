namespace Vantor.Engine;

/// <summary>
/// Makes the surface of a shape in its own space. The higher the detail, the more faces a curve gets.
/// </summary>
internal delegate Solid SolidMaker(float detail);

/// <summary>One coloured solid of a model.</summary>
/// <param name="Placement">Takes the solid to the model's space.</param>
internal sealed record ModelShape(SolidMaker Make, Matrix4x4 Placement, int Part, Finish Finish);

/// <summary>How the surface of a shape looks.</summary>
/// <param name="Bottom">The colour at the low end of the solid's own y axis, or at the start of a tube.</param>
/// <param name="Outlined">Null leaves it to the shape's size.</param>
/// <param name="Roughness">How far the points are shaken, as a share of their distance from the centre.</param>
internal sealed record Finish(
    Color Bottom, Color Top, Material Material, bool Faceted, bool? Outlined, float Roughness, float Detail)
{
    public static Finish Read(RecipeLine line, RecipePalette palette, bool isGround)
    {
        var (bottom, top) = palette.Gradient(line);
        var material = line.Flag("glow") ? Material.Glowing : line.Flag("shiny") ? Material.Shiny : Material.Matte;
        bool? outlined = line.Flag("ink") ? true : line.Flag("bare") || isGround ? false : null;
        return new(bottom, top, material, line.Flag("facets"), outlined,
            line.Number("rough", 0), line.Number("detail", 1));
    }
}
