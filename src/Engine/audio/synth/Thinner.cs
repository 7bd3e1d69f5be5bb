using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>
/// Keeps a crowd from becoming a wall of noise: a sound is dropped when it follows itself too soon, and grows softer
/// the more often it has been heard of late.
/// </summary>
internal sealed class Thinner
{
    const float MemorySeconds = 0.5f;

    readonly Dictionary<Score, (double LastHeard, float Weariness)> heard = [];

    /// <summary>The share of its volume that a sound starting now gets; 0 when it is dropped.</summary>
    public float Admit(Score score, double now)
    {
        ref var past = ref CollectionsMarshal.GetValueRefOrAddDefault(heard, score, out var known);
        var since = (float)(now - past.LastHeard);
        if (known && since < score.Gap) return 0;
        var weariness = past.Weariness * MathF.Exp(-since / MemorySeconds);
        past = (now, weariness + 1);
        return 1 / MathF.Sqrt(1 + weariness / 2);
    }
}
