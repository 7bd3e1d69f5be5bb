namespace Vantor.Engine;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised when the player turns the switch, not when code sets <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    protected internal override void OnClick()
    {
        if (!IsUsable) return;
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
