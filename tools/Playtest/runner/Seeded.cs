namespace Vantor.Playtest;

/// <summary>Plays one seed on a data folder of its own, so that no run touches anybody else's save.</summary>
public static class Seeded
{
    /// <param name="play">Is given the path of an empty folder, which is deleted afterwards.</param>
    /// <exception cref="SeedFailedException">Anything was thrown.</exception>
    public static T Play<T>(int seed, Func<string, T> play)
    {
        var folder = Directory.CreateTempSubdirectory("mergehold-playtest-");
        try
        {
            return play(folder.FullName);
        }
        catch (Exception failure) when (failure is not UsageException)
        {
            throw new SeedFailedException(seed, failure);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

/// <summary>A run failed; the same seed fails the same way again.</summary>
public sealed class SeedFailedException(int seed, Exception cause) : Exception($"Seed {seed} failed.", cause)
{
    public int Seed => seed;

    /// <summary>The figures of the runs that went well before this one.</summary>
    public Figures? SoFar { get; init; }
}
