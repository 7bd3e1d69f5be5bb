namespace Vantor.Engine;

/// <summary>One playing of an effect.</summary>
/// <param name="Age">The seconds since it began.</param>
/// <param name="Seed">Decides all that is random about its particles.</param>
/// <param name="Rotation">Radians that every particle is turned by.</param>
public readonly record struct EffectPlay(float Age, int Seed, Color Tint, float Rotation = 0);

/// <summary>
/// Layers of particles, from "effects/NAME.json". Nothing is simulated: where a particle is follows from its age and
/// a seed, so an effect has no state and costs nothing unless it is drawn.
/// </summary>
public sealed class ParticleEffect
{
    internal const string Folder = "effects";

    static readonly Dictionary<string, ParticleEffect> loaded = [];

    readonly ParticleLayer[] layers;

    ParticleEffect(ParticleLayer[] layers) => this.layers = layers;

    public static IEnumerable<string> Names => RecipeFile.NamesIn(Folder);

    public static bool Exists(string name) => new RecipeFile(Folder, name, new()).Exists;

    public static ParticleEffect Load(string name) => RecipeFile.Cached(loaded, name, Read);

    public void Draw(WorldFrame frame, Matrix4x4 placement, EffectPlay play)
    {
        for (var i = 0; i < layers.Length; i++)
            layers[i].Draw(frame, placement, play with { Seed = play.Seed + i * 7919 });
    }

    internal static ParticleEffect Read(string name, ContentFaults faults)
    {
        var file = new RecipeFile(Folder, name, faults);
        return new([.. file.Read<List<string>>().Select(text => file.ReadLine(text, line => new ParticleLayer(line)))]);
    }
}
