namespace Vantor.Engine;

/// <summary>A seeded random generator whose sequence is the same on every machine and runtime.</summary>
public sealed class Rng(ulong seed)
{
    ulong state = seed;

    /// <summary>Decides whatever changes the outcome of the game.</summary>
    public static Rng Rules { get; private set; } = new(0);

    /// <summary>Decides what is only seen or heard, so that a spark never changes a battle.</summary>
    public static Rng Looks { get; private set; } = new(0);

    /// <summary>Restarts both shared generators.</summary>
    public static void Seed(ulong seed)
    {
        Rules = new(seed);
        Looks = new(~seed);
    }

    /// <summary>A uniform number in [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>Draws once, and answers whether the draw lay below <paramref name="chance"/>.</summary>
    public bool Chance(float chance) => Value() < chance;

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A uniform whole number below <paramref name="maxExclusive"/>; min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>So many different items in random order; all of them when there are fewer.</summary>
    public List<T> Sample<T>(IEnumerable<T> items, int count)
    {
        List<T> remaining = [.. items], drawn = [];
        while (drawn.Count < count && remaining.Count > 0)
        {
            var index = Range(0, remaining.Count);
            drawn.Add(remaining[index]);
            remaining.RemoveAt(index);
        }

        return drawn;
    }

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    // SplitMix64.
    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
