namespace Vantor;

/// <summary>Fades its widget out (or in) over a second, again and again.</summary>
public sealed class UI_Flashing : Component
{
    public bool inverse;
    public float min;
    public float max = 1;
    public float frequency = 1;

    float counter;
    CanvasGroup canvasG = null!;

    protected override void OnCreate() => canvasG = Owner.GetOrAdd<CanvasGroup>();

    protected override void OnFrame()
    {
        counter = (counter + Time.Delta) % (1 / frequency);
        canvasG.Alpha = inverse ? Maths.Lerp(min, max, counter) : Maths.Lerp(max, min, counter);
    }
}
