namespace Vantor;

/// <summary>Makes a hero glow while it can be merged with, or given a weapon.</summary>
public sealed class EmissionChanger : Component
{
    const float Ceiling = 0.5f;
    const float PulseSeconds = 0.7f;

    /// <summary>The lowest brightness of the pulse.</summary>
    public float floor;

    readonly List<ModelView> matList = [];

    public bool setEmission { get; private set; }

    /// <summary>Finds the hero's models and darkens them.</summary>
    public void Init()
    {
        matList.Clear();
        Owner.CollectInChildren(matList);
        Shine(Color.Black);
        setEmission = false;
    }

    public void SetEmission(bool flag)
    {
        Init();
        setEmission = flag;
    }

    // A copy of a glowing hero begins dark.
    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        if (!setEmission) return;
        var linear = floor + Maths.PingPong(Time.RealNow, PulseSeconds) * (Ceiling - floor);
        var shade = linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;
        Shine(new(shade, shade, shade));
    }

    void Shine(Color light)
    {
        foreach (var model in matList) model.Emission = light;
    }
}
