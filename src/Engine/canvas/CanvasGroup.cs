namespace Vantor.Engine;

/// <summary>Fades, greys or switches off a widget together with all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Greyed { get; set; }

    /// <summary>When false, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;
}
