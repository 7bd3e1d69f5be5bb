namespace Vantor.Engine;

/// <summary>A widget that the player operates, and that can be switched off.</summary>
public abstract class Control : PointerHandler
{
    public bool Interactable { get; set; } = true;

    [field: NotCopied]
    public bool IsHovered { get; private set; }

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var at = Owner; at is not null; at = at.Parent)
            {
                if (at.Get<CanvasGroup>() is { Interactable: false }) return false;
            }

            return Interactable;
        }
    }

    protected internal override void OnPointerEnter() => IsHovered = true;

    protected internal override void OnPointerExit() => IsHovered = false;

    protected internal override void OnPointerDown() => IsPressed = true;

    protected internal override void OnPointerUp() => IsPressed = false;
}
