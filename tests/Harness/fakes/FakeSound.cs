namespace Vantor.Harness;

/// <summary>Loudspeakers that only remember what they were asked to play.</summary>
public sealed class FakeSound : ISound
{
    public List<(string Clip, float Volume, int Channel)> Played { get; } = [];

    /// <summary>The volume of every channel that has been started and not stopped.</summary>
    public Dictionary<int, float> Volumes { get; } = [];

    public void Play(int channel, Score score, float volume, bool loop)
    {
        Played.Add((score.Name, volume, channel));
        Volumes[channel] = volume;
    }

    public void SetVolume(int channel, float volume) => Volumes[channel] = volume;

    public void Stop(int channel) => Volumes.Remove(channel);
}
