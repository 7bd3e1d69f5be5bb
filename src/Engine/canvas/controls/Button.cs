namespace Vantor.Engine;

/// <summary>Raises <see cref="Clicked"/> when a press begins and ends on it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Makes <paramref name="handler"/> the only one, as a list row that is filled again needs.</summary>
    public void SetHandler(Action? handler) => Clicked = handler;

    protected internal override void OnClick()
    {
        if (IsUsable) Clicked?.Invoke();
    }
}
