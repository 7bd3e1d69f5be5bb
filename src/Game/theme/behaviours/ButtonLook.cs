/*
 * Each late frame gathers usability, press and light into one tuple and redraws only when it
 * differs from the last one shown; enabling clears that memory, so the next late frame redraws in
 * full.
 */
namespace Vantor;

/// <summary>Shows a button's state: lit under the pointer, sunk while pressed, grey when it cannot be used.</summary>
public sealed class ButtonLook : WidgetPart
{
    const float HoverLight = 0.16f;
    const float SecondsToLight = 0.08f;

    [NotCopied] (bool Usable, bool Pressed, float Light)? shown;

    [field: NotCopied]
    Button Button => field ??= Owner.Require<Button>();

    protected override void OnEnable() => shown = null;

    protected override void OnLateFrame()
    {
        var usable = Button.Interactable;
        // A frame of 0.04 s moves the light by half its range, up under the pointer and down
        // otherwise.
        var change = (usable && Button.IsHovered ? 1 : -1) * Time.RealDelta / SecondsToLight;
        var state =
            (usable, usable && Button.IsHovered && Button.IsPressed, Maths.Clamp01((shown?.Light ?? 0) + change));
        if (state != shown) Show((shown = state).Value);
    }

    void Show((bool Usable, bool Pressed, float Light) state)
    {
        Owner.Require<CanvasGroup>().Greyed = !state.Usable;
        var panel = Owner.Get<Panel>();
        // A lip of 7 sinks by 4; a thin or missing one still sinks by 1.
        var sink = state.Pressed ? MathF.Max((panel?.Style.Lip ?? 0) - 3, 1) : 0;
        Widget.ContentShift = new(0, -sink);
        if (panel is not null) (panel.Sink, panel.Highlight) = (sink, state.Light * HoverLight);
    }
}
