namespace Vantor;

/// <summary>The game scene's sound: both managers, with their clips.</summary>
public static class SoundRig
{
    static readonly string[] tunes = ["tuneMeadow", "tuneMarch", "tuneLanterns"];

    public static SceneObject Create()
    {
        var source = new AudioSource();
        var music = new MusicManager { audioSource = source, musicList = [.. tunes.Select(AudioClip.Load)] };
        return new SceneObject("Sound").With(new AudioManager(), source, music);
    }
}
