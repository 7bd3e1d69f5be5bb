namespace Vantor.Engine;

/// <summary>
/// Synthesises all that is playing as the device asks for it, so no sound is ever kept as samples. The game's thread
/// only queues orders; <see cref="Mix"/> does the work, on the device's thread.
/// </summary>
public sealed class Mixer : ISound
{
    public const int SampleRate = 44100;

    /// <summary>Sources play far below full volume; this lifts their sum to an ordinary listening level.</summary>
    const float Boost = 2;

    readonly Lock gate = new();
    readonly List<(int Channel, Performance Performance)> playing = [];
    readonly Stack<Performance> spare = [];
    readonly Bus bus = new();
    readonly Limiter limiter = new();
    readonly Thinner thinner = new();
    readonly Rng wobble = new(1);
    readonly float[] block = new float[2 * Bus.Block];
    List<Order> queued = [];
    List<Order> taken = [];
    int blockUsed = 2 * Bus.Block;
    double now;

    enum Verb
    {
        Play,
        SetVolume,
        Stop,
    }

    public void Play(int channel, Score score, float volume, bool loop) =>
        Queue(new(Verb.Play, channel, volume, score, loop));

    public void SetVolume(int channel, float volume) => Queue(new(Verb.SetVolume, channel, volume));

    public void Stop(int channel) => Queue(new(Verb.Stop, channel));

    /// <summary>Fills a buffer of any length with what comes next, left and right by turns.</summary>
    public void Mix(Span<float> stereo)
    {
        lock (gate) (queued, taken) = (taken, queued);
        foreach (var order in taken) Obey(order);
        taken.Clear();

        while (!stereo.IsEmpty)
        {
            if (blockUsed == block.Length) MixBlock();
            var count = Math.Min(stereo.Length, block.Length - blockUsed);
            block.AsSpan(blockUsed, count).CopyTo(stereo);
            blockUsed += count;
            stereo = stereo[count..];
        }
    }

    void Queue(Order order)
    {
        lock (gate) queued.Add(order);
    }

    void Obey(Order order)
    {
        // A sound that is thinned out does not cut off the one that it would have replaced.
        var share = order.Score is null ? 1 : thinner.Admit(order.Score, now);
        if (share == 0) return;

        foreach (var (channel, performance) in playing)
        {
            if (channel != order.Channel || performance.IsStopping) continue;
            if (order.Verb == Verb.SetVolume) performance.Volume = order.Volume;
            else performance.FadeOut();
        }

        if (order.Score is not { } score) return;
        var next = spare.TryPop(out var used) ? used : new();
        next.Begin(score, order.Volume * share, 1 + wobble.Range(-score.Wobble, score.Wobble), order.Loop);
        playing.Add((order.Channel, next));
    }

    void MixBlock()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var performance = playing[i].Performance;
            performance.AddTo(bus);
            if (!performance.IsDone) continue;
            playing.RemoveAt(i);
            spare.Push(performance);
        }

        bus.Drain(block);
        limiter.Process(block, Boost);
        blockUsed = 0;
        now += Bus.BlockSeconds;
    }

    readonly record struct Order(Verb Verb, int Channel, float Volume = 0, Score? Score = null, bool Loop = false);
}
