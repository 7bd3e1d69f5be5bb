namespace Vantor;

/// <summary>Offers a text to the <see cref="TooltipBubble"/> while the pointer is on its widget.</summary>
public sealed class TooltipSource : PointerHandler
{
    public Func<string>? Text { get; set; }

    protected override bool TakesPress => false;

    protected override void OnPointerEnter() => TooltipBubble.Offer(this);

    protected override void OnPointerExit() => TooltipBubble.Withdraw(this);
}
