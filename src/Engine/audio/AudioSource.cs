namespace Vantor.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is still playing is judged on the engine's real-time clock and never by the
/// device, so a game runs the same with loudspeakers and without.
/// </summary>
public sealed class AudioSource : Component
{
    static int channelsUsed;

    [NotCopied] readonly int channel = ++channelsUsed;
    [NotCopied] double endsAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            if (IsPlaying) Device.Sound?.SetVolume(channel, field);
        }
    } = 1;

    public bool IsPlaying => Time.ForegroundNow < endsAt;

    /// <summary>Starts the clip, cutting off what was playing. An inactive source stays silent.</summary>
    public void Play()
    {
        if (!IsRunning || Clip?.Score is not { } score)
        {
            Stop();
            return;
        }

        endsAt = Loop ? double.PositiveInfinity : Time.ForegroundNow + score.Length;
        Device.Sound?.Play(channel, score, Volume, Loop);
    }

    /// <summary>Starts another clip at its own volume; the one that is cut off fades from the old volume.</summary>
    public void Play(AudioClip clip, float volume)
    {
        endsAt = 0;
        Clip = clip;
        Volume = volume;
        Play();
    }

    public void Stop()
    {
        if (endsAt > 0) Device.Sound?.Stop(channel);
        endsAt = 0;
    }

    protected override void OnDisable() => Stop();
}
