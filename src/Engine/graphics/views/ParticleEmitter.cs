namespace Vantor.Engine;

/// <summary>Plays a <see cref="ParticleEffect"/> at its object, from the moment it is enabled.</summary>
public sealed class ParticleEmitter : WorldView
{
    [NotCopied] float startTime;
    [NotCopied] int seed;

    /// <summary>The name of a file in the content's "effects" folder, such as "hits/fire"; empty for none.</summary>
    public string Effect { get; set; } = "";

    public Color Tint { get; set; } = Color.White;

    /// <summary>The angle in radians that every particle is turned by.</summary>
    public float StartRotation { get; set; }

    /// <summary>Plays by real time, so that it goes on while the game stands still.</summary>
    public bool IgnoresTimeScale { get; set; }

    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    float Now => IgnoresTimeScale ? Time.RealNow : Time.Now;

    /// <summary>Starts the effect from its beginning.</summary>
    public void Play()
    {
        IsPlaying = true;
        startTime = Now;
        seed = Rng.Looks.Range(0, int.MaxValue);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    protected override void Draw(WorldFrame frame)
    {
        if (!IsPlaying || Effect == "") return;

        // Effects stay upright, however the shot or the unit that carries them is turned.
        var placement = Matrix4x4.CreateScale(Owner.WorldScale.X) * Matrix4x4.CreateTranslation(Owner.Position);
        ParticleEffect.Load(Effect).Draw(frame, placement, new(Now - startTime, seed, Tint, StartRotation));
    }
}
