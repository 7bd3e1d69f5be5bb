namespace Vantor.Engine;

/// <summary>The light and air of a scene.</summary>
/// <param name="ToSun">The direction that the light comes from.</param>
/// <param name="Sun">Multiplies what the sun shines on.</param>
/// <param name="Sky">Multiplies what lies in shade and faces up.</param>
/// <param name="Bounce">Multiplies what lies in shade and faces down.</param>
/// <param name="Rim">Is added along the edges of models.</param>
/// <param name="FogRange">The distances from the world's centre at which the fog begins and hides all.</param>
public sealed record Lighting(Vector3 ToSun, Color Sun, Color Sky, Color Bounce, Color Rim, Color Fog, Vector2 FogRange)
{
    [field: ProcessWide]
    public static Lighting Daylight { get; } = new(
        Vector3.Normalize(new(-0.55f, 0.8f, -0.4f)), Color.Hex(0xfffcf2), Color.Hex(0xb4bce0), Color.Hex(0x9488b4),
        Color.Hex(0x403c30), Color.Hex(0x2b2850), new(100, 200));

    internal static Lighting Read(RecipeLine line) => new(
        line.Vector("from", Daylight.ToSun).Normalized(),
        line.Color("sun", Daylight.Sun),
        line.Color("sky", Daylight.Sky),
        line.Color("bounce", Daylight.Bounce),
        line.Color("rim", Daylight.Rim),
        line.Color("fog", Daylight.Fog),
        line.Pair("range", Daylight.FogRange));
}
