namespace Vantor;

/// <summary>Keeps background music playing: when a track ends, a random one follows.</summary>
public sealed class MusicManager : Component
{
    const float Loudness = 0.3f;

    /// <summary>This many tracks at the head of the list are never interrupted.</summary>
    const int SteadyTracks = 3;

    public static MusicManager instance = null!;

    public List<AudioClip> musicList = [];
    public AudioSource audioSource = null!;

    /// <summary>0 in the lobby, 1 in battle.</summary>
    public int curMode;

    /// <summary>Every mode draws from the same tracks.</summary>
    public void PlayMusic(int mode)
    {
        if (audioSource.Clip is { } current && musicList.IndexOf(current) is >= 0 and < SteadyTracks) return;
        audioSource.Clip = Rng.Looks.Pick(musicList);
        audioSource.Play();
    }

    public void ChangeMode(int mode)
    {
        curMode = mode;
        PlayMusic(mode);
    }

    /// <summary>Applies the player's music volume, or silence while an advertisement plays.</summary>
    public void ChangeVolume(bool tempOff) =>
        audioSource.Volume = tempOff ? 0 : SaveDataManager.instance.musicVolume * Loudness;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // The settings screen applies the saved volume only once it is opened, too late for a player who muted it.
        ChangeVolume(tempOff: false);
        ChangeMode(0);
    }

    protected override void OnFixedStep()
    {
        if (audioSource.IsPlaying) return;
        audioSource.Clip = null;
        PlayMusic(curMode);
    }
}
