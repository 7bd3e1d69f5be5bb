namespace Vantor;

/// <summary>Slides the knob of a switch to the side that its toggle says, and lights the track.</summary>
public sealed class SwitchLook : WidgetPart
{
    const float SlideSeconds = 0.1f;

    float? position;

    public Graphic Light { get; init; } = null!;

    public Graphic Check { get; init; } = null!;

    public Widget Knob { get; init; } = null!;

    protected override void OnEnable() => position = null;

    protected override void OnLateFrame()
    {
        var toggle = Owner.Require<Toggle>();
        var step = Time.RealDelta / SlideSeconds;
        var on = Maths.Clamp01(position + (toggle.IsOn ? step : -step) ?? (toggle.IsOn ? 1 : 0));
        position = on;
        Knob.AnchoredPosition = new(on * (Widget.Width - Knob.Width ?? 0), 0);
        Light.Color = Light.Color.WithAlpha(on);
        Check.Color = Check.Color.WithAlpha(on);
        Light.Greyed = !toggle.Interactable;
    }
}
