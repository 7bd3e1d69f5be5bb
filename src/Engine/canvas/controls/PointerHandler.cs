namespace Vantor.Engine;

/// <summary>
/// Hears the pointer on its widget and on all below it. A press goes to the handlers of the nearest object that has
/// any; a drag and the wheel go to the nearest handler that wants them.
/// </summary>
public abstract class PointerHandler : WidgetPart
{
    /// <summary>When false the handler is passed over, as if it were not there.</summary>
    protected internal virtual bool Listens => Enabled;

    /// <summary>When false, a press goes on to the handlers further up.</summary>
    protected internal virtual bool TakesPress => true;

    protected internal virtual bool WantsDrag => false;

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnPointerDown() { }

    /// <summary>The press ended, wherever the pointer is, or it turned into another handler's drag.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>The press ended on the widget where it began.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>Every frame of a drag, with the pointer's move in screen pixels.</summary>
    protected internal virtual void OnDrag(Vector2 delta) { }

    /// <summary>Answers whether the turn was used; if not, it is offered further up.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
