namespace Vantor.Engine;

/// <summary>Shows a model at its object's pose, moved by the nearest <see cref="Animator"/> at or above it.</summary>
public sealed class ModelView : WorldView
{
    const float FlashSeconds = 0.14f;
    const float FlashStrength = 0.45f;

    [NotCopied] float flashEnd;
    [NotCopied] int seed;

    /// <summary>The name of a file in the content's "models" folder, such as "heroes/orc1"; empty for none.</summary>
    public string Model { get; set; } = "";

    /// <summary>Multiplies the model's colours; its alpha fades the model.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light that is added to the model's colours.</summary>
    public Color Emission { get; set; } = Color.Black;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Lights the model up for an instant.</summary>
    public void Flash() => flashEnd = Time.Now + FlashSeconds;

    protected override void OnEnable()
    {
        base.OnEnable();
        flashEnd = 0;
        seed = Rng.Looks.Range(0, int.MaxValue);
    }

    protected override void Draw(WorldFrame frame)
    {
        if (Model == "" || Tint.A <= 0) return;
        var model = Engine.Model.Load(Model);
        var pose = new Pose(model, stackalloc PartMotion[model.Parts.Count]);
        pose.AddIdling(Time.Now + seed % 1000 / 100f);
        Owner.GetInParents<Animator>()?.AddTo(pose);

        var flash = Maths.Clamp01((flashEnd - Time.Now) / FlashSeconds) * FlashStrength;
        var emission = Color.Lerp(Emission, Color.White, flash);
        frame.AddModel(pose, Owner.WorldMatrix, Tint, emission, CastsShadow);
        foreach (var (effect, placement) in model.Effects)
            effect.Draw(frame, placement * Owner.WorldMatrix, new(Time.Now + 60, seed, Color.White.WithAlpha(Tint.A)));
    }
}
