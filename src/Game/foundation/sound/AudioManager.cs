namespace Vantor;

/// <summary>Plays the game's short sounds from small pools of sources, at the player's sound volume.</summary>
public sealed partial class AudioManager : Component
{
    public const int LowPool = 0;
    public const int MiddlePool = 1;
    public const int HighPool = 2;

    const float LowVolume = 0.07f;
    const float MiddleVolume = 0.5f;
    const float HighVolume = 0.7f;

    public static AudioManager instance = null!;

    public List<AudioSource> audioSourceList = [];
    public List<AudioSource> audioSourceEffectLowList = [];
    public List<AudioSource> audioSourceEffectMiddleList = [];
    public List<AudioSource> audioSourceEffectHighList = [];

    /// <summary>While set, a unit that is being built keeps its own building sound to itself.</summary>
    public bool offUnitSound;

    /// <summary>Plays through the general pool, at <paramref name="v"/> times the sound volume.</summary>
    public static void PlaySoundEffect(AudioClip? clip, Vector3 pos, float v) =>
        Play(instance?.audioSourceList, clip, pos, v);

    /// <summary>Plays through the effect pool <paramref name="v"/>; an unknown pool plays nothing.</summary>
    public static void PlaySound(AudioClip? clip, Vector3 pos, int v)
    {
        var (pool, factor) = v switch
        {
            LowPool => (instance?.audioSourceEffectLowList, LowVolume),
            MiddlePool => (instance?.audioSourceEffectMiddleList, MiddleVolume),
            HighPool => (instance?.audioSourceEffectHighList, HighVolume),
            _ => (null, 0),
        };
        Play(pool, clip, pos, factor);
    }

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true }) return;
        instance = this;
        audioSourceList = CreatePool("AudioSource", 3, 1);
        audioSourceEffectLowList = CreatePool("AudioSourceEffectLow", 5, LowVolume);
        audioSourceEffectMiddleList = CreatePool("AudioSourceEffectMiddle", 5, MiddleVolume);
        audioSourceEffectHighList = CreatePool("AudioSourceEffectHigh", 5, HighVolume);
        offUnitSound = false;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null!;
    }

    static void Play(List<AudioSource>? pool, AudioClip? clip, Vector3 pos, float factor)
    {
        if (pool is null || clip is null) return;
        var source = pool.Find(static source => !source.IsPlaying) ?? pool[0];
        source.Owner.Position = pos;
        source.Play(clip, SaveDataManager.instance.soundVolume * factor);
    }

    List<AudioSource> CreatePool(string name, int count, float volume)
    {
        var pool = new List<AudioSource>(count);
        for (var i = 1; i <= count; i++)
        {
            var holder = new SceneObject($"{name}{i}");
            pool.Add(holder.Add(new AudioSource { Volume = volume }));
            holder.SetParent(Owner);
        }

        return pool;
    }
}
