namespace Vantor.Engine;

/// <summary>The loudspeakers. A channel is any number that the caller picks, and plays one sound at a time.</summary>
public interface ISound
{
    /// <summary>Starts a sound in place of whatever the channel is playing.</summary>
    void Play(int channel, Score score, float volume, bool loop);

    void SetVolume(int channel, float volume);

    void Stop(int channel);
}
