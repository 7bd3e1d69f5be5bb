namespace Vantor;

/// <summary>The game scene's sound: both managers, with their clips.</summary>
public static class SoundRig
{
    static readonly string[] tunes = ["tuneMeadow", "tuneMarch", "tuneLanterns"];

    /// <summary>The clips that the two managers play by themselves.</summary>
    public static IEnumerable<string> ClipNames => typeof(AudioManager).GetFields()
        .Where(member => member.FieldType == typeof(AudioClip)).Select(member => member.Name).Concat(tunes);

    public static SceneObject Create()
    {
        var source = new AudioSource();
        var music = new MusicManager { audioSource = source, musicList = [.. tunes.Select(AudioClip.Load)] };
        return new SceneObject("Sound").With(new AudioManager(), source, music);
    }
}
